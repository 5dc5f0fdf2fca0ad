/*
 * Plays the shipped tutorial in a running test game and checks that it can be finished from
 * wherever a player leaves it. Follow drives most tests: each round it asks PointedAt for the
 * button under the active pointer, taps it and runs the game, until the test's condition holds.
 * IsCurrent works out from the runner's completed steps where the player stands, so a test can
 * stop at a chosen step and then quit, detour or do nothing. The tests share no progress, since
 * xUnit builds a new instance, and with it a new game, for each case.
 */
using Thawstead.Content.Settings;
using Thawstead.Content.Tutorial;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Events.Tutorial;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Game.Presentation.Hud.MainScreen;

namespace Thawstead.Tests.Content.Tutorial;

/// <summary>The shipped tutorial, followed by taps on what it points at, through quits and detours.</summary>
public sealed class ShippedTutorialTests : IDisposable
{
    private const float FrameTime = 0.05f;
    /// <summary>
    /// Bounds simulated time, not real time. Follow adds half a second a round to its count, though
    /// a round with a tap runs the game for a whole second.
    /// </summary>
    private const float MostSeconds = 15 * 60;

    private readonly TestGame game = new();

    public ShippedTutorialTests() => game.Run(3);

    /// <summary>
    /// Passes indices, not steps, so that each case is a plain number; Steps() builds the list
    /// again when the test looks its step up.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, Steps().Count)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void AQuitInTheMiddleOfAnyStepStillLeadsToTheEnding(int step)
    {
        var data = Steps()[step];
        // For a building step the second condition waits until the builder has the target, so the
        // quit falls within the construction and not before it.
        Follow(() => IsCurrent(data) && IsUnderWay(data));
        game.Run(1, FrameTime);
        Assert.True(IsCurrent(data));

        // Odd steps are killed and even ones quit the other way, so step 3 is killed and step 4 is
        // not; both ways of leaving get tried along the tutorial.
        game.Restart(killed: step % 2 == 1);
        game.Run(3, FrameTime);
        // The same step must be current after the restart: neither lost nor passed over while the
        // game was away.
        Assert.True(IsCurrent(data));
        Follow(() => ShippedTriggers.Current.TutorialFinished.Happened);

        Assert.All(Steps(), done => Assert.True(game.Get<ITutorialRunner>().IsStepCompleted(done)));
        // The end of the tutorial is not the end of the story, so the remaining goals are bought
        // before the rescue is checked.
        FollowTheGoalsToTheEnd();
        Assert.True(ShippedTriggers.Current.PimFound.Happened);
        Assert.Equal(StoryTests.Rescued, game.Survivors());
    }

    [Fact]
    public void EveryStepPointsSomewhereAndSaysSomethingInEveryLanguage()
    {
        var screen = game.Get<MainScreen>();
        var seen = new HashSet<string>();
        // The condition doubles as a probe. Follow evaluates it before each tap, so the label of
        // the pointer on show is noted every round, and the set keeps a text seen over many rounds
        // only once.
        Follow(() =>
        {
            if (screen.Pointers.Values.FirstOrDefault(pointer => pointer.Node.ActiveInTree) is { } pointer)
                seen.Add(pointer.Node.Find<Label>()!.Text);
            return ShippedTriggers.Current.TutorialFinished.Happened;
        });

        // Two steps with the same words, or one with none, would leave fewer texts than steps.
        Assert.Equal(Steps().Count, seen.Count(text => text.Length > 0));
        var texts = LocalizationStrings.Instance;
        foreach (var (language, _) in texts.GetLangs())
        {
            texts.SetLanguage(language);
            // A text equal to its own key counts as missing from that language.
            foreach (var key in Steps().Select(LabelOf).Append("Tutorial_Step_11"))
                Assert.NotEqual(key, texts.GetLocalizedString(key));
        }
    }

