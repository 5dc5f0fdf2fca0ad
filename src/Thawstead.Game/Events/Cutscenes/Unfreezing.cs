using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>A frozen survivor thaws while a timeline plays, and the real heroes then take the places it leaves.</summary>
/// <param name="ice">The views whose ice look fades: each gets its own copy of its material.</param>
/// <param name="hero">The frozen figure, whose pose the newcomer takes.</param>
/// <param name="man">Where the first survivor stands at the end.</param>
public sealed class Unfreezing(
    IReadOnlyList<MeshView> ice,
    float unfreezingDelay,
    float unfreezingTime,
    TimelinePlayer timeline,
    Node man,
    Node hero
) : Cutscene
{
    private const float IdleFrom = 0.7f;
    private const float BackToTheFire = 0.7f;

    private CameraService cameraService = null!;
    private Campfire campfire = null!;
    private IHeroFactory heroFactory = null!;

    public Node Hero => hero;

    /// <summary>The thawed figure's rest, started part-way in so that it does not look like a fresh start.</summary>
    public ClipTransition? Idle { get; init; }

    public void Construct(IHeroFactory heroes, CameraService cameras, Campfire fire) =>
        (heroFactory, cameraService, campfire) = (heroes, cameras, fire);

    public override async Task Play()
    {
        foreach (var view in ice)
            view.Material = view.Material with { Ice = 1 };
        timeline.Play();
        var lifetime = Node.Lifetime;
        if (!await Frames.Delay(unfreezingDelay, lifetime).UnlessCancelled())
            return;
        var thaw = Tween.Value(1, 0, unfreezingTime, SetIce).For(this);
        if (!await thaw.Ended.WaitAsync(lifetime).UnlessCancelled())
            return;
        if (Idle is { } idle && hero.Find<ClipPlayer>(includeInactive: true) is { } player)
            player.PlayFrom(idle, IdleFrom);
        await Frames.WaitWhile(() => timeline.IsPlaying);
        PostHeroes();
    }

    public override Task Skip() => Task.CompletedTask;

    private void SetIce(float share)
    {
        foreach (var view in ice)
            view.Material = view.Material with { Ice = share };
    }

    private void PostHeroes()
    {
        var heroes = heroFactory.Heroes;
        if (Newcomer(heroes) is { } newcomer)
            (newcomer.Node.Position, newcomer.Node.Rotation) = (hero.Position, hero.Rotation);
        if (heroes.Count > 0)
            (heroes[0].Node.Position, heroes[0].Node.Rotation) = (man.Position, man.Rotation);
        cameraService.SetDefaultCameraLookAt(campfire.Node.Position, BackToTheFire);
    }
}
