namespace Thawstead.Engine.Tweens;

/// <summary>Tweens of a node's pose. They are filed under the node, and die with it.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, position, seconds).For(node);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).For(node);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, seconds).For(node);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Takes the shortest way.</summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, rotation, seconds, Turn).For(node);

    /// <inheritdoc cref="TurnTo"/>
    public static Tween TurnLocalTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds, Turn).For(node);

    /// <summary>Turns about the node's own axes by the whole of the angles, also past 360 degrees.</summary>
    public static Tween SpinBy(this Node node, Vector3 degrees, float seconds) =>
        Around(
            node,
            () => node.LocalRotation,
            seconds,
            (start, progress) => node.LocalRotation = start * Rotations.Euler(degrees * progress)
        );

    /// <summary>Hops to a position at an even pace, each hop rising by the height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds, int jumps = 1) =>
        Around(
                node,
                () => node.Position,
                seconds,
                (start, progress) =>
                {
                    var hop = progress * jumps % 1;
                    var lift = 4 * hop * (1 - hop) * height;
                    node.Position = Vector3.Lerp(start, position, progress) + Vector3.UnitY * lift;
                }
            )
            .Eased(Ease.Linear);

    public static Tween ShakePosition(this Node node, Vector3 strength, float seconds, int swings = 10) =>
        Shake(node, () => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, swings);

    public static Tween ShakeRotation(this Node node, Vector3 degrees, float seconds, int swings = 10) =>
        Shake(node, () => node.LocalEuler, value => node.LocalEuler = value, degrees, seconds, swings);

    public static Tween ShakeScale(this Node node, Vector3 strength, float seconds, int swings = 10) =>
        Shake(node, () => node.LocalScale, value => node.LocalScale = value, strength, seconds, swings);

    /// <summary>Swings about the starting value, dying away, and ends on it.</summary>
    private static Tween Shake(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 strength,
        float seconds,
        int swings
    )
    {
        // Each axis swings at a pace of its own, so that the shake never looks like a pendulum.
        var pace = (Vector3.One + node.World.CosmeticRandom.InsideSphere() * 0.25f) * (swings * MathF.PI);
        return Around(
                node,
                get,
                seconds,
                (start, progress) => set(start + Vector3.Sin(pace * progress) * strength * (1 - progress))
            )
            .Eased(Ease.Linear);
    }

    private static Tween Around<T>(Node node, Func<T> get, float seconds, Action<T, float> show) =>
        Tween
            .FromStart(
                seconds,
                () =>
                {
                    var start = get();
                    return progress => show(start, progress);
                }
            )
            .For(node);

    private static Quaternion Turn(Quaternion from, Quaternion to, float progress) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, progress));
}
