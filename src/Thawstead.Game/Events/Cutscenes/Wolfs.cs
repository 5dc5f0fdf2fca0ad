/*
 * Hides the heroes behind a first timeline, walks them by torchlight to the meeting place, then
 * plays a second timeline and hands them back to the game. The walk object tracks who is still on
 * the way, and its bookings are released before the second part starts. Playing and skipping both
 * end in the same restore step.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// Two staged parts, between which the survivors take up torches and walk together to one place, the camera
/// following them. The newcomer takes no part in the walk.
/// </summary>
public sealed class Wolfs(
    TimelinePlayer beforeResurrectTimeline,
    TimelinePlayer resurrectTimeline,
    Node idleScene,
    InteractPoints interactableObject
) : Cutscene
{
    private const float TorchesUp = 0.2f;
    private const float Follow = 0.1f;

    private IHeroFactory heroFactory = null!;
    private CameraService cameraService = null!;
    private Walk walk = null!;

    private IReadOnlyList<Hero> Heroes => heroFactory.Heroes;

    public void Construct(IHeroFactory heroes, CameraService cameras, DispatcherOfInteracts dispatcher) =>
        (heroFactory, cameraService, walk) = (heroes, cameras, new Walk(dispatcher));

    public override async Task Play()
    {
        foreach (var hero in Heroes.ToArray())
            hero.Node.Active = false;
        beforeResurrectTimeline.Node.Active = true;
        await beforeResurrectTimeline.PlayThrough(Frames);
        beforeResurrectTimeline.Node.Active = false;

        var newcomer = Newcomer(Heroes);
        // The newcomer's behaviour is switched off too, but it stays hidden until the restore.
        foreach (var hero in Heroes.ToArray())
        {
            hero.SwitchBehaviour(false);
            if (hero == newcomer)
                continue;
            hero.Node.Active = true;
            hero.SetWeapon(WeaponType.Torch);
            walk.Send(hero, interactableObject.Node);
        }
        await Frames.Delay(TorchesUp);
        foreach (var hero in Heroes.ToArray())
            hero.SetWeapon(WeaponType.Torch);
        // The condition also steers the camera, turning it to the first hero at each check. With
        // nobody sent, the walk counts as over at once.
        await Frames.WaitUntil(() =>
        {
            if (Heroes.Count > 0)
                cameraService.SetDefaultCameraLookAt(Heroes[0].Position, Follow);
            return walk.IsOver;
        });
        walk.Release();

        idleScene.Active = false;
        resurrectTimeline.Node.Active = true;
        await resurrectTimeline.PlayThrough(Frames);
        Restore();
    }

    public override Task Skip()
    {
        Restore();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Runs after a skip as well, when nothing may have been changed, so it sets each state
    /// outright instead of toggling it.
    /// </summary>
    private void Restore()
    {
        foreach (var hero in Heroes.ToArray())
        {
            hero.SwitchBehaviour(true);
            hero.Node.Active = true;
            hero.SetWeapon(WeaponType.None);
        }
    }
}
