using System.Diagnostics.CodeAnalysis;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Views;

/// <summary>Finds the building of an estate.</summary>
public interface IEstatesViewFactory
{
    bool TryGetBuilding(Estate estate, [NotNullWhen(true)] out EstateBuilding? building);
}
