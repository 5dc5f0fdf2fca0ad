using Thawstead.Game.Economy.Items;

namespace Thawstead.Workbench.Scenes;

/// <summary>Four piles by the campfire, filled from the item pool, each item flown in from where the pile stands.</summary>
public sealed class ItemsPileScene : IWorkbenchScene
{
    private static readonly (ItemType Type, int Count)[] Fills =
    [
        (ItemType.Wood, 24),
        (ItemType.Rocks, 18),
        (ItemType.Iron, 12),
        (ItemType.Food, 9),
    ];

    public string Name => "items-pile";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        var transitor = game.Get<ItemsTransitor>();
        var piles = stage.Put(new Node("Piles").With(new ShowTheSamePosObjects()));
        for (var index = 0; index < Fills.Length; index++)
        {
            var at = new Vector3(-8 + 3 * index, 0, 6);
            var node = piles.AddChild($"{Fills[index].Type} pile", at);
            var view = node.Add(new SquarePileView(new Vector3(1.6f, 1.2f, 1.6f)));
            node.Add(new ItemsPile(view)).Construct(transitor);
            node.Add(new AddItemsToPile(game.Get<IItemsFactory>())).Add(Fills[index].Count, Fills[index].Type);
        }
        // Piles placed on top of one another would say so in the log.
        piles.Require<ShowTheSamePosObjects>().FindCloseChildren();
        game.Run(3);
        stage.View = new Framing(new Vector3(-2.5f, 0.5f, 6.8f), 14, 35);
    }
}
