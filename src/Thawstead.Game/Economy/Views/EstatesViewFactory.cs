using System.Diagnostics.CodeAnalysis;
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Views;

/// <summary>Brings the scene's estate views up to the saved levels, and moves them on with every purchase.</summary>
public sealed class EstatesViewFactory : IEstatesViewFactory, IInitializable
{
    private readonly IEstateFactory estateFactory;
    private readonly Dictionary<Estate, EstateBuilding> buildings = [];
    private readonly List<EstateView> views;

    public EstatesViewFactory(World world, IEstateFactory estateFactory)
    {
        this.estateFactory = estateFactory;
        views = world.Scenes.FindAll<EstateView>();
        estateFactory.Built += OnBuilt;
    }

    /// <summary>Brings every begun group to its level; of its views, those of the estates bought are launched again.</summary>
    /// <remarks>The group's current estate may be its next level, which is not built yet and must not light up.</remarks>
    public void Initialize()
    {
        foreach (var lead in estateFactory.GetAllLeads())
        {
            var level = estateFactory.GetGroupLevel(lead.Group);
            if (level == 0)
                continue;
            foreach (var estate in estateFactory.GetGroup(lead.Group).Where(estate => estate.IsBought))
                Launch(estate);
            RaiseLevel(lead.Group, level);
        }
    }

    public bool TryGetBuilding(Estate estate, [NotNullWhen(true)] out EstateBuilding? building)
    {
        if (buildings.TryGetValue(estate, out building))
            return true;
        building = Search(estate);
        if (building is not null)
            buildings[estate] = building;
        return building is not null;
    }

    private EstateBuilding? Search(Estate estate)
    {
        var ofGroup = views
            .OfType<EstateBuilding>()
            .Where(view => view.Group == estate.Group && !view.IsDestroyed)
            .ToList();
        if (ofGroup.Find(view => view.Target == estate.Settings) is { } own)
            return own;
        if (ofGroup.Count > 1)
            // The log's words are the ones the team greps for, prefix and all.
            Log.Error("//todo: выбрать здание с уровнем ниже текущего (ближайшим)");
        return ofGroup.FirstOrDefault();
    }

    private void OnBuilt(Estate estate)
    {
        var level = estateFactory.GetGroupLevel(estate.Group);
        if (level == 0)
            return;
        Launch(estate);
        RaiseLevel(estate.Group, level);
    }

    private void Launch(Estate estate)
    {
        foreach (var view in views.Where(view => view.Target == estate.Settings))
            view.Launch();
    }

    private void RaiseLevel(string group, int level)
    {
        foreach (var view in views.Where(view => view.Group == group))
            view.OnGroupLevelChanged(level);
    }
}
