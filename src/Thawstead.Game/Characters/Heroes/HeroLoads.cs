/*
 * Saves how many items of each type each hero carries, and hands them back at the next start.
 * Initialize needs the heroes to exist already, because Restore finds them by node name; a load
 * without its hero goes to storage instead.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Keeps what the heroes carry over a quit, so that a long haul is never lost to it.</summary>
public sealed class HeroLoads(
    ISaveLoad saveLoad,
    IHeroFactory heroFactory,
    IItemsFactory itemsFactory,
    IStoragesFactory storagesFactory
) : IInitializable
{
    private const string LoadsKey = "hero_loads";

    public void Initialize()
    {
        foreach (var (key, count) in saveLoad.LoadCounts<string>(LoadsKey))
        {
            // The last slash splits the key, so a hero name that holds one, such as "Hero 1 A/B",
            // stays whole.
            var separator = key.LastIndexOf('/');
            if (
                separator < 0
                || !Enum.TryParse<ItemType>(key[(separator + 1)..], out var type)
                || count > StoragesFactory.MostItems
            )
            {
                Log.Warning($"The saved load '{key}' is not understood and is left out.");
                continue;
            }
            Restore(key[..separator], type, count);
        }
        // Subscribed after the restore, so a save cannot record backpacks that are only partly
        // refilled.
        saveLoad.OnSave += Save;
    }

    private void Restore(string heroName, ItemType type, int count)
    {
        var hero = heroFactory.Heroes.FirstOrDefault(hero => hero.Node.Name == heroName);
        // A hero who has gone for good leaves the load at the storage, where it was headed.
        storagesFactory.Storages.TryGetValue(type, out var storage);
        // Makes one item per unit; with neither hero nor storage, each is disposed of through
        // Utilize.
        for (; count > 0; count--)
        {
            var item = itemsFactory.Pop(type);
            item.Node.Position = hero?.Position ?? storage?.Position ?? Vector3.Zero;
            if (hero is not null)
                hero.Backpack.PutForced(item);
            else if (storage is not null)
                storage.PutForced(item);
            else
                item.Utilize();
        }
    }

    private void Save()
    {
        // Built afresh each time, so an emptied backpack leaves no old entry behind.
        Dictionary<string, int> loads = [];
        foreach (var hero in heroFactory.Heroes)
        {
            foreach (var item in hero.Backpack.GetEnumeratorIncludeTransitions())
            {
                var key = $"{hero.Node.Name}/{item.Type}";
                // Entries of one type add up: items with counts 3 and 2 are saved as 5.
                loads[key] = loads.GetValueOrDefault(key) + item.Count;
            }
        }
        saveLoad.Save(LoadsKey, loads);
    }
}
