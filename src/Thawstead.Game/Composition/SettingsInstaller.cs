/*
 * Hands the container ready-made settings objects, so that services such as EnemyFactory can take
 * them as constructor arguments. Four of them come out of Proxy, the others from properties set
 * when the installer is created. InstallBindings reads them as they stand when it runs, so
 * whatever is to be injected must be in place by then. A new settings type needs both a property
 * and a Ready line.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Balancing;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Game.Presentation.Sound;
using Thawstead.Game.Services.RateUs;

namespace Thawstead.Game.Composition;

/// <summary>Binds every settings asset under its own type.</summary>
public sealed class SettingsInstaller : IInstaller
{
    /// <summary>The stock settings, until the balance replaces them by adjusted copies.</summary>
    public required SettingsProxy Proxy { get; set; }

    public required ItemsTransitorSettings ItemsTransitorSettings { get; init; }

    public required VFXTable VfxTable { get; init; }

    public required GoalCraftSettings GoalCraftSettings { get; init; }

    public required SoundSettings SoundSettings { get; init; }

    public required CameraShakeSettings CameraShakeSettings { get; init; }

    public required ExpeditionSettings ExpeditionSettings { get; init; }

    public required BoosterSettings BoosterSettings { get; init; }

    public required RaidsSettings RaidsSettings { get; init; }

    public required AirdropSettings AirdropSettings { get; init; }

    public required OfflineRewardSettings OfflineRewardSettings { get; init; }

    public required PassiveUpgradeSettings PassiveUpgradeSettings { get; init; }

    public required AchievementSettings AchievementSettings { get; init; }
    public required TutorialsList TutorialsList { get; init; }

    public required LaunchSettings LaunchSettings { get; init; }

    /// <summary>
    /// The order of its Types matters: ZombieSpawn picks a kind by index, and EnemyFactory treats
    /// index 1 as the brute. With three kinds, its random rolls of 0, 1 and 2 give kinds 0, 0 and
    /// 2.
    /// </summary>
    public required EnemiesSettings EnemiesSettings { get; init; }

    public required GolemSettings GolemSettings { get; init; }
    /// <summary>
    /// May be left out, unlike the required ones; the defaults of its type then apply.
    /// </summary>
    public RateUsSettings RateUsSettings { get; init; } = new();

    public void InstallBindings(Bindings bindings)
    {
        bindings.Ready(ItemsTransitorSettings);
        // These four are taken out of Proxy now, and the objects themselves are registered, so
        // assigning another proxy afterwards does not change what was bound. Adjusted copies must
        // therefore be set before this call.
        bindings.Ready(Proxy.CharacterSettings);
        bindings.Ready(Proxy.StorageSettings);
        bindings.Ready(Proxy.HeroUpgrades);
        bindings.Ready(Proxy.Estates);
        bindings.Ready(TutorialsList);
        bindings.Ready(VfxTable);
        bindings.Ready(EnemiesSettings);
        bindings.Ready(RaidsSettings);
        bindings.Ready(OfflineRewardSettings);
        bindings.Ready(GoalCraftSettings);
        bindings.Ready(SoundSettings);
        bindings.Ready(CameraShakeSettings);
        bindings.Ready(AirdropSettings);
        bindings.Ready(ExpeditionSettings);
        bindings.Ready(BoosterSettings);
        bindings.Ready(AchievementSettings);
        bindings.Ready(PassiveUpgradeSettings);
        bindings.Ready(RateUsSettings);
        bindings.Ready(GolemSettings);

        bindings.Ready(LaunchSettings);
        // Bound on its own as well, so that code which needs just this part can ask for it without
        // taking the whole launch settings.
        bindings.Ready(LaunchSettings.App);
    }
}
