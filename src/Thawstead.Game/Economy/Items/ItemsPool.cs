namespace Thawstead.Game.Economy.Items;

/// <summary>Keeps used-up items as inactive children, so that the camp's items are made once and go round for ever.</summary>
public sealed class ItemsPool : Component, IItemsFactory
{
    private readonly Dictionary<ItemType, NodePool<PhysicItem>> pools = [];
    private readonly Dictionary<ItemType, Vector3> templateScales = [];
    private readonly Action<PhysicItem> push;

    public ItemsPool(ItemTemplatesDictionary templates)
    {
        push = Push;
        foreach (var (type, template) in templates)
            pools[type] = new NodePool<PhysicItem>(() => Adopt(type, template()));
    }

    public PhysicItem Pop(ItemType type, int variant = WoodVariant.None)
    {
        var item = pools[type].Take();
        item.Type = type;
        // An item that others were once merged into must not come back worth several.
        item.Count = 1;
        item.UtilizeCallbackDoNotCall = push;
        if (type == ItemType.Wood && variant >= 0)
            item.Node.Require<WoodVariant>().SetVariant(variant);
        return item;
    }

    public void Push(PhysicItem item)
    {
        pools[item.Type].Release(item);
        item.Node.SetParent(Node, keepWorldPose: true);
        item.Node.LocalScale = templateScales[item.Type];
    }

    private PhysicItem Adopt(ItemType type, PhysicItem item)
    {
        templateScales[type] = item.Node.LocalScale;
        Node.AddChild(item.Node);
        return item;
    }
}