    [Fact]
    public void WhatIsDoneAheadOfTheTutorialIsPassedOverAtOnce()
    {
        // Does what the steps ask for without one tap on a pointer: the buildings, the skill and
        // both boosters. Three seconds must then be enough to pass over them all.
        game.Buy([.. Steps().OfType<BuilderStepData>().Select(step => step.Target.Key)]);
        game.Get<IHeroGradesService>().Upgrade(HeroUpgrade.MovementSpeed);
        game.Get<Boosters>().Get(BoosterType.SpeedUp).Activate();
        game.Get<Boosters>().Get(BoosterType.AddHero).Activate();
        game.Run(3, FrameTime);

        Assert.True(ShippedTriggers.Current.TutorialFinished.Happened);
        Assert.Equal(TutorialType.None, game.Get<MainScreen>().CurrentTutor);
        Assert.Equal(ShippedEstates.Coat1.Name, GoalOnShow()?.Label);
    }

    [Theory]
    [InlineData(TutorialType.SppedUp)]
    [InlineData(TutorialType.Hero)]
    public void ABoosterThatIsNeverTappedHoldsUpNothingButTheTutorialItself(TutorialType pointer)
    {
        // Picks the step by comparing two truths: for SppedUp both must be true, which selects the
        // speed booster; for Hero both must be false, which selects the other one. Single throws
        // if a further booster step makes that ambiguous.
        var step = Steps()
            .OfType<BoosterStepData>()
            .Single(data => data is SpeedBoosterStepData == (pointer == TutorialType.SppedUp));
        Follow(() => IsCurrent(step));
        var screen = game.Get<MainScreen>();
        game.Run(1, FrameTime);
        Assert.Equal(pointer, screen.CurrentTutor);

        // Buys all the rest while the booster stays untapped, to show that the story reaches its
        // rescue and the step still waits with its pointer.
        foreach (var estate in game.Get<IEstateFactory>().GETEVERYTHING().Where(estate => !estate.IsBought))
            game.Buy(estate.Settings.Key);
        game.Run(1, FrameTime);
        Assert.True(ShippedTriggers.Current.PimFound.Happened);
        Assert.Equal(StoryTests.Rescued, game.Survivors());
        Assert.True(IsCurrent(step));
        Assert.Equal(pointer, screen.CurrentTutor);

        Tap(pointer == TutorialType.SppedUp ? screen.SpeedUp.Button : screen.AddHero.Button);
        game.Run(1, FrameTime);
        Assert.True(game.Get<ITutorialRunner>().IsStepCompleted(step));
        Assert.NotEqual(pointer, screen.CurrentTutor);
    }

    [Fact]
    public void APlayerWhoBuildsSomethingElseIsNeitherStoppedNorLostTheWay()
    {
        Follow(() => IsCurrent(Steps().First(step => step is BuilderStepData { Target.Key: "FOOD_STORAGE_1" })));
        var (screen, craft) = (game.Get<MainScreen>(), game.Get<CraftWindow>());
        // Tap presses a place on the screen, so the button must be both reachable and interactable
        // before it is worth pressing.
        game.RunUntil(() => Named("Craft").IsReachable && screen.CraftButtonGroup.Interactable);
        Tap(Named("Craft"));
        var backpack = game.Get<IEstateFactory>().Get("BACKPACK_1");
        // Brings the backpack's row into place first; the rows are then searched by what they show
        // at that moment.
        craft.JumpToElement(backpack, 0);
        game.Run(1, FrameTime);
        var row = craft.Node.FindAll<CraftElement>().First(row => row.Current == backpack);
        Tap(row.CraftButton);
        Assert.Equal(backpack, game.Get<Builder>().Target);

        // The pointer stays on the craft button, which comes back as soon as the backpack is done.
        Assert.Equal(TutorialType.Estate, screen.CurrentTutor);
        game.RunUntil(() => backpack.IsBought && screen.CraftButtonGroup.Interactable, MostSeconds);
        Assert.True(screen.Pointers[TutorialType.Estate].Node.ActiveInTree);
        // The detour must leave the tutorial able to finish by its pointers alone.
        Follow(() => ShippedTriggers.Current.TutorialFinished.Happened);
    }

