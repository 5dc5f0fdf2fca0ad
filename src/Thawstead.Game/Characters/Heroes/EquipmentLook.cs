using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Gives a tool or a backpack the model of its group's level, so that every upgrade shows in the hero's hands.</summary>
public sealed class EquipmentLook(MeshView view, IReadOnlyList<Mesh> models) : Component
{
    private IEstateFactory estateFactory = null!;

    /// <summary>The estate group whose level picks the model.</summary>
    public required string Group { get; init; }

    /// <summary>The group level that the first model stands for; lower levels show it too.</summary>
    public int FirstLevel { get; init; }

    public void Construct(IEstateFactory estates)
    {
        estateFactory = estates;
        estateFactory.Built += OnBuilt;
        Show(estateFactory.GetGroupLevel(Group));
    }

    protected override void OnDestroy() => estateFactory.Built -= OnBuilt;

    private void OnBuilt(Estate estate)
    {
        if (estate.Group == Group)
            Show(estateFactory.GetGroupLevel(Group));
    }

    private void Show(int level) => view.Mesh = models[Math.Clamp(level - FirstLevel, 0, models.Count - 1)];
}
