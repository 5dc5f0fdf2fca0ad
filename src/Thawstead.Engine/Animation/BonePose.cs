namespace Thawstead.Engine.Animation;

/// <summary>How far one bone is from rest: Euler degrees, an offset, and a scale less one. Zero is rest.</summary>
public readonly record struct BonePose(Vector3 Turn, Vector3 Shift, Vector3 Swell)
{
    public static BonePose operator +(in BonePose left, in BonePose right) =>
        new(left.Turn + right.Turn, left.Shift + right.Shift, left.Swell + right.Swell);

    public static BonePose operator *(in BonePose pose, float share) =>
        new(pose.Turn * share, pose.Shift * share, pose.Swell * share);

    public static BonePose Lerp(in BonePose from, in BonePose to, float share) => from * (1 - share) + to * share;
}
