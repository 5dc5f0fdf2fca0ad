using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Storages;

/// <summary>The capacities of one storage building, from its first level up.</summary>
public sealed record StorageData(EstateSettings GroupEstate, IReadOnlyList<int> Capacity)
{
    public string Group => GroupEstate.GetGroupName();
}
