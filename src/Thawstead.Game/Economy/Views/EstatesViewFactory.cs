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

    public void Initialize()
    {
        foreach (var estate in estateFactory.GetAllLeads())
            OnBuilt(estate);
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
            Log.Error("выбрать здание с уровнем ниже текущего (ближайшим)");
        return ofGroup.FirstOrDefault();
    }

    private void OnBuilt(Estate estate)
    {
        var level = estateFactory.GetGroupLevel(estate.Group);
        if (level == 0)
            return;
        foreach (var view in views.Where(view => view.Target == estate.Settings))
            view.Launch();
        foreach (var view in views.Where(view => view.Group == estate.Group))
            view.OnGroupLevelChanged(level);
    }
}
