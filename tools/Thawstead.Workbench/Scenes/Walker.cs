using Thawstead.Engine.Tweens;

namespace Thawstead.Workbench.Scenes;

/// <summary>Walks for ever to random spots within 30 units of where it started, at a steady 2 units a second.</summary>
public sealed class Walker : Component
{
    private const float Speed = 2;
    private const float Reach = 30;
    private Vector3 startPos;

    protected override void OnFirstFrame()
    {
        startPos = Node.Position;
        WalkOn();
    }

    private void WalkOn()
    {
        var r = World.Random.InsideSphere();
        var target = startPos + new Vector3(Reach * r.X, 0, Reach * r.Z);
        var heading = target - Node.Position;
        if (heading.LengthSquared() > 1e-6f)
            Node.Rotation = Rotations.Euler(0, MathF.Atan2(heading.X, heading.Z) * Maths.RadiansToDegrees, 0);
        Node.MoveTo(target, heading.Length() / Speed).Eased(Ease.Linear).OnComplete(WalkOn).For(Node);
    }
}
