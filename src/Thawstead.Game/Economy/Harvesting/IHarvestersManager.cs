namespace Thawstead.Game.Economy.Harvesting;

/// <summary>The camp's work planner, as a hero sees it.</summary>
public interface IHarvestersManager
{
    HarvestRequest? GetRequest(Harvester harvester);
}
