namespace Thawstead.Engine.Graphics;

/// <summary>What is painted on the ground, over a square about the origin. It is painted when first drawn.</summary>
/// <param name="paint">Gives the square's cells, row by row from the south-west corner.</param>
public sealed class GroundMarks(float width, int resolution, Func<GroundMark[]> paint)
{
    public float Width => width;

    public int Resolution => resolution;

    public GroundMark[] Paint() => paint();
}