    [Fact]
    public void TheLarderIsPointedAtUntilThereIsFoodAndThenTheUpgrade()
    {
        var step = Steps().OfType<UpgradeHeroStepData>().Single();
        Follow(() => IsCurrent(step));
        var (screen, inventory) = (game.Get<MainScreen>(), game.Get<Inventory>());
        // Empties the larder first, so the amounts are exact whatever was gathered on the way: 6
        // is one short of the 7 that the label asks for, and the one added later completes it.
        inventory.Take(ItemType.Food, inventory.GetCount(ItemType.Food));
        inventory.Add(ItemType.Food, 6);
        game.Run(0.2f, FrameTime);

        Assert.True(WorldPointer() is { ActiveInTree: true });
        Assert.Equal(TutorialType.None, screen.CurrentTutor);
        // Drawn with the boards over the world, under every window and popup.
        var (hud, pinned) = (game.Get<WindowSwitcher>().Node, WorldPointer()!);
        // Climbs to the ancestor that is a direct child of the switcher's node, because sibling
        // indices compare only under one parent. The pointer must lie somewhere below that node,
        // or the climb runs into null.
        while (pinned.Parent != hud)
            pinned = pinned.Parent!;
        Assert.All(
            game.Get<WindowSwitcher>().Windows,
            window => Assert.True(window.Node.SiblingIndex > pinned.SiblingIndex, window.ToString())
        );
        LocalizationStrings.Instance.SetLanguage("German");
        // No time passes between the change of language and this check, so a pointer already on
        // show must take up the new words at once.
        Assert.Contains("7 <color=#62CAF6>Äpfel</color>", WorldPointer()!.Find<Label>()!.Text);

        inventory.Add(ItemType.Food, 1);
        game.Run(0.2f, FrameTime);
        // The pointer is only hidden here, and its node still exists; once the step is done the
        // node itself must be gone.
        Assert.False(WorldPointer()!.ActiveInTree);
        Assert.Equal(TutorialType.Upgrade, screen.CurrentTutor);
        Assert.Contains("Talente", screen.Pointers[TutorialType.Upgrade].Node.Find<Label>()!.Text);
        LocalizationStrings.Instance.SetLanguage("Russian");
        Assert.Contains("Навыки", screen.Pointers[TutorialType.Upgrade].Node.Find<Label>()!.Text);
        Assert.Equal(step.Target.AssetName, game.Get<UpgradesWindow>().TutorialTarget?.AssetName);

        Follow(() => !IsCurrent(step));
        game.Run(0.2f, FrameTime);
        Assert.Null(WorldPointer());
    }

    [Fact]
    public void TheSkillsArrowGoesOnceTheSkillIsBoughtThoughTheWindowStaysOpenForAnother()
    {
        var step = Steps().OfType<UpgradeHeroStepData>().Single();
        Follow(() => IsCurrent(step));
        var (inventory, upgrades) = (game.Get<Inventory>(), game.Get<UpgradesWindow>());
        // Well above the 7 that the larder test needs, so that food is left for another skill and
        // the window has a reason to stay open.
        inventory.Add(ItemType.Food, 15);
        game.Run(0.5f, FrameTime);
        Tap(Named("Upgrades"));
        game.Run(1, FrameTime);
        // The arrow hangs under the button it points at, so its parent leads to what must be
        // tapped. The node is kept to check the same arrow afterwards.
        var arrow = upgrades.TutorialPointer.Node;
        Assert.True(arrow.ActiveInTree);

        Tap(arrow.Parent!.Find<Button>()!);
        game.Run(1, FrameTime);

        Assert.False(IsCurrent(step));
        Assert.True(upgrades.IsShown);
        Assert.False(arrow.ActiveInTree);
    }

    /// <summary>
    /// Looks the node up afresh on each call, since it comes and goes with the step; null means
    /// that there is none.
    /// </summary>
    private Node? WorldPointer() => game.Get<GatheringTable>().Node.Parent!.FindNode("World pointer");

    private static IReadOnlyList<TutorialStepData> Steps() => ShippedTutorial.Create().Steps;

    /// <summary>
    /// A step of a kind not listed here throws, so a new kind cannot slip by without its words
    /// being checked.
    /// </summary>
    private static string LabelOf(TutorialStepData step) =>
        step switch
        {
            BuilderStepData builder => builder.Label,
            UpgradeHeroStepData upgrade => upgrade.Label,
            BoosterStepData booster => booster.Label,
            _ => throw new InvalidOperationException($"{step} has no words."),
        };

