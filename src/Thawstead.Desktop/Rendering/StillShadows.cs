using System.Runtime.InteropServices;

namespace Thawstead.Desktop.Rendering;

/// <summary>
/// What the shadow map's still depth was drawn from, so that it is drawn again only when the view, the sun or
/// anything standing still changes.
/// </summary>
/// <remarks>
/// Without a graphics card the sun's pass is a sixth of the frame, and in a camp at rest nearly all of it is the
/// same trees and houses, frame after frame.
/// </remarks>
internal sealed class StillShadows
{
    private readonly List<(GpuMesh Mesh, Instance Copy)> drawn = [];
    private Matrix4x4 drawnFit;
    private bool isDrawn;

    /// <summary>Whether the still depth shows exactly these casters, seen with this fit.</summary>
    public bool Shows(DrawQueue casters, in Matrix4x4 fit)
    {
        if (!isDrawn || fit != drawnFit)
            return false;
        var next = 0;
        foreach (var (key, copies) in casters)
        {
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(copies))
            {
                if (next == drawn.Count || drawn[next].Mesh != key.Mesh || !drawn[next].Copy.StandsAs(copy))
                    return false;
                next++;
            }
        }
        return next == drawn.Count;
    }

    public void Remember(DrawQueue casters, in Matrix4x4 fit)
    {
        drawn.Clear();
        foreach (var (key, copies) in casters)
        {
            foreach (var copy in copies)
                drawn.Add((key.Mesh, copy));
        }
        drawnFit = fit;
        isDrawn = true;
    }
}
