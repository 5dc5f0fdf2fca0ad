using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>The four settings that the balance adjusts.</summary>
public sealed record SettingsProxy(
    StorageSettings StorageSettings,
    HeroUpgrade[] HeroUpgrades,
    CharacterSettings CharacterSettings,
    EstateSettings[] Estates
);
