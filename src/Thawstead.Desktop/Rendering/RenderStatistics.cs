namespace Thawstead.Desktop.Rendering;

/// <summary>What the world's part of the last frame cost, shadows included.</summary>
public sealed class RenderStatistics
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
