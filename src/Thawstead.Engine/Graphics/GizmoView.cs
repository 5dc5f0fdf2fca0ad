namespace Thawstead.Engine.Graphics;

/// <summary>Draws developers' marks over the world, in development mode only.</summary>
public abstract class GizmoView : Component
{
    public abstract void Draw(Gizmos gizmos);

    protected override void OnEnable() => World.Graphics.GizmoViews.Add(this);

    protected override void OnDisable() => World.Graphics.GizmoViews.Remove(this);
}
