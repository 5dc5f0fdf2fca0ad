using Thawstead.Engine.Animation;

namespace Thawstead.Content.Models.Animals;

/// <summary>The bones that every animal of the valley shares; a penguin's front legs are its flippers.</summary>
public static class BeastBones
{
    public const string Body = nameof(Body);
    public const string Neck = nameof(Neck);
    public const string Head = nameof(Head);
    public const string Tail = nameof(Tail);
    public const string FrontLeft = nameof(FrontLeft);
    public const string FrontRight = nameof(FrontRight);
    public const string BackLeft = nameof(BackLeft);
    public const string BackRight = nameof(BackRight);

    /// <summary>A body along z, with legs that hang from its corners to the ground.</summary>
    /// <param name="height">Of the shoulders and hips.</param>
    /// <param name="length">From hip to shoulder.</param>
    /// <param name="width">From leg to leg.</param>
    /// <param name="neck">The neck's root, from the shoulders.</param>
    /// <param name="head">The head's centre, from the neck's root.</param>
    public static Skeleton Skeleton(float height, float length, float width, Vector3 neck, Vector3 head)
    {
        var (front, back, side) = (length / 2, -length / 2, width / 2);
        var neckRoot = new Vector3(0, height, front) + neck;
        return new(
            new(Body, null, new(0, height, 0)),
            new(Neck, Body, neckRoot),
            new(Head, Neck, neckRoot + head),
            new(Tail, Body, new(0, height, back)),
            new(FrontLeft, Body, new(-side, height, front)),
            new(FrontRight, Body, new(side, height, front)),
            new(BackLeft, Body, new(-side, height, back)),
            new(BackRight, Body, new(side, height, back))
        );
    }
}
