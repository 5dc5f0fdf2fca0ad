using System.Diagnostics.CodeAnalysis;
using R3;

namespace Thawstead.Game.Economy.Items;

/// <summary>The one container of items: those that lie in it, oldest first, and those still flying in.</summary>
public sealed class ItemsPile : Component
{
    private readonly ItemsPileView view;
    private readonly List<PhysicItem> items = [];
    private readonly List<Slot> incomes = [];
    private readonly ReactiveProperty<int> count = new();
    private ItemsTransitor? transitor;

    /// <param name="view">Lays the items out; it must be on its node already.</param>
    public ItemsPile(ItemsPileView view)
    {
        this.view = view;
        view.Init(items);
        view.Overwhelmed += OnOverwhelmed;
    }

    /// <summary>Whether <see cref="Put"/> flies an item in, or lays it down at once.</summary>
    public bool PlayTransition { get; init; } = true;

    /// <summary>The number of lying items; it changes only after the view has placed them.</summary>
    public ReadOnlyReactiveProperty<int> Count => count;

    public int IncomingsCount => incomes.Count;

    public int CountIncludeTransitions => items.Count + incomes.Count;

    /// <summary>Whether one more item, after those in the air, would lie in the view; one that would not is merged away.</summary>
    public bool HasRoom => view.Fits(CountIncludeTransitions);

    /// <summary>The item added last, in the air or not.</summary>
    public PhysicItem? Newest => incomes.Count > 0 ? incomes[^1].Item : items.LastOrDefault();

    /// <summary>The item at the bottom, or with none lying the one that has flown longest.</summary>
    public PhysicItem? Oldest => items.FirstOrDefault() ?? incomes.FirstOrDefault()?.Item;

    public void Construct(ItemsTransitor transitor) => this.transitor = transitor;

    /// <summary>A pile takes anything: limits are its owner's business.</summary>
    public bool CanPut(PhysicItem item) => true;

    public bool Put(PhysicItem item)
    {
        if (!PlayTransition)
            return PutForced(item);
        if (transitor is null)
            throw new InvalidOperationException($"{this} was given nothing to fly its items with.");

        var slot = new Slot(item);
        incomes.Add(slot);
        WaitForTransitionEnded(transitor.Transit(item, view.Head, slot.Transition.Token), slot).Forget();
        return true;
    }

    /// <summary>Lays the item down without a flight.</summary>
    public bool PutForced(PhysicItem item)
    {
        items.Add(item);
        view.OnItemAdd(items.Count - 1, item);
        count.Value = items.Count;
        return true;
    }

    /// <summary>Hands the item to the caller, whether it lies here or is still in the air.</summary>
    public void RemoveItem(PhysicItem item)
    {
        if (incomes.Find(slot => slot.Item == item) is { } flying)
        {
            flying.Transition.Cancel();
            incomes.Remove(flying);
        }
        else if (items.Remove(item))
        {
            view.OnItemRemoved(item);
            count.Value = items.Count;
        }
    }

    /// <summary>Closes the gaps that removals have left, so that nothing hangs in the air.</summary>
    public void Settle() => view.Settle();

    public bool TryToTake([NotNullWhen(true)] out PhysicItem? item) => TryToTake(null, out item);

    /// <summary>Takes the newest lying item that the condition accepts, looking into trays first.</summary>
    public bool TryToTake(Condition? condition, [NotNullWhen(true)] out PhysicItem? item)
    {
        condition ??= static _ => true;
        for (var index = items.Count - 1; index >= 0; index--)
        {
            item = items[index];
            if (item is TrayItem tray && tray.Items.FindLast(condition.Invoke) is { } content)
            {
                item = content;
                TakeOffTray(tray, content);
                return true;
            }
            if (condition(item))
            {
                RemoveItem(item);
                return true;
            }
        }
        item = null;
        return false;
    }

    /// <summary>The lying items, newest first, each tray after its content. The item just yielded may be removed.</summary>
    public IEnumerable<PhysicItem> GetEnumerator()
    {
        for (var index = items.Count - 1; index >= 0; index--)
        {
            foreach (var item in Unpacked(items[index]))
                yield return item;
        }
    }

    /// <summary>The items in the air, newest first, and then the lying ones. The item just yielded may be removed.</summary>
    public IEnumerable<PhysicItem> GetEnumeratorIncludeTransitions()
    {
        for (var index = incomes.Count - 1; index >= 0; index--)
        {
            foreach (var item in Unpacked(incomes[index].Item))
                yield return item;
        }
        foreach (var item in GetEnumerator())
            yield return item;
    }

    private static PhysicItem[] Unpacked(PhysicItem item) => item is TrayItem tray ? [.. tray.Items, tray] : [item];

    private void TakeOffTray(TrayItem tray, PhysicItem content)
    {
        tray.Items.Remove(content);
        if (tray.Items.Count > 0)
            return;

        // What was taken off the tray still hangs under it, and must not go with it.
        foreach (var child in tray.Node.Children.Where(child => child.Get<PhysicItem>() is not null).Reverse().ToList())
            child.SetParent(null, keepWorldPose: true);
        RemoveItem(tray);
        tray.Utilize();
    }

    private async Task WaitForTransitionEnded(Task<bool> flight, Slot slot)
    {
        var wasCancelled = await flight;
        if (!incomes.Remove(slot))
            return;

        // A flight that nobody called off can only have lost its pile: the item goes the pile's way.
        if (wasCancelled)
            slot.Item.Utilize();
        else
            PutForced(slot.Item);
    }

    private void OnOverwhelmed(PhysicItem item)
    {
        items[0].Count += item.Count;
        RemoveItem(item);
        item.Utilize();
    }

    /// <summary>One flight into the pile.</summary>
    private sealed class Slot(PhysicItem item)
    {
        public PhysicItem Item => item;

        public CancellationTokenSource Transition { get; } = new();
    }
}
