/*
 * Names the cues passed to ISoundService.Play; their values count up from Click at 0, so inserting
 * or reordering one renumbers those after it.
 */
namespace Thawstead.Game.Foundation.Feedback;

/// <summary>The game's sound cues.</summary>
public enum SoundType
{
    Click,
    SnowStep,
    WoodHit,
    StoneHit,
    IronHit,
    DoubleHit,
    BackfeastHit,
    PokeHit,
    SimpleTorchHit,
    FlamethrowerAttack,
    ZombieIdle,
    ZombieCrowd,
    ZombieDeath,
    ScreenFreeze,
    SpeedUp,
    SpeedUpOver,
    UpgradeChatacter,
    ConstructionStart,
    ConstructionFinish,
    CraftStart,
    CraftFinish,
    FiretowerBuildStart,
    TreeFall,
    ScaffoldAppear,
}
