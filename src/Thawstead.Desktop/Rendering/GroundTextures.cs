/*
 * Binds the grain, uploaded once at first use, and a marks texture that is replaced only when
 * other marks arrive. Bind also writes Sky.W, so it has to run before the uniforms are copied to
 * their buffer.
 */
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The two textures of the ground: the repeating grain, and the marks of the world being drawn.</summary>
internal sealed class GroundTextures(Task<uint[]> grainPixels)
{
    private GpuTexture? grain;
    private GpuTexture marksTexture = Upload(null);
    private GroundMarks? uploaded;

    public void Bind(GroundMarks? marks, ref ViewUniforms uniforms)
    {
        if (marks != uploaded)
        {
            marksTexture.Dispose();
            (marksTexture, uploaded) = (Upload(marks), marks);
        }
        // Result waits if the painting is still under way, and throws if it failed.
        grain ??= GrainTexture.Upload(grainPixels.Result);
        grain.Bind(TextureSlot.Grain);
        marksTexture.Bind(TextureSlot.Marks);
        uniforms.Sky.W = 1 / (marks?.Width ?? 1);
    }

    private static GpuTexture Upload(GroundMarks? marks)
    {
        // Without marks, a single texel from a default cell fills the slot.
        var size = marks?.Resolution ?? 1;
        var cells = marks?.Paint() ?? new GroundMark[1];
        var pixels = Array.ConvertAll(cells, cell => Pixels.Pack(new Vector4(cell.Wear, cell.Water, cell.Shade, 1)));
        return GpuTexture.FromPixels(size, size, pixels, GlEnum.ClampToEdge);
    }
}
