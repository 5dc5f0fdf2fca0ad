using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;

namespace Thawstead.Game.Economy.Views;

/// <summary>A building whose model, and the standing spots round it, change with each level.</summary>
/// <param name="placeholder">What stands there until the first level is built.</param>
public sealed class EstateBuilding(IReadOnlyList<BuildingLevelData> levels, Node? placeholder = null) : EstateView
{
    private Node? currentObject = placeholder;

    public IReadOnlyList<BuildingLevelData> Levels => levels;

    public Func<ConstructionArea>? GetConstructionAnimator(int level) => At(level).ConstructionAnimator;

    public override void OnGroupLevelChanged(int level)
    {
        currentObject?.Destroy();
        currentObject = Node.AddChild(At(level).Template());
        Node.Get<InteractPointsProvider>()?.Set(currentObject.Get<InteractPoints>());
    }

    private BuildingLevelData At(int level) => levels[Math.Clamp(level - 1, 0, levels.Count - 1)];
}
