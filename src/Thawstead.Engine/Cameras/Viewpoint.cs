namespace Thawstead.Engine.Cameras;

/// <summary>A place from which the <see cref="CameraRig"/> may show the world, along its node's forward direction.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>The rig shows the running viewpoint of the highest priority; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 35;

    /// <summary>How long the view takes to travel here, and to travel back to a lower viewpoint; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>How hard the view trembles; at 1 it strays by about a quarter of a degree.</summary>
    public float Noise { get; set; }

    protected override void OnEnable() => World.CameraRig.Viewpoints.Add(this);

    protected override void OnDisable() => World.CameraRig.Viewpoints.Remove(this);
}
