using Thawstead.Content.Valley;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Golem;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Workbench.Shots;

/// <summary>
/// The gem animals in their ice and thawed, the hares and the deer, the golem in parts and whole, and the windows of
/// the animals and the golem as the ads that bring them are watched.
/// </summary>
public sealed class AnimalShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("STONE_STORAGE_1");
        game.Buy("TOURCH_1");
        // The torch sends the expedition out, whose scene would take the view from the animals.
        game.WatchTheStory("the animals' pictures");
        game.Run(10);
        var camera = game.Get<CameraService>();
        var animals = game.Get<GemAnimals>();
        var ads = game.Get<AdsCounter>();
        var spawners = animals.SpawnedAnimals.Keys.ToList();

        foreach (var spawner in spawners)
            Look($"animal-{spawner.AnimalSettings.Name.ToLowerInvariant()}-frozen", spawner.Node.Position, 0.05f);
        Look("animals-hares", Nearest("Hare", new(-16, 0, 23)), 0.05f);
        Look("animals-deer", new(-13, 0, -33), 0.15f);
        Look("golem-parts", ValleyMap.GolemPlatform.Position, 0.05f);

        var unfreeze = game.Get<UnfreezeAnimalWindow>();
        var golemWindow = game.Get<GolemUnlockWindow>();
        ads.OnAdsWatched();
        Take("window-unfreeze-animal", 1.5f);
        unfreeze.OnClick();
        Take("animal-fox-thawing", 1.2f);
        // Once thawed it wanders off, and the view goes back out to the camp's zoom: looked at close, as the others.
        game.Run(2.5f);
        Look("animal-fox-thawed", animals.SpawnedAnimals[spawners[0]].Node.Position, 0.05f, seconds: 0.5f);

        ads.OnAdsWatched();
        Take("window-golem-unlock", 1.5f);
        golemWindow.OnClick();
        Take("golem-part-flying", 0.8f);
        Take("golem-part-in-place", 3);

        var shop = game.Get<AnimalShopWindow>();
        shop.Show();
        Take("window-animal-shop", 1.5f);
        shop.Hide().Forget();
        game.Run(1);

        // The rest of the ads, each window answered as a player would.
        while (ads.Counter < 14)
        {
            ads.OnAdsWatched();
            game.Run(1);
            for (var waited = 0; waited < 20 && (unfreeze.IsShown || golemWindow.IsShown); waited++)
            {
                if (golemWindow.IsShown && ads.Counter == 14)
                    Take("window-golem-unlock-last", 0.5f);
                unfreeze.OnClick();
                golemWindow.OnClick();
                game.Run(4);
            }
        }
        Look("golem-greeting", ValleyMap.GolemPlatform.Position, 0.05f, seconds: 0.5f);
        foreach (var spawner in spawners.Skip(1))
            Look(
                $"animal-{spawner.AnimalSettings.Name.ToLowerInvariant()}-thawed",
                animals.SpawnedAnimals[spawner].Node.Position,
                0.05f
            );
        game.Run(20);
        var golem = game.Get<GolemSpawner>().Golem!;
        Look("golem-at-work", golem.Node.Position, 0.1f);
        shop.Show();
        Take("window-animal-shop-thawed", 1.5f);

        void Look(string name, Vector3 at, float scale, float seconds = 2)
        {
            camera.SetDefaultCameraLookAtAndScale(at, scale, 0.1f);
            Take(name, seconds);
        }

        // Where the wild ones of a kind have wandered to: the one nearest their haunt.
        Vector3 Nearest(string kind, Vector3 haunt) =>
            game
                .World.Scenes.FindAll<AnimalSpawner>()
                .Where(spawner => spawner.AnimalSettings.Name == kind)
                .Select(spawner => spawner.Node.Find<Animal>()?.Node.Position ?? spawner.Node.Position)
                .MinBy(position => Vector3.Distance(position, haunt));

        void Take(string name, float seconds)
        {
            game.Run(seconds);
            photographer.Take(game.World, name);
        }
    }
}
