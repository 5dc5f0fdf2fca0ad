using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>A staged arrival, after which the real newcomer stands where the staged one stopped.</summary>
public sealed class HeroSpawnCutsceneWithTimeline(Node hero, TimelinePlayer timeline) : Cutscene
{
    private IHeroFactory heroFactory = null!;

    public void Construct(IHeroFactory heroes) => heroFactory = heroes;

    public override async Task Play()
    {
        await timeline.PlayThrough(Frames);
        PostHeroes();
    }

    public override Task Skip() => Task.CompletedTask;

    private void PostHeroes()
    {
        if (Newcomer(heroFactory.Heroes) is not { } newcomer)
            return;
        // Upright, whatever the marker's tilt.
        newcomer.Node.Position = hero.Position;
        newcomer.Node.Euler = new(0, hero.Euler.Y, 0);
    }
}
