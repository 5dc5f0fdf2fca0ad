using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Golem;

/// <summary>
/// Puts the golem together on its platform, one part for each goal of watched ads, and lets it walk once it is whole.
/// Its progress is the happened state of the unlock triggers, so nothing of its own is saved.
/// </summary>
public sealed class GolemSpawner(
    World world,
    Container diContainer,
    DispatcherOfInteracts dispatcherOfInteracts,
    Campfire campfire,
    GolemSettings golemSettings,
    FreeGameBattleStarter freeGameBattleStarter,
    IGolemUnlockWindow unlockWindow,
    ICameraService camService,
    Raids.Raids raids,
    IAdsLabels adsCounterFactory,
    IWindowState windows
) : IInitializable
{
    private const float CameraSeconds = 0.5f;
    private const float LabelAbovePart = 2.5f;

    private GolemPlatform? golemPlatform;
    private Task arrivals = Task.CompletedTask;

    /// <summary>The walking golem, once it is whole.</summary>
    public Golem? Golem { get; private set; }

    public void Initialize()
    {
        golemPlatform = world.Scenes.Find<GolemPlatform>();
        if (golemPlatform is null)
            return;
        var triggers = golemSettings.UnlockTriggers;
        for (var k = 0; k < triggers.Count; k++)
        {
            if (triggers[k].Happened)
                golemPlatform.SetPart(k + 1, true).Forget();
            else
                triggers[k].AddListener(OnAdsWatched, 0);
        }
        if (triggers.Any(trigger => !trigger.Happened))
        {
            UpdateAdsCounter();
            return;
        }

        golemPlatform.Node.Active = false;
        var golem = SpawnGolem();
        var (position, lookAt) = dispatcherOfInteracts.TakeFixedPointImmediately(campfire.Node, golem);
        golem.Node.Position = position;
        golem.MovingAgent.SetLookAt(lookAt);
    }

    public Golem SpawnGolem()
    {
        var golem = diContainer.Spawn(golemSettings.Template()).Require<Golem>();
        freeGameBattleStarter.AddFighter(golem);
        raids.AddDefender(golem);
        return Golem = golem;
    }

    public void UpdateAdsCounter()
    {
        var platform = golemPlatform!;
        var triggers = golemSettings.UnlockTriggers;
        var next = triggers.ToList().FindIndex(trigger => !trigger.Happened);
        var height =
            next < 0
                ? LabelAbovePart
                : platform.ConstructedPartsContainer.Children[next + 1].Position.Y + LabelAbovePart;
        var goal = next < 0 ? 0 : triggers[next].Goal;
        adsCounterFactory.AddCounter(platform.Node, Vector3.UnitY * height, goal);
    }

    /// <summary>Parts whose ads come while another is still arriving wait their turn, so each gets its window.</summary>
    public Task OnAdsWatched(GameTrigger trigger) => arrivals = AfterAsync(arrivals, trigger);

    private async Task AfterAsync(Task earlier, GameTrigger trigger)
    {
        await earlier;
        await ArriveAsync(trigger);
    }

    /// <summary>One part's arrival: the window, the flight, and the golem's first steps when it was the last.</summary>
    private async Task ArriveAsync(GameTrigger trigger)
    {
        var platform = golemPlatform!;
        adsCounterFactory.RemoveCounter(platform.Node);
        camService.SetDefaultCameraLookAtAndScale(platform.Node.Position, 0, CameraSeconds);
        unlockWindow.Show();
        await world.Frames.WaitWhile(() => unlockWindow.IsOpen);
        // An ad watched in a window, such as the achievements' or the shop's, would otherwise bring the part in unseen
        // behind it. Its trigger is saved already, so a quit meanwhile finds the part in place at the next launch.
        await world.Frames.WaitUntil(windows.IsCampInView);

        var k = golemSettings.UnlockTriggers.ToList().IndexOf((AdsWatchedTrigger)trigger);
        await platform.SetPart(k + 1, false);
        camService.SetDefaultCameraLookAtAndScale(platform.Node.Position, campfire.CurrentCameraScale, CameraSeconds);
        if (golemSettings.UnlockTriggers.Any(unlock => !unlock.Happened))
        {
            UpdateAdsCounter();
            return;
        }

        var golem = SpawnGolem();
        platform.TurnOffParts();
        (golem.Node.Position, golem.Node.Rotation) = (
            platform.PartsContainer.Position,
            platform.PartsContainer.Rotation
        );
        var brain = golem.Node.Require<GolemBrain>();
        brain.Enabled = false;
        await golem.PlayGreetings();
        brain.Enabled = true;
    }
}
