using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Harvesting;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>Calls a hero to the site while it is being built, and while it gathers but has no order for them.</summary>
public sealed class ActiveConstructionTrigger(
    Builder builder,
    IHarvestersManager harvestersManager,
    Harvester harvester
) : PollingTrigger
{
    protected override bool Holds() =>
        builder.State == BuilderState.Building
        || (builder.State == BuilderState.Gathering && harvestersManager.GetRequest(harvester) is null);
}
