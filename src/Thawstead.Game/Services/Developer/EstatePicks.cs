using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Services.Developer;

/// <summary>How the developers' short cuts choose the next estate: the cheapest that can be crafted now.</summary>
public static class EstatePicks
{
    /// <summary>Rocks count double and iron a thousandfold, so that iron is reached last.</summary>
    public static int GetTotalPrice(Estate estate) =>
        estate.Settings.Items.Sum(pair =>
            pair.Value
            * pair.Key switch
            {
                ItemType.Rocks => 2,
                ItemType.Iron => 1000,
                _ => 1,
            }
        );

    /// <summary>The unbought, craftable lead of the lowest weighted price; the first lead wins a tie.</summary>
    public static Estate? Cheapest(IEstateFactory estates) =>
        estates
            .GetAllLeads()
            .Where(lead => !lead.IsBought && estates.IsAvailableToCraft(lead))
            .OrderBy(GetTotalPrice)
            .FirstOrDefault();
}
