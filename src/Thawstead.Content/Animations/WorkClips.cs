/*
 * Makes the clips for chopping, mining, building, carrying and lighting fires. Most go through
 * Blow with a starting pose, a raised one and a landing one, and the tool clips vary the shared
 * Ready, Overhead and Down by adding degrees to them. ShakeTree and StartFire are built directly
 * and time their own events. The three shared poses must stay above the clips, StartFire included,
 * because static initialisers run in the order written.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using static Thawstead.Content.Animations.Blows;
using static Thawstead.Content.Animations.Postures;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Animations;

/// <summary>How people gather and build. Every event is a hit, and its name is the sound, where it has one.</summary>
public static class WorkClips
{
    /// <summary>
    /// The hit is still raised as an event under this name; only the sound is lacking.
    /// </summary>
    private const string Silent = "Touch";

    private static readonly Pose Ready = Stance.Braced().Torso(6).Right(32, 0, 36).Left(24, 0, 34, 20).Wrist(40);
    private static readonly Pose Overhead = Stance
        .Braced()
        .Torso(-16, 22, 8)
        .Look(4, -16)
        .Right(140, 28, 30)
        .Left(55, 6, 35)
        .Wrist(50);
    /// <summary>
    /// Later words add to these, so Wrist(74) on the stance's 80 makes 154, and Mine's -14 brings
    /// the pick back to 140.
    /// </summary>
    private static readonly Pose Down = Stance
        .Braced()
        .Crouch(20)
        .Torso(28, -14)
        .Look(-14, 12)
        .Right(72, -8, -6, 8)
        .Left(-24, 16, 26)
        .Wrist(74);

    /// <summary>A level swing from the right, with the forearm rolled so that the edge leads.</summary>
    public static Clip Chop { get; } =
        Blow(
            "Chop",
            0.75f,
            "HitWood",
            Ready.Turn(RightForearm, 0, 30, 0),
            Level(Stance.Torso(-6, 58).Look(0, -44).Right(78, 0, 12, -42).Left(62, -10, 30, 50).Wrist(25)),
            Level(Stance.Crouch(14).Torso(12, -20).Look(-6, 16).Right(84, -10, -12, 2).Left(50, -6, 16, 36).Wrist(80))
        );

    public static Clip SplitTrunk { get; } = Blow("SplitTrunk", 0.75f, "HitWood", Ready, Overhead, Down);

    public static Clip Mine { get; } = Blow("Mine", 1, "HitStone", Ready, Overhead.Torso(-6), Down.Wrist(-14));

    /// <summary>With a hop, to put the whole weight behind it.</summary>
    public static Clip MineHard { get; } =
        Blow("MineHard", 1, "HitIron", Ready, Overhead.Lift(0.2f).LeftLeg(35, 50), Down.Crouch(12).Wrist(-18));

    /// <summary>
    /// The offsets shorten the stroke: the right arm is raised to 126 rather than 140, and the
    /// trunk leans 16 at the hit rather than 28. The left arm comes forward from -24 to 51.
    /// </summary>
    public static Clip Hammer { get; } =
        Blow("Hammer", 0.6f, "HitWood", Ready, Overhead.Torso(12).Right(-14), Down.Torso(-12).Left(75, -16, 0, 20));

    public static Clip HammerLow { get; } =
        Blow("HammerLow", 0.7f, "HitWood", Ready, Overhead.Crouch(24).Torso(16), Down.Crouch(26).Torso(6));

    /// <summary>
    /// Starts from Stance and not Ready, which would hold the arms as for a tool.
    /// </summary>
    public static Clip PickUp { get; } =
        Blow(
            "PickUp",
            0.6f,
            Silent,
            Stance,
            Stance.Torso(-4).Arms(24, 8, 24),
            Stance.Crouch(42).Torso(40).Look(-16).Arms(66, -8, 0, 14)
        );

    /// <summary>Reaches over both shoulders and heaves the load forward.</summary>
    public static Clip Put { get; } =
        Blow(
            "Put",
            0.6f,
            Silent,
            Stance,
            Stance.Crouch(22).Torso(-12).Arms(125, 30, 50),
            Stance.Braced().Torso(26).Look(-14).Arms(92, 4, -6)
        );

    public static Clip ShakeTree { get; } =
        new(
            "ShakeTree",
            0.9f,
            phase =>
            {
                // The second sine is an envelope, zero at both ends, so the clip starts and stops
                // without a jerk. Of the three pushes the middle one is strongest, about 0.97 at
                // phase 5/12.
                var push = Swing(phase, 3) * MathF.Sin(phase * MathF.PI);
                return Stance
                    .Braced()
                    .Crouch(12)
                    .Shift(Hips, 0, 0, 0.1f * push)
                    .Torso(8 + 13 * push)
                    .Look(-20 - 12 * push)
                    .Arms(72 + 6 * push, -6, 22 + 26 * push, 12);
            }
        )
        {
            // Falls on the middle push, which peaks at 0.375 seconds.
            Events = [new(0.38f, Silent)],
        };

    /// <summary>Holds the torch high, kneels to put it to the kindling, and starts back as it catches.</summary>
    public static Clip StartFire { get; } = LightingClip();

    /// <summary>
    /// Give it poses without Braced: the word adds, and a second helping would turn the left thigh
    /// 32 degrees instead of 16. That is why Chop's other poses start from Stance while Ready goes
    /// in as it is.
    /// </summary>
    private static Pose Level(Pose pose) => pose.Braced().Turn(RightForearm, 0, 78, 0);

    /// <summary>
    /// Runs while the class initialises, and reads Down.
    /// </summary>
    private static Clip LightingClip()
    {
        var holding = HeroClips.HoldingTorch(Stance);
        var reaching = Down.Crouch(24).Wrist(4);
        // Keys are in seconds. The reach sways back 4 degrees and then in by 5 before the start
        // backwards, which Ease.OutQuad makes quick at first and slower towards its end. The first
        // and last keys are the same hold.
        return new(
            "StartFire",
            (0, holding),
            (0.45f, holding.Right(65, 14, -24).Wrist(40).Look(-14, 18).Squash(-0.05f)),
            (1, reaching),
            (1.25f, reaching.Right(-8).Torso(-4)),
            (1.5f, reaching.Torso(5)),
            (1.8f, holding.Torso(-16).Left(95, 30, 30).Lift(0.18f).Squash(-0.06f), Ease.OutQuad),
            (2.3f, holding)
        )
        {
            // Matches the key at 1.5, the deepest reach, just before the recoil; move the two
            // together.
            Events = [new(1.5f, "SimpleTorchHit")],
        };
    }
}
