/*
 * The scene lists the view only while it is enabled, since enabling adds it to the roster and
 * disabling takes it out.
 */
namespace Thawstead.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public class MeshView(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    protected override void OnEnable() => World.Graphics.Views.Add(this);

    protected override void OnDisable() => World.Graphics.Views.Remove(this);
}
