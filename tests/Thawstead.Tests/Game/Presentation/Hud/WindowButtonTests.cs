/*
 * Builds single main screen buttons in a bare test world and checks when they come up, what a tap
 * opens and when their badge shows. The class plays both services behind the buttons, achievements
 * and animals, so a test changes a field and raises an event to stand for a change in the game.
 * Spawn joins a button to the shared trigger and window; the test then calls Construct with the
 * service, and after that CallMe on the trigger.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>The main screen's buttons that wait for a trigger, a window to open and the service behind them.</summary>
public sealed class WindowButtonTests : IDisposable, IAchievementService, IGemAnimals
{
    private readonly TestWorld test = new();
    private readonly CheatTrigger trigger = new() { Name = "Test" };
    private readonly Window window = new Window().Framed("", 400, []);
    /// <summary>
    /// The service hands out this very list, so changes to it are visible to a button that has
    /// already been constructed.
    /// </summary>
    private readonly List<Animal> animals = [];
    /// <summary>
    /// The answer that HasNotRecievedAchivements gives, so a test decides whether a reward waits.
    /// </summary>
    private bool rewardWaiting;

    public event Action<Achievement>? AchivementAchived;

    /// <summary>
    /// The tests never raise this event, so subscribers are accepted and not kept.
    /// </summary>
    event Action<Achievement>? IAchievementService.AchivementReceived
    {
        add { }
        remove { }
    }

    event Action? IAchievementService.AchivementsUpdated
    {
        add { }
        remove { }
    }

    public event Action? AnimalUnlocked;

    IReadOnlyList<IUnlockableAnimal> IGemAnimals.Animals => animals;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Of the three requirements each is left out once; only the row with all of them expects a
    /// button.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void AButtonComesUpOnlyOnceItsTriggerHasHappenedAndItHasAWindowAndAService(
        bool happened,
        bool hasWindow,
        bool hasService,
        bool shown
    )
    {
        var button = Spawn<AchievementButton>(hasWindow);
        button.Construct(hasService ? this : null);
        // Half a second passes before the trigger, so it fires on a button that is already running
        // and not during its set-up.
        test.Run(0.5f);
        if (happened)
            trigger.CallMe();
        test.Run(1);

        Assert.Equal(shown, button.CanvasGroup is { Alpha: 1, Interactable: true });
        Tap(button);
        // The same flag covers the tap: a button that is not up must leave the window closed.
        Assert.Equal(shown, window.Node.Active);
    }

    [Fact]
    public void TheAchievementBadgeFollowsTheRewardsThatWait()
    {
        var button = Spawn<AchievementButton>();
        button.Construct(this);
        trigger.CallMe();
        test.Run(1.5f);
        Assert.False(button.Notification.Node.Active);

        rewardWaiting = true;
        // The event carries null, so the badge has to follow the service's answer and not the
        // achievement passed along.
        AchivementAchived?.Invoke(null!);
        Assert.True(button.Notification.Node.Active);
        rewardWaiting = false;
        // No event tells of the reward being taken; switching the node off and on is what makes
        // the button ask the service again.
        button.Node.Active = false;
        button.Node.Active = true;
        test.Run(1.5f);
        Assert.False(button.Notification.Node.Active);
    }

    [Fact]
    public void TheShopBadgeShowsWhileAnUnlockedAnimalIsStillFrozen()
    {
        var button = Spawn<ShopButton>();
        button.Construct(this);
        // One animal is frozen but locked and the other unlocked but thawed, so neither has both
        // properties that the badge needs.
        animals.AddRange([new(IsUnlocked: false, IsFrozen: true), new(IsUnlocked: true, IsFrozen: false)]);
        trigger.CallMe();
        test.Run(1.5f);
        Assert.False(button.Notification.Node.Active);

        // Replaces the record by an unlocked copy that is still frozen, which gives the first
        // animal both properties.
        animals[0] = animals[0] with { IsUnlocked = true };
        AnimalUnlocked?.Invoke();
        Assert.True(button.Notification.Node.Active);
    }

    IReadOnlyList<Achievement> IAchievementService.Achievements => [];

    Achievement? IAchievementService.LastAchievedAchievement { get; set; }

    bool IAchievementService.HasNotRecievedAchivements() => rewardWaiting;

    void IAchievementService.Receive(Achievement achievement, int multiplier) { }

    /// <summary>A button as the main screen has it, under a canvas beside the window that it opens.</summary>
    private T Spawn<T>(bool hasWindow = true)
        where T : GatedButton
    {
        var node = Elements.Group(80, 80).With(new Button());
        var (show, group) = (node.Add(new ScaleUp(Motions.Pop)), node.Add(new OpacityGroup()));
        var badge = node.AddChild(Elements.Group(20, 20).Hidden()).Add(new NotificationCircle());
        var opens = hasWindow ? window : null;
        // Any type other than ShopButton gets an AchievementButton, so a third kind of button
        // needs its own branch here or the cast at the end throws.
        GatedButton gate =
            typeof(T) == typeof(ShopButton)
                ? new ShopButton
                {
                    ShowAnimation = show,
                    CanvasGroup = group,
                    Notification = badge,
                    Condition = trigger,
                    Opens = opens,
                }
                : new AchievementButton
                {
                    ShowAnimation = show,
                    CanvasGroup = group,
                    Notification = badge,
                    Condition = trigger,
                    Opens = opens,
                };
        // The click is wired by hand here, so a tap reaches OnClick only through the Button on the
        // same node.
        node.Add(gate).Node.Require<Button>().Clicked += gate.OnClick;
        test.World.Spawn(Elements.Layer("Canvas", window.Node, node).With(new Canvas()));
        return (T)gate;
    }

    private void Tap(GatedButton button)
    {
        // Taps the screen instead of calling OnClick, so whether the button can be pressed at all
        // is tested as well; the second after it lets the window open.
        test.World.Input.Tap(button.Node.Require<Button>().ScreenCenter);
        test.Run(1);
    }

    private sealed record Animal(bool IsUnlocked, bool IsFrozen) : IUnlockableAnimal;
}
