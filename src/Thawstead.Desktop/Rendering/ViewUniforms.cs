/*
 * Gathers the view's numbers in one flat block that WorldRenderer refills for each frame with a
 * camera and hands to GpuContext before the passes draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>What every shader knows about the view; Common.glsl says what each number is.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const int ListLength = 8;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 TowardsSun;
    public Vector4 Sun;
    public Vector4 Sky;
    public Vector4 Bounce;
    public Vector4 Haze;
    /// <summary>
    /// Circles is read up to CircleCount, which must therefore stay within 0 and ListLength.
    /// </summary>
    public int CircleCount;
    public int LightCount;
    public Vector2 HazeRange;
    public VectorList Circles;
    public VectorList Lights;
    public VectorList LightColors;
    public Vector4 Pivot;
    public Vector4 Tiling;

    public readonly ListedLengths Listed => ListedLengths.Fitting(CircleCount, LightCount);

    public void SetDaylight(Daylight daylight)
    {
        // The W of Sun and Sky is kept from before, as only the colour changes; Haze.W becomes the
        // density.
        Sun = daylight.Sun.ToVector() with { W = Sun.W };
        Sky = daylight.Sky.ToVector() with { W = Sky.W };
        Bounce = daylight.Bounce.ToVector();
        Haze = daylight.Haze.ToVector() with { W = daylight.HazeDensity };
    }

    [InlineArray(ListLength)]
    public struct VectorList
    {
        private Vector4 first;
    }
}
