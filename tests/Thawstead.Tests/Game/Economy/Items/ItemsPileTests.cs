/*
 * Checks piles of items through three owners of them: a backpack, a bare pile and a tray lying in
 * a pile. Items come from a pool spawned once per test instance or are spawned directly, and the
 * Pile helper builds the pile beneath them. Puts start a flight, so the tests step the shared
 * TestWorld to let items land before they look at counts or positions.
 */
using Thawstead.Content.Camp;
using Thawstead.Game.Economy.Items;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Items;

public sealed class ItemsPileTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly ItemsPool pool;

    public ItemsPileTests() => pool = test.Spawn(new ItemsPool(ItemTemplates.All));

    public void Dispose() => test.Dispose();

    [Fact]
    public void ItemsInTheAirTakeRoomButCountOnlyOnceLanded()
    {
        // With room for 2, two flying items already make the third Put fail, while Count is still
        // 0 and Type Undefined.
        var backpack = new Backpack(Pile(new StackPileView())) { Capacity = 2 };
        var (kept, removed) = (pool.Pop(ItemType.Wood), pool.Pop(ItemType.Wood));
        Assert.True(backpack.Put(kept) && backpack.Put(removed));
        Assert.False(backpack.Put(pool.Pop(ItemType.Wood)));
        Assert.Equal((0, ItemType.Undefined), (backpack.Count, backpack.Type));

        test.Run(0.3f);
        // Removing an item in mid-air must also end its flight: a second later it still hangs at
        // leftAt.
        backpack.Remove(removed);
        var leftAt = removed.Node.Position;
        test.Run(1);

        Assert.Equal([kept], backpack.GetEnumeratorIncludeTransitions());
        Assert.Equal((1, ItemType.Wood), (backpack.Count, backpack.Type));
        Near.Equal(leftAt, removed.Node.Position);
    }

    [Fact]
    public void AFullBoxMergesWhatDoesNotFit_AndThePoolForgetsTheMerge()
    {
        var pile = Pile(new SquarePileView(new(2, 2, 3)));
        var items = Enumerable.Range(0, 19).Select(_ => test.Spawn(new PhysicItem())).ToList();
        items.ForEach(item => pile.PutForced(item));

        // Of 19 items 18 stay as objects. The nineteenth becomes part of the first, whose own
        // Count rises to 2.
        Assert.Equal((18, 2), (pile.Count.CurrentValue, items[0].Count));
        Near.Equal(new Vector3(1.5f, 1, 0.5f), items[9].Node.Position - pile.Node.Position);

        var log = pool.Pop(ItemType.Wood);
        log.Count = 5;
        log.Utilize();
        Assert.Same(log, pool.Pop(ItemType.Wood));
        // The same instance comes back, so a merged Count of 5 would leak into its next use if it
        // were not reset to 1.
        Assert.Equal(1, log.Count);
    }

    [Fact]
    public void ATrayIsEmptiedLastFirst_AndThenGoesWithoutItsContent()
    {
        var pile = Pile(new StackPileView());
        var tray = test.Spawn(new TrayItem());
        PhysicItem[] content = [pool.Pop(ItemType.Food), pool.Pop(ItemType.Food)];
        tray.Items.AddRange(content);
        tray.Node.With(content.Select(item => item.Node));
        pile.PutForced(tray);

        Assert.True(pile.TryToTake(out var first));
        Assert.True(pile.TryToTake(out var second));
        // The tray goes only after its content has been taken out. The taken items were children
        // of its node and must outlive it.
        test.Step();

        Assert.Equal([second, first], content);
        Assert.True(tray.IsDestroyed);
        Assert.DoesNotContain(content, item => item.IsDestroyed);
    }

    private ItemsPile Pile(ItemsPileView view)
    {
        // The world has to be current before the spawn, and Construct has to run before the first
        // put.
        test.World.MakeCurrent();
        var pile = test.Spawn(view, new(8, 0, 0)).Node.Add(new ItemsPile(view));
        pile.Construct(new ItemsTransitor(new()));
        return pile;
    }
}
