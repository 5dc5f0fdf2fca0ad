/*
 * Checks that AddItemsToPile fills an ItemsPile on its own node with the requested number and kind
 * of items.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class AddItemsToPileTests
{
    [Theory]
    [InlineData(ItemType.Wood, 5)]
    [InlineData(ItemType.Rocks, 1)]
    [InlineData(ItemType.Food, 0)]
    public void ThePoolFillsThePileOnTheSameNode_WithItemsOfTheKind(ItemType type, int count)
    {
        using var game = new TestGame();
        var node = game.World.Spawn(new Node("Pile"));
        node.Position = new Vector3(6, 0, 6);
        var view = node.Add(new SquarePileView(new Vector3(2, 2, 2)));
        var pile = node.Add(new ItemsPile(view));
        pile.Construct(game.Get<ItemsTransitor>());

        node.Add(new AddItemsToPile(game.Get<IItemsFactory>())).Add(count, type);
        // Before any frame has run, the count that includes items in transit is already full; the
        // settled count is compared only after three seconds.
        Assert.Equal(count, pile.CountIncludeTransitions);
        game.Run(3);

        Assert.Equal(count, pile.Count.CurrentValue);
        // An empty pile has no oldest or newest item, so for a count of 0 the filter leaves
        // nothing to check.
        Assert.All(new[] { pile.Oldest, pile.Newest }.Where(_ => count > 0), item => Assert.Equal(type, item?.Type));
    }
}
