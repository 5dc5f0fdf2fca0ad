namespace Thawstead.Engine.Animation;

/// <summary>A staged scene: tracks that are functions of the time, and cues that happen once.</summary>
/// <remarks>Poses are local to each node's parent. Tracks apply in the order in which they were written.</remarks>
/// <example><code>
/// new Timeline(6)
///     .Travel(anders, (0, gate), (3, fire, Ease.Linear))
///     .Act(anders, (0, walk), (3, wave))
///     .Move(camera, (0, high), (6, close))
///     .Watch(camera, anders, above: 2)
///     .Cue(3, sparks.Play);
/// </code></example>
public sealed class Timeline(float duration)
{
    private const float TurningSeconds = 0.15f;

    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Happen)> cues = [];

    public float Duration => duration;

    /// <summary>Any function of the time in seconds.</summary>
    public Timeline Track(Action<float> show)
    {
        tracks.Add(show);
        return this;
    }

    /// <summary>Cues of the same time happen in the order in which they were written.</summary>
    public Timeline Cue(float time, Action happen)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, happen));
        return this;
    }

    public Timeline Value(Action<float> set, params Key<float>[] keys) =>
        Track(time =>
        {
            var (from, to, share) = keys.Around(time);
            set(float.Lerp(from, to, share));
        });

    public Timeline Move(Node node, params Key<Vector3>[] keys) => Track(time => node.LocalPosition = At(keys, time));

    /// <summary>By Euler angles, so a turn may go the long way round.</summary>
    public Timeline Turn(Node node, params Key<Vector3>[] keys) => Track(time => node.LocalEuler = At(keys, time));

    /// <summary>Turns about the vertical alone.</summary>
    public Timeline Face(Node node, params Key<float>[] yaws) => Value(yaw => node.LocalEuler = new(0, yaw, 0), yaws);

    public Timeline Scale(Node node, params Key<float>[] keys) => Value(scale => node.LocalScale = new(scale), keys);

    /// <summary>Moves the node and, while it moves, faces it the way it goes.</summary>
    public Timeline Travel(Node node, params Key<Vector3>[] keys) =>
        Move(node, keys)
            .Track(time =>
            {
                var way = (At(keys, time + TurningSeconds) - At(keys, time - TurningSeconds)) with { Y = 0 };
                if (way.LengthSquared() > 1e-6f)
                    node.LocalRotation = Rotations.LookAlong(way);
            });

    /// <summary>Points the node at places in its parent's space; write it after the node's own move.</summary>
    public Timeline Aim(Node node, params Key<Vector3>[] keys) =>
        Track(time => node.LocalRotation = Rotations.LookAlong(At(keys, time) - node.LocalPosition));

    /// <summary>Keeps the node pointed at another; write it after the moves of both.</summary>
    public Timeline Watch(Node node, Node subject, float above = 0) =>
        Track(_ => node.LookAt(subject.Position + Vector3.UnitY * above));

    /// <summary>Keeps the node active between two times, and inactive outside them.</summary>
    public Timeline Show(Node node, float from, float until = float.PositiveInfinity) =>
        Track(time => node.Active = from <= time && time < until);

    /// <summary>Starts each clip at its time on the figure's clip player, which is added if it has none.</summary>
    public Timeline Act(Node figure, params (float Time, ClipTransition Clip)[] clips)
    {
        var player = figure.Find<ClipPlayer>(includeInactive: true) ?? figure.Add(new ClipPlayer());
        foreach (var (time, clip) in clips)
            Cue(time, () => player.PlayFrom(clip));
        return this;
    }

    /// <summary>Shows a moment and sets off the cues from an index up to it; returns the index of the next cue.</summary>
    internal int Present(float time, int nextCue)
    {
        foreach (var track in tracks)
            Guard.Run((track, time), static call => call.track(call.time));
        while (nextCue < cues.Count && cues[nextCue].Time <= time)
            Guard.Run(cues[nextCue++].Happen);
        return nextCue;
    }

    private static Vector3 At(Key<Vector3>[] keys, float time)
    {
        var (from, to, share) = keys.Around(time);
        return Vector3.Lerp(from, to, share);
    }
}
