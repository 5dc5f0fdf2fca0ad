using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Shots;

/// <summary>The boosters' buttons, the balloon on its way with a crate, the crate landed, and the two windows of the airdrop.</summary>
public sealed class RewardShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("STONE_STORAGE_2");
        game.Buy("IRON_STORAGE_1");
        // The storages need the torch, which sends the expedition out; its scene would take the view from the crate.
        game.WatchTheStory("the rewards' pictures");
        game.Get<CameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
        game.Run(8);
        var screen = game.Get<MainScreen>();
        screen.SpeedUp.ActivateBooster();
        Take("rewards-boosters", 3);

        var balloon = game.Get<AirdropBalloon>();
        balloon.Spawn(AirdropType.ByTimer);
        Take("rewards-balloon", 15);
        balloon.Tap();
        Take("rewards-airdrop-window", 1.5f);

        screen.Airdrop.IsFree = false;
        screen.Airdrop.ActivateBooster();
        var fire = game.Get<Campfire>().AirdropPosition.Position;
        var camera = game.Get<CameraService>();
        camera.SetDefaultCameraLookAtAndScale(fire, 0.1f, 0.5f);
        for (var waited = 0; waited < 300 && balloon.State != AirdropBalloonState.Droping; waited++)
            game.Run(0.1f);
        // The crate lets go some 14 units up, and the fall eases out: at 0.35 s it is a third of the way down.
        // Through the camp's camera it is drawn over the fire tower and looks landed; from low down beside the fire
        // it hangs against the sky.
        game.Run(0.35f);
        var view = game.World.Graphics.MainCamera!;
        var below = new Framing(fire + Vector3.UnitY * 7, Width: 30, Pitch: -8, Yaw: view.Node.Euler.Y - 30);
        var side = below.Apply(game.World);
        photographer.Take(game.World, "rewards-crate-falling");
        // Back to the game's own camera, which takes the view again once it is switched on anew.
        side.Enabled = false;
        side.Node.Destroy();
        view.Enabled = false;
        view.Enabled = true;
        Take("rewards-box", 4);

        var welcome = game.Get<OfflineRewardWindow>();
        welcome.SetReward(
            new()
            {
                [ItemType.Wood] = 34,
                [ItemType.Food] = 18,
                [ItemType.Rocks] = 9,
                [ItemType.Iron] = 0,
            }
        );
        welcome.SetAirdropReward(game.Get<AirdropService>().GetReward(AirdropType.OfflineWindow));
        welcome.Show();
        Take("rewards-offline-window", 1.5f);

        void Take(string name, float seconds)
        {
            game.Run(seconds);
            photographer.Take(game.World, name);
        }
    }
}
