using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Workbench.Playing;

/// <summary>Keeps the builder busy with the cheapest estate on offer, as a thrifty player would.</summary>
public sealed class BuildingHabit(Builder builder, IEstateFactory estates)
{
    public void Act()
    {
        if (builder.IsBuilderActive())
            return;
        var cheapest = estates
            .GetAllLeads()
            .Where(estate => !estate.IsBought && estates.IsAvailableToCraft(estate))
            .MinBy(estate => estate.Settings.Items.Values.Sum());
        if (cheapest is not null)
            builder.StartBuilding(cheapest);
    }
}
