using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Events.Animals;

/// <summary>Shows developers the places an animal weighed for its last walk.</summary>
internal sealed class WalkPointsGizmo(Animal animal) : GizmoView
{
    private const float Radius = 0.5f;
    private static readonly Color Green = new(0, 1, 0);

    public override void Draw(Gizmos gizmos)
    {
        foreach (var point in animal.MovePoints)
            gizmos.Sphere(point, Radius, Green);
    }
}
