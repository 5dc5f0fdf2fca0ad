/*
 * Follows the HUD through the story's scenes: it must leave the screen when a scene starts and
 * return when the scene ends. The tests start a scene by letting the game open or by purchasing a
 * tower, wait on the cutscene launcher, and then look at the main screen and the layers pinned to
 * the world while time runs. WatchTheStory then plays the story out, and the same nodes are
 * checked again. Some parts are hidden by switching their nodes off, others by opacity alone, so
 * the tests read ActiveInTree for the former and Alpha for the latter.
 */
using Thawstead.Engine.Ui;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.HpBars;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The shipped story's scenes have the screen to themselves, and give the camp its HUD back.</summary>
public sealed class StoryHudTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private MainScreen Screen => game.Get<MainScreen>();

    /// <summary>
    /// Reads ActiveInTree, not Active, so a part hidden through one of its parents counts as out of
    /// sight.
    /// </summary>
    private bool AnyHudInSight =>
        Screen.Buttons.Any(button => button.ActiveInTree)
        || Screen.GoalCraft.Node.ActiveInTree
        || Screen.Pointers.Values.Any(pointer => pointer.Node.ActiveInTree);

    [Fact]
    public void TheOpeningStormHidesTheButtonsAndTheTutorialsPointerAndGivesThemBack()
    {
        var launcher = game.Get<ICutsceneLauncher>();
        game.RunUntil(() => launcher.IsPlaying, 5);
        // The tutorial must be at a step of its own here, or there would be no pointer to hide and
        // the loop would prove less.
        Assert.NotEqual(MainScreen.TutorialType.None, Screen.CurrentTutor);
        for (var seconds = 0f; launcher.IsPlaying && seconds < 60; seconds += 0.5f)
        {
            Assert.False(AnyHudInSight, $"Some of the HUD is on screen {seconds} s into the storm.");
            game.Run(0.5f);
        }

        // The loop may stop at its 60 s bound with the scene still on, so the story is played out
        // before the HUD is expected back.
        game.WatchTheStory();
        game.Run(1);
        Assert.All(Screen.Buttons, button => Assert.True(button.ActiveInTree));
        Assert.True(Screen.Pointers[Screen.CurrentTutor].Node.ActiveInTree);
    }

    [Fact]
    public void TheLabelsInTheWorldArePutAwayWhileAScenePlaysAndComeBackAfter()
    {
        var launcher = game.Get<ICutsceneLauncher>();
        // Scenes without the node give null, which OfType drops; Single then demands that exactly
        // one scene has it.
        var labels = game
            .World.Scenes.Loaded.Select(scene => scene.Root.FindNode("Ads counters"))
            .OfType<Node>()
            .Single();
        game.RunUntil(() => launcher.IsPlaying, 5);
        Assert.False(labels.ActiveInTree);

        game.WatchTheStory();
        Assert.True(labels.ActiveInTree);
        // The second tower starts the thaw, which shows that the labels are put away for a later
        // scene as well as for the opening.
        game.Purchase("FIER_TOWER_0", "FIER_TOWER_1");
        game.RunUntil(() => launcher.IsPlaying, 30);
        Assert.False(labels.ActiveInTree);
        game.WatchTheStory();
        Assert.True(labels.ActiveInTree);
    }

    [Fact]
    public void WhatIsPinnedToTheWorldIsOutOfSightWhileAScenePlays_AndGoesOnUnseen()
    {
        var launcher = game.Get<ICutsceneLauncher>();
        var hud = game.Get<WindowSwitcher>().Node;
        // The query is lazy, so the layers are found again at each check below.
        var layers = ((string[])["Health bars", "Bubbles", "Points of interest", "Boards"]).Select(name =>
            hud.FindNode(name)!
        );
        // A layer without an opacity group counts as fully visible, so it makes no difference
        // whether the group is absent or at 1.
        float Alpha(Node layer) => layer.Get<OpacityGroup>()?.Alpha ?? 1;
        game.RunUntil(() => launcher.IsPlaying, 5);
        Assert.All(layers, layer => Assert.Equal(0, Alpha(layer)));
        // Hidden by opacity alone: the layers stay active, so what they hold keeps updating during
        // the scene.
        Assert.All(layers, layer => Assert.True(layer.ActiveInTree));

        // A bar hurt during the scene fades out in its time, and is not found shown afterwards.
        var bar = (HpBar)game.Get<HpBarFactory>().Create(game.Get<IHeroFactory>().Heroes[0].Node, Vector3.UnitY);
        bar.Set(0.5f);
        game.Run(0.5f);
        // The bar's own group is at 1 although its layer is at 0. It is shown as usual, and the
        // layer is what hides it.
        Assert.Equal(1, bar.Group.Alpha);
        game.WatchTheStory();
        game.Run(5);
        Assert.All(layers, layer => Assert.Equal(1, Alpha(layer)));
        Assert.Equal(0, bar.Group.Alpha);
    }

    [Theory]
    [InlineData("FIER_TOWER_1")]
    [InlineData("FIER_TOWER_2")]
    public void TheThawAndTobbensArrivalComeAfterAMomentWithTheViewOnTheFireAndTheButtonsAway(string tower)
    {
        game.SkipTutorial();
        // Buys what comes before the tower under test, so that the purchase below is the one that
        // starts the scene.
        game.Buy(tower == "FIER_TOWER_1" ? ["FIER_TOWER_0"] : ["FIER_TOWER_0", "FIER_TOWER_1"]);
        game.Run(2);
        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase(tower);

        var waited = 0f;
        for (; !launcher.IsPlaying; waited += 0.05f)
        {
            Assert.True(waited < 3, "The scene does not start.");
            // Checked before time moves on, so the buttons must be gone from the very moment of
            // the purchase.
            Assert.All(Screen.Buttons, button => Assert.False(button.ActiveInTree));
            game.Run(0.05f);
        }
        // In steps of 0.05 s, a start after 30 steps gives about 1.5; the range leaves room for a
        // step either way and for rounding.
        Assert.InRange(waited, 1.45f, 1.6f);
        // Heights are dropped from both points, so the distance is measured along the ground.
        var focus = game.Get<CameraService>().GetFocusPosition() with { Y = 0 };
        Assert.InRange(Vector3.Distance(focus, game.Get<Campfire>().Node.Position with { Y = 0 }), 0, 10);
    }

    [Fact]
    public void AGoalBoughtWhileAThawPlaysIsReplacedOnTheCardThatComesBackAfterIt()
    {
        game.SkipTutorial();
        game.Buy("FIER_TOWER_0");
        game.Run(2);
        // The card must be on screen beforehand, or its return at the end would say nothing.
        Assert.True(Screen.GoalCraft.Node.ActiveInTree);

        var launcher = game.Get<ICutsceneLauncher>();
        game.Purchase("FIER_TOWER_1");
        game.RunUntil(() => launcher.IsPlaying, 30);
        game.Run(1);
        var goals = game.Get<GoalCraftSettings>().Estates;
        // The first goal not yet bought, in the order of the settings, is the one the card stands
        // for.
        var current = goals.First(goal => !game.Get<IEstateFactory>().GetEstateWithSettings(goal.Estate).IsBought);
        game.Purchase(current.Estate.Key);
        game.Run(2);
        // Without this, a scene that had already ended could be mistaken for one that hides the
        // HUD.
        Assert.True(launcher.IsPlaying);
        Assert.False(AnyHudInSight);

        game.WatchTheStory();
        game.Run(1);
        // The goal right after the bought one: with goals A, B, C and B just bought, this is C.
        var next = goals.SkipWhile(goal => goal != current).ElementAt(1);
        Assert.True(Screen.GoalCraft.Node.ActiveInTree);
        Assert.Equal(LocalizationStrings.Instance.GetLocalizedString(next.Label), Screen.GoalCraft.Label.Text);
        Assert.All(Screen.Buttons, button => Assert.True(button.ActiveInTree));
    }
}
