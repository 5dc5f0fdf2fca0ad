using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Spots;

/// <summary>A heap that came from the sky, which heroes go out of their way to empty.</summary>
public interface IAirdropSpot : IItemsSpot;
