namespace Thawstead.Game.Economy.Items;

/// <summary>Decides where the items of a pile lie.</summary>
public abstract class ItemsPileView : Component
{
    private readonly List<Node> containers = [];

    /// <summary>Raised for an item that no longer fits, in place of laying it down.</summary>
    public event Action<PhysicItem>? Overwhelmed;

    /// <summary>Where the next item will lie: what flights aim at.</summary>
    public Node Head { get; } = new("Head");

    /// <summary>The pile's lying items, oldest first.</summary>
    protected IReadOnlyList<PhysicItem> Slots { get; private set; } = [];

    protected IReadOnlyList<Node> Containers => containers;

    public void Init(IReadOnlyList<PhysicItem> slots)
    {
        Slots = slots;
        Node.AddChild(Head);
    }

    public void OnItemAdd(int index, PhysicItem item)
    {
        var container = GetContainer(index);
        container.LocalPosition = GetContainerLocalPosition(index, out var isOverwhelmed);
        if (isOverwhelmed)
        {
            Overwhelmed?.Invoke(item);
            return;
        }
        Lay(item, container);
        Head.LocalPosition = GetHeadLocalPosition();
    }

    public void Settle()
    {
        for (var index = 0; index < Slots.Count; index++)
        {
            containers[index].LocalPosition = GetContainerLocalPosition(index, out _);
            Lay(Slots[index], containers[index]);
        }
        Head.LocalPosition = Slots.Count > 0 ? GetHeadLocalPosition() : Vector3.Zero;
    }

    /// <summary>Whether an item at this place in the pile would lie there, rather than overwhelm it.</summary>
    public bool Fits(int slotIndex)
    {
        GetContainerLocalPosition(slotIndex, out var isOverwhelmed);
        return !isOverwhelmed;
    }

    public void OnItemRemoved(PhysicItem item) => item.Node.SetParent(null, keepWorldPose: true);

    protected abstract Vector3 GetContainerLocalPosition(int slotIndex, out bool isOverwhelmed);

    protected abstract Vector3 GetHeadLocalPosition();

    private static void Lay(PhysicItem item, Node container)
    {
        item.Node.SetParent(container, keepWorldPose: true);
        item.Node.LocalPosition = -item.GetPivotOffset();
        item.Node.LocalRotation = item.GetPivotRotation();
    }

    private Node GetContainer(int slotIndex)
    {
        while (containers.Count <= slotIndex)
            containers.Add(Node.AddChild($"Slot dummy {containers.Count}"));
        return containers[slotIndex];
    }
}
