/*
 * Ties the clips to the game's cues and sets their volume, haptics, pitch spread and camera shake.
 * Create hands over the three backgrounds and the table from Cues, whose entries are built by
 * Placed, Flat or Site and adjusted where a cue differs. Every clip is mastered to the same peak,
 * so the balance between sounds is decided here and not by the gains in the recipes.
 */
using Thawstead.Engine.Audio;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Content.Sounds;

/// <summary>The mix: which clips each cue plays, how loudly, and what is felt with it.</summary>
public static class SoundTable
{
    /// <summary>
    /// Holds the two strengths that Cues asks for; a cue with another shake type would have no
    /// entry here.
    /// </summary>
    public static CameraShakeSettings Shakes { get; } =
        new(
            new Dictionary<CameraShakeType, ShakeConfig>
            {
                [CameraShakeType.Light] = new(0.3f, 0.15f),
                [CameraShakeType.Medium] = new(0.8f, 0.35f),
            }
        );

    /// <summary>
    /// Each call builds new settings and a new cue table around the same static clips. The triggers
    /// are passed on untouched.
    /// </summary>
    public static SoundSettings Create(GameTrigger onlyWinterStart, GameTrigger onlyWinterFinish) =>
        new()
        {
            Summer = new(Backgrounds.Summer, 0.3f),
            Winter = new(Backgrounds.Winter, 0.4f),
            Blizzard = new(Backgrounds.Blizzard, 0.4f),
            Sounds = Cues(),
            OnlyWinterStartTrigger = onlyWinterStart,
            OnlyWinterFinishTrigger = onlyWinterFinish,
        };

    /// <summary>
    /// Entries are set through the indexer, so a cue listed twice raises no error: the later entry
    /// replaces the earlier. A "with" changes only the values it names and keeps the rest from the
    /// helper.
    /// </summary>
    private static Dictionary<SoundType, SoundConfig> Cues() =>
        new()
        {
            [SoundType.Click] = Flat(0.3f, HapticType.Selection, Jingles.Click) with { RandomPitch = 0.04f },
            [SoundType.SnowStep] = Placed(0.13f, HapticType.None, WorkSounds.SnowStep),
            [SoundType.WoodHit] = Placed(0.5f, HapticType.None, WorkSounds.WoodHit),
            [SoundType.StoneHit] = Placed(0.45f, HapticType.None, WorkSounds.StoneHit),
            [SoundType.IronHit] = Placed(0.35f, HapticType.None, WorkSounds.IronHit),
            [SoundType.DoubleHit] = Placed(0.5f, HapticType.LightImpact, BattleSounds.DoubleHit),
            [SoundType.BackfeastHit] = Placed(0.55f, HapticType.MediumImpact, BattleSounds.BackfistHit),
            [SoundType.PokeHit] = Placed(0.45f, HapticType.LightImpact, BattleSounds.PokeHit),
            [SoundType.SimpleTorchHit] = Placed(0.5f, HapticType.LightImpact, BattleSounds.TorchHit),
            [SoundType.FlamethrowerAttack] = Placed(0.45f, HapticType.SoftImpact, BattleSounds.Flamethrower),
            [SoundType.ZombieIdle] = Placed(0.2f, HapticType.None, BattleSounds.ZombieIdle),
            [SoundType.ZombieCrowd] = Placed(0.4f, HapticType.None, BattleSounds.ZombieCrowd),
            [SoundType.ZombieDeath] = Placed(0.4f, HapticType.SoftImpact, BattleSounds.ZombieDeath) with
            {
                Shake = CameraShakeType.Light,
            },
            [SoundType.ScreenFreeze] = Flat(0.5f, HapticType.Warning, Jingles.ScreenFreeze) with
            {
                Shake = CameraShakeType.Medium,
            },
            [SoundType.SpeedUp] = Flat(0.4f, HapticType.Success, Jingles.SpeedUp),
            [SoundType.SpeedUpOver] = Flat(0.3f, HapticType.SoftImpact, Jingles.SpeedUpOver),
            [SoundType.UpgradeChatacter] = Flat(0.4f, HapticType.Success, Jingles.Upgrade),
            [SoundType.ConstructionStart] = Site(WorkSounds.Construction),
            [SoundType.ConstructionFinish] = Flat(0.55f, HapticType.Success, Jingles.ConstructionFinish),
            [SoundType.CraftStart] = Site(WorkSounds.Craft),
            [SoundType.CraftFinish] = Flat(0.45f, HapticType.Success, Jingles.CraftFinish),
            [SoundType.FiretowerBuildStart] = Site(WorkSounds.TowerBuilding),
            // The crash is timed to the fall, so its pitch may not stray.
            [SoundType.TreeFall] = new(WorkSounds.TreeFall) { DefaultVolume = 0.65f, Vibro = HapticType.SoftImpact },
            [SoundType.ScaffoldAppear] = Placed(0.6f, HapticType.MediumImpact, WorkSounds.ScaffoldAppear) with
            {
                Shake = CameraShakeType.Light,
            },
        };

    /// <summary>
    /// The pitch spread keeps repeated sounds from being identical, even for a cue with few takes.
    /// A cue that must keep its timing can't use this helper, since a change of pitch also changes
    /// the length.
    /// </summary>
    private static SoundConfig Placed(float volume, HapticType vibro, params SoundClip[] clips) =>
        new(clips)
        {
            DefaultVolume = volume,
            RandomPitch = 0.07f,
            Vibro = vibro,
        };

    /// <summary>
    /// Goes to the UI mixer group and sets no pitch spread, so a tuned jingle keeps its key; Click
    /// adds a small one of its own.
    /// </summary>
    private static SoundConfig Flat(float volume, HapticType vibro, params SoundClip[] clips) =>
        new(clips)
        {
            MixerGroup = MixerGroup.UI,
            DefaultVolume = volume,
            Vibro = vibro,
        };

    /// <summary>
    /// Give it a clip made by Sound.Loop: a one-off fades out over its last 0.03 s, which would be
    /// heard as a dip at each turn.
    /// </summary>
    private static SoundConfig Site(SoundClip loop) => new(loop) { DefaultVolume = 0.25f, IsLoop = true };
}
