using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Workbench.Playing;

/// <summary>Spends the camp's food on the cheapest hero upgrade.</summary>
public sealed class UpgradingHabit(IHeroGradesService grades, Inventory inventory)
{
    public void Act()
    {
        var cheapest = grades.Upgrades.Where(upgrade => !grades.IsLastLevel(upgrade.AssetName)).MinBy(PriceOf);
        if (cheapest is null || inventory.GetCount(ItemType.Food) < PriceOf(cheapest))
            return;
        inventory.Take(ItemType.Food, PriceOf(cheapest));
        grades.Upgrade(cheapest.AssetName);
    }

    private int PriceOf(HeroUpgrade upgrade) => upgrade.Prices[grades.GetCurrentLevel(upgrade.AssetName) + 1];
}
