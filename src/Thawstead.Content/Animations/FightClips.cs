/*
 * Makes the fire attacks that HeroAnimators casts as melee and flamethrower clips. The three torch
 * blows add to one guard and leave their timing to Blow, while FlameSweep works its pose out from
 * the phase and lists its own hits.
 */
using Thawstead.Engine.Animation;
using static Thawstead.Content.Animations.Blows;
using static Thawstead.Content.Animations.Postures;

namespace Thawstead.Content.Animations;

/// <summary>How people fight with fire. Every event is a hit, and its name is the sound, where it has one.</summary>
public static class FightClips
{
    /// <summary>
    /// The event's name is the constant's own, so renaming the constant renames the event.
    /// </summary>
    private const string Scorch = nameof(Scorch);

    /// <summary>
    /// Must stay above the clips, whose initialisers read it.
    /// </summary>
    private static readonly Pose Guard = HeroClips.HoldingTorch(Stance.Braced()).Left(30, 4, 60);

    public static Clip TorchSwing { get; } =
        Blow(
            "TorchSwing",
            0.8f,
            "SimpleTorchHit",
            Guard,
            Guard.Torso(-14, 34).Look(4, -26).Right(95, 14).Wrist(26),
            Guard.Crouch(16).Torso(22, -26).Look(-12, 22).Right(32, -22, -28, 26).Wrist(46)
        );

    /// <summary>
    /// The right arm goes from 8 degrees behind the body to 100 forward, and its elbow from 74 to
    /// 4, nearly straight.
    /// </summary>
    public static Clip TorchPoke { get; } =
        Blow(
            "TorchPoke",
            0.7f,
            "PokeHit",
            Guard,
            Guard.Torso(-6, 42).Look(0, -38).Right(-60, 0, 40, 40).Wrist(56),
            Guard.Crouch(18).Torso(18, -34).Look(-12, 30).Right(48, -24, -30, -2).Wrist(48)
        );

    public static Clip TorchBackhand { get; } =
        Blow(
            "TorchBackhand",
            0.8f,
            "BackfeastHit",
            Guard,
            Guard.Torso(4, -48).Look(0, 38).Right(36, -20, -16, 48).Wrist(30),
            Guard.Crouch(12).Torso(8, 30).Look(-4, -26).Right(34, -16, -28, 6).Wrist(54)
        );

    public static Clip FlameSweep { get; } =
        new(
            "FlameSweep",
            1.2f,
            phase =>
                HeroClips
                    .Aiming(Stance.Braced())
                    .Crouch(12)
                    .Torso(-3 + 1.5f * Swing(phase, 9), 16 * Swing(phase))
                    .Squint(0.5f)
        )
        {
            // Times are in seconds, not phase, and must stay within the clip's 1.2.
            Events = [new(0.3f, Scorch), new(0.7f, Scorch), new(1.1f, Scorch)],
        };
}
