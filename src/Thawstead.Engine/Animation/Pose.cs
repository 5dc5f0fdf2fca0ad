/*
 * Keeps a growing list of changes: each operation copies it into a new pose, and entries of one
 * bone are merged only when the indexer sums them.
 */
namespace Thawstead.Engine.Animation;

/// <summary>An unchanging posture of named bones. Everything done to it adds to what it holds already.</summary>
public sealed class Pose
{
    private readonly (string Bone, BonePose Change)[] changes;

    private Pose((string, BonePose)[] changes) => this.changes = changes;

    public static Pose Rest { get; } = new([]);

    /// <summary>
    /// A bone changed twice appears twice here.
    /// </summary>
    internal IEnumerable<string> Bones => changes.Select(entry => entry.Bone);

    /// <summary>
    /// A bone without entries yields the default, with which Rig.Place leaves it at rest.
    /// </summary>
    public BonePose this[string bone] =>
        changes.Where(entry => entry.Bone == bone).Aggregate(default(BonePose), (sum, entry) => sum + entry.Change);

    public static Pose operator +(Pose left, Pose right) => new([.. left.changes, .. right.changes]);

    public static Pose operator *(Pose pose, float share) =>
        new(Array.ConvertAll(pose.changes, entry => (entry.Bone, entry.Change * share)));

    public Pose Turn(string bone, float x, float y = 0, float z = 0) => With(bone, new(new(x, y, z), default, default));

    public Pose Shift(string bone, float x, float y, float z) => With(bone, new(default, new(x, y, z), default));

    /// <summary>
    /// Rig.Place adds this to one, so 0.2 makes the bone 1.2 times its rest size.
    /// </summary>
    public Pose Swell(string bone, float x, float y, float z) => With(bone, new(default, default, new(x, y, z)));

    private Pose With(string bone, BonePose change) => new([.. changes, (bone, change)]);
}
