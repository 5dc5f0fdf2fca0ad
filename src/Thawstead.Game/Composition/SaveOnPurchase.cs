using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Composition;

/// <summary>Saves everything in the frame of a purchase, so that a kill never parts what was paid from what was got.</summary>
public sealed class SaveOnPurchase(IEstateFactory estates, IHeroGradesService grades, PassiveUpgradeService passives)
    : IInitializable
{
    public void Initialize()
    {
        var lifetime = AppLifetime.Instance;
        estates.Built += _ => lifetime.SaveAtEndOfFrame();
        grades.Upgraded += _ => lifetime.SaveAtEndOfFrame();
        passives.PassiveUpgradeBought += _ => lifetime.SaveAtEndOfFrame();
    }
}