    private bool IsCurrent(TutorialStepData step)
    {
        var runner = game.Get<ITutorialRunner>();
        // With the first two steps done, the third is current and the fourth is not, since the
        // third before it is still open. Steps from separate Steps() calls must compare equal:
        // otherwise TakeWhile would run past the step itself and the answer would be false.
        return !runner.IsStepCompleted(step) && Steps().TakeWhile(before => before != step).All(runner.IsStepCompleted);
    }

    /// <summary>A construction has begun, or the larder is being filled.</summary>
    private bool IsUnderWay(TutorialStepData step) =>
        step is not BuilderStepData building || game.Get<Builder>().Target?.Settings == building.Target;

    /// <summary>Taps what the tutorial points at until the condition holds, as a player who reads nothing else.</summary>
    private void Follow(Func<bool> until)
    {
        // Tests the condition before tapping, so nothing more is pressed once it holds.
        for (var seconds = 0f; !until(); seconds += 0.5f)
        {
            Assert.True(seconds < MostSeconds, "The tutorial led nowhere.");
            // With nothing to tap the round only lets time pass, as during a construction.
            if (PointedAt() is { } target)
                Tap(target);
            game.Run(0.5f, FrameTime);
        }
    }

    private Button? PointedAt()
    {
        var (screen, craft, upgrades) = (game.Get<MainScreen>(), game.Get<CraftWindow>(), game.Get<UpgradesWindow>());
        // An open window is asked before the main screen, and its answer is final even when null,
        // so buttons of the screen behind it are not tapped.
        if (craft.Node.Active)
            return craft
                .Node.FindAll<CraftElement>()
                .Find(row => row.Tutorial.ActiveInTree)
                ?.CraftButton.Find<Button>();
        if (upgrades.Node.Active)
            return upgrades.TutorialPointer.Node is { ActiveInTree: true, Parent: { } button }
                ? button.Find<Button>()
                : null;
        // With no pointer active this yields the zero value of the enum, which must be one that
        // the switch turns into null.
        var pointed = screen.Pointers.FirstOrDefault(pair => pair.Value.Node.ActiveInTree).Key;
        return pointed switch
        {
            TutorialType.Estate => Named("Craft"),
            TutorialType.Upgrade => Named("Upgrades"),
            TutorialType.SppedUp => screen.SpeedUp.Button,
            TutorialType.Hero => screen.AddHero.Button,
            _ => null,
        };
    }

    /// <summary>Buys each goal the sidebar names, as it names it, until it names none.</summary>
    private void FollowTheGoalsToTheEnd()
    {
        // The loop ends only with this tower. A card that is hidden or matches no open goal gives
        // null and fails the type check, so the loop cannot spin without buying.
        var ending = game.Get<IEstateFactory>().Get("FIER_TOWER_5");
        while (!ending.IsBought)
        {
            // As a player reads it: once it has slid in.
            game.Run(2, FrameTime);
            game.Buy(Assert.IsType<GoalConfig>(GoalOnShow()).Estate.Key);
        }
        game.Run(2, FrameTime);
        Assert.False(game.Get<MainScreen>().GoalCraft.Node.Active);
    }

    /// <summary>
    /// Works back from the words on the card to the goal behind them. Goals already bought are
    /// skipped, so that of several with the same label the first open one is taken; null when the
    /// card is hidden or nothing matches.
    /// </summary>
    private GoalConfig? GoalOnShow()
    {
        var card = game.Get<MainScreen>().GoalCraft;
        if (!card.Node.Active)
            return null;
        var texts = LocalizationStrings.Instance;
        return game.Get<GoalCraftSettings>()
            .Estates.FirstOrDefault(goal =>
                texts.GetLocalizedString(goal.Label) == card.Label.Text
                && !game.Get<IEstateFactory>().GetEstateWithSettings(goal.Estate).IsBought
            );
    }

    private Button Named(string name) => game.Get<MainScreen>().Node.FindNode(name)!.Find<Button>()!;

    private void Tap(Node node) => Tap(node.Find<Button>()!);

    /// <summary>
    /// Presses the button's centre through the world's input instead of calling the button, then
    /// gives the game half a second to respond.
    /// </summary>
    private void Tap(Button button)
    {
        game.World.Input.Tap(button.ScreenCenter);
        game.Run(0.5f, FrameTime);
    }
}
