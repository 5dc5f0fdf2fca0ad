using Thawstead.Content.Models.Figures;
using Thawstead.Content.Settings;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The shipped story's expeditions, cut short by a quit and joined by a helper on the way.</summary>
public sealed class StoryTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private IReadOnlyList<Hero> Heroes => game.Get<IHeroFactory>().Heroes;

    [Fact]
    public void AnExpeditionCutShortStartsOverWithItsSurvivorHiddenWhoIsTheNewcomerEvenAfterAHelperJoins()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2");
        game.Purchase("TOURCH_1");
        game.RunUntil(() => game.Get<ICutsceneLauncher>().IsPreparingForCutcsene, 5);
        game.Run(5);

        game.Restart();
        var launcher = game.Get<ICutsceneLauncher>();
        Assert.True(launcher.IsPreparingForCutcsene);
        Assert.Equal(20, launcher.NextCutsceneCountdown);
        var sunniva = Assert.Single(Heroes, hero => hero.Skin == HeroSkins.Sunniva);
        Assert.False(sunniva.Node.Active);

        // A helper who comes during the countdown is the newest, and walks with the torches.
        var helper = game.Get<IHeroFactory>().CreateNearCampfire(HeroSkins.Helper);
        game.RunUntil(() => launcher.IsPlaying && Heroes[0].Node.Active, 60);
        Assert.True(helper.Node.Active);
        Assert.False(sunniva.Node.Active);

        game.WatchTheStory();
        Assert.True(sunniva.Node.Active && ShippedTriggers.Current.WolvesDriven.Happened);
        Assert.Equal(5, Heroes.Count);
        game.Restart();
        Assert.False(game.Get<ICutsceneLauncher>().IsPreparingForCutcsene);
        Assert.Contains(Heroes, hero => hero.Skin == HeroSkins.Sunniva && hero.Node.Active);
    }

    [Fact]
    public void AnExpeditionQuitInItsSceneEndsAtTheNextStartWithItsSurvivorHomeAndTheDeadAwake()
    {
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2");
        game.Purchase("TOURCH_1");
        game.RunUntil(() => game.Get<ICutsceneLauncher>().IsPlaying, 60);
        game.Run(2);

        game.Restart();
        Assert.False(game.Get<ICutsceneLauncher>().IsPreparingForCutcsene);
        game.RunUntil(() => ShippedTriggers.Current.WolvesDriven.Happened, 5);
        Assert.All(Heroes, hero => Assert.True(hero.Node.Active));
        Assert.Contains(Heroes, hero => hero.Skin == HeroSkins.Sunniva);
        Assert.True(game.Get<Raids>().IsAnyRaidReady);
        game.Restart();
        Assert.False(game.Get<ICutsceneLauncher>().IsPreparingForCutcsene);
        Assert.Equal(4, Heroes.Count);
    }
}
