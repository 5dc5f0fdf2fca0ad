using Thawstead.Engine.Animation;

namespace Thawstead.Content.Models.Golem;

/// <summary>The golem's bones: it faces +z, a head taller than the survivors.</summary>
public static class GolemBones
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);

    /// <summary>The socket of the furnace's glow, in the middle of the chest.</summary>
    public const string Heart = nameof(Heart);

    public static Skeleton Skeleton { get; } =
        new(
            new(Hips, null, new(0, 1.45f, 0)),
            new(Chest, Hips, new(0, 1.85f, 0)),
            new(Heart, Chest, new(0, 2.45f, 0.78f)),
            new(Head, Chest, new(0, 3.35f, 0.1f)),
            new(LeftArm, Chest, new(-1.15f, 3.0f, 0)),
            new(RightArm, Chest, new(1.15f, 3.0f, 0)),
            new(LeftLeg, Hips, new(-0.5f, 1.45f, 0)),
            new(RightLeg, Hips, new(0.5f, 1.45f, 0))
        );
}
