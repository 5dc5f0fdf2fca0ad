using Thawstead.Engine.Tweens;

namespace Thawstead.Engine.Animation;

/// <summary>An unchanging movement of named bones, which any number of rigs can play at once.</summary>
public sealed class Clip
{
    private const int SamplesPerSecond = 30;

    // Built on first sight, so a game with no window never pays for the poses.
    private readonly Lazy<Dictionary<string, Key<BonePose>[]>> tracks;

    /// <summary>A clip that goes from pose to pose and ends with the last.</summary>
    public Clip(string name, params Key<Pose>[] keys)
        : this(name, keys[^1].Time, () => keys) { }

    /// <summary>A clip given as a function of its phase, which runs from 0 to 1.</summary>
    public Clip(string name, float length, Func<float, Pose> poseAt)
        : this(name, length, () => Sample(length, poseAt)) { }

    private Clip(string name, float length, Func<Key<Pose>[]> keys)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        tracks = new(() => SplitByBone(keys()));
    }

    public string Name { get; }

    /// <summary>The seconds of one run.</summary>
    public float Length { get; }

    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public BonePose PoseOf(string bone, float time)
    {
        if (!tracks.Value.TryGetValue(bone, out var keys))
            return default;
        var (from, to, share) = keys.Around(Loops ? Maths.Wrap(time, Length) : time);
        return BonePose.Lerp(from, to, share);
    }

    public override string ToString() => Name;

    private static Key<Pose>[] Sample(float length, Func<float, Pose> poseAt)
    {
        var steps = (int)MathF.Ceiling(length * SamplesPerSecond);
        var phases = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
        return [.. phases.Select(phase => new Key<Pose>(phase * length, poseAt(phase), Ease.Linear))];
    }

    private static Dictionary<string, Key<BonePose>[]> SplitByBone(Key<Pose>[] keys) =>
        keys.SelectMany(key => key.Value.Bones)
            .Distinct()
            .ToDictionary(
                bone => bone,
                bone => Array.ConvertAll(keys, key => new Key<BonePose>(key.Time, key.Value[bone], key.Ease))
            );
}
