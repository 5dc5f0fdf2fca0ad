using Thawstead.Content.Models.Figures;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>Every survivor with a full load of logs, seen from the side and from behind.</summary>
public sealed class LoadShots : IShotScript
{
    private static readonly Vector3 Open = new(12, 0, -34);

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        HeroSkinSettings[] skins =
        [
            HeroSkins.Anders,
            HeroSkins.Mira,
            HeroSkins.Tobben,
            HeroSkins.Sunniva,
            HeroSkins.Okafor,
            HeroSkins.Pim,
        ];
        // A load that nobody needs is thrown away.
        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("FOOD_STORAGE_1"));
        var (factory, items) = (game.Get<IHeroFactory>(), game.Get<IItemsFactory>());
        foreach (var (skin, index) in skins.Select((skin, index) => (skin, index)))
        {
            var hero = factory.Create(skin, Open + new Vector3(index * 2.6f - 6.5f, 0, 0), Rotations.Euler(0, 90, 0));
            // Left to themselves they would take the load to a store, or throw it away when nobody needs it.
            hero.Node.Require<HeroBrain>().Enabled = false;
            for (var log = 0; log < 4; log++)
            {
                var item = items.Pop(ItemType.Wood);
                item.Node.Position = hero.Position;
                hero.Backpack.PutForced(item);
            }
        }
        game.Run(0.1f);
        new Framing(Open + Vector3.UnitY * 1.6f, Width: 18, Pitch: 15, Yaw: 0).Apply(game.World);
        photographer.Take(game.World, "load-side");
        new Framing(Open + Vector3.UnitY * 1.6f, Width: 18, Pitch: 25, Yaw: 240).Apply(game.World);
        photographer.Take(game.World, "load-front");
        // From behind and to one side: straight behind, the row would hide all but the last of them.
        new Framing(Open + Vector3.UnitY * 1.6f, Width: 18, Pitch: 30, Yaw: 60).Apply(game.World);
        photographer.Take(game.World, "load-back");
    }
}
