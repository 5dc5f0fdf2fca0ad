/*
 * Step chooses a leader among the enabled viewpoints, takes its live shot and writes it to the
 * main camera. When the leader changes, HandOverTo freezes the last shot, and later steps mix from
 * it towards the new leader until the blend time is over.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Cameras;

/// <summary>Carries the main camera to the leading <see cref="Viewpoint"/> at the end of every frame.</summary>
public sealed class CameraRig(World world)
{
    /// <summary>
    /// Also the start of the next blend, so a change in mid-blend continues from the mixed view
    /// without a jump.
    /// </summary>
    private Shot shown;
    private Shot blendFrom;
    private float blendSeconds;
    private float blendElapsed;

    /// <summary>Raised every frame once the camera stands where it will be drawn from.</summary>
    public event Action? Updated;

    /// <summary>The camera that draws.</summary>
    public Camera Output => world.Graphics.MainCamera ?? throw new InvalidOperationException("There is no camera.");

    public Viewpoint? Leader { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    internal Roster<Viewpoint> Viewpoints { get; } = new();

    internal void Step()
    {
        if (world.Graphics.MainCamera is { } camera && FindLeader() is { } leader)
        {
            if (leader != Leader)
                HandOverTo(leader);
            blendElapsed += world.Clock.Delta;
            shown = Shot.From(leader, world.Clock.Time);
            if (IsBlending)
                shown = Shot.Mix(blendFrom, shown, Maths.SmoothStep(0, blendSeconds, blendElapsed));
            (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = shown;
        }

        // Runs even when no camera or viewpoint was found.
        Guard.Run(Updated);
    }

    private Viewpoint? FindLeader()
    {
        Viewpoint? best = null;
        foreach (var viewpoint in Viewpoints)
        {
            // On equal priority the later one in the roster wins.
            if (best is null || viewpoint.Priority >= best.Priority)
                best = viewpoint;
        }

        return best;
    }

    private void HandOverTo(Viewpoint next)
    {
        // The higher of the two priorities sets the time: from priority 10 with 2 seconds to
        // priority 0 with 1 takes 2. The first leader is a cut.
        blendSeconds = Leader is null ? 0 : (Leader.Priority > next.Priority ? Leader : next).BlendSeconds;
        (blendFrom, blendElapsed, Leader) = (shown, 0, next);
    }
}
