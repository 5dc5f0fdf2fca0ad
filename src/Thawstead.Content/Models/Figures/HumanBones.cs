using Thawstead.Engine.Animation;

namespace Thawstead.Content.Models.Figures;

/// <summary>The bones of a person, who faces +z with arms and legs hanging straight down.</summary>
public static class HumanBones
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string LeftArm = nameof(LeftArm);
    public const string LeftForearm = nameof(LeftForearm);
    public const string RightArm = nameof(RightArm);
    public const string RightForearm = nameof(RightForearm);
    public const string LeftThigh = nameof(LeftThigh);
    public const string LeftShin = nameof(LeftShin);
    public const string RightThigh = nameof(RightThigh);
    public const string RightShin = nameof(RightShin);

    /// <summary>The socket in the right fist: a tool's handle lies along its y axis, and the edge looks along z.</summary>
    public const string Grip = nameof(Grip);

    /// <summary>The socket between the shoulder blades.</summary>
    public const string Back = nameof(Back);

    public static BoneMask UpperBody { get; } =
        new(Chest, Head, Eyes, LeftArm, LeftForearm, RightArm, RightForearm, Grip);

    /// <summary>The girth, 1 for an average build, moves the shoulders and the back outwards.</summary>
    public static Skeleton Skeleton(float girth)
    {
        var shoulder = 0.5f * girth;
        return new(
            new(Hips, null, new(0, 0.9f, 0)),
            new(Chest, Hips, new(0, 1.02f, 0)),
            new(Head, Chest, new(0, 1.78f, 0)),
            new(Eyes, Head, new(0, 2.27f, 0)),
            new(Back, Chest, new(0, 1.38f, -0.36f * girth)),
            new(LeftArm, Chest, new(-shoulder, 1.58f, 0)),
            new(LeftForearm, LeftArm, new(-shoulder, 1.22f, 0)),
            new(RightArm, Chest, new(shoulder, 1.58f, 0)),
            new(RightForearm, RightArm, new(shoulder, 1.22f, 0)),
            new(Grip, RightForearm, new(shoulder, 0.82f, 0)),
            new(LeftThigh, Hips, new(-0.23f, 0.86f, 0)),
            new(LeftShin, LeftThigh, new(-0.23f, 0.48f, 0)),
            new(RightThigh, Hips, new(0.23f, 0.86f, 0)),
            new(RightShin, RightThigh, new(0.23f, 0.48f, 0))
        );
    }
}
