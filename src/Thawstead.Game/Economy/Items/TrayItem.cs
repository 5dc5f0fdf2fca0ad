namespace Thawstead.Game.Economy.Items;

/// <summary>An item that carries other items, which a pile hands out before the tray itself.</summary>
public sealed class TrayItem : PhysicItem
{
    public TrayItem() => Type = ItemType.Tray;

    /// <summary>First put first.</summary>
    public List<PhysicItem> Items { get; } = [];
}
