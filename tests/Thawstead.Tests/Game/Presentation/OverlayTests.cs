/*
 * Checks the overlays that announce raids and expeditions. The raid tests use the shipped game,
 * buy the estates that set the raid clock going, and step to chosen moments of the countdown with
 * RunUntil. The expedition test spawns its two overlays itself and feeds them from Schedule, whose
 * events and countdown it controls. Most raid waits go in frames of 0.1 s, so that a moment is
 * caught within a frame of its happening.
 */
using Thawstead.Content.Screens;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Presentation.Overlays;

namespace Thawstead.Tests.Game.Presentation;

public sealed class OverlayTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions are cut off, so 89.6 reads as 01:29, and whole hours are dropped: 3725 s is 62 min
    /// 5 s and reads as 02:05.
    /// </summary>
    [Theory]
    [InlineData(89.6f, "01:29")]
    [InlineData(0.4f, "00:00")]
    [InlineData(20, "00:20")]
    [InlineData(3725, "02:05")]
    public void TimeLeftReadsAsMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, RaidCountdownUI.Format(seconds));

    [Fact]
    public void TheBannerCountsTheLastMinuteAndAHalfAndTheStormCoversTheRaid()
    {
        var raids = game.Get<Thawstead.Game.Characters.Raids.Raids>();
        var (banner, storm, cutscenes) = (
            game.Get<RaidCountdownUI>(),
            game.Get<StormUI>(),
            game.Get<ICutsceneStatus>()
        );
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        // Stops just short of the last 90 seconds, so the banner can be seen to be still away
        // before it comes.
        RunUntil(() => raids.NextRaidCountdown is > 0 and <= 92, 300);
        Assert.False(banner.IsShown);
        Assert.False(cutscenes.RaidBlock);

        RunUntil(() => banner.IsShown, 4);
        // Cutscenes are blocked from the moment the banner shows, before the raid itself, and stay
        // so until the raid ends.
        Assert.True(cutscenes.RaidBlock);
        game.Run(1.5f, Frame);
        // A second and a half after the banner appears between 80 and 89 seconds are left, so the
        // last digit is left open.
        Assert.Matches(@"^The dead come in 01:2\d$", banner.Label.Text);

        RunUntil(() => raids.IsRaidActive, 95);
        game.Run(3, Frame);
        Assert.False(banner.IsShown);
        Assert.Equal(0, banner.CanvasGroup.Alpha);
        Assert.InRange(storm.CanvasGroup.Alpha, 0.8f, 1);
        Assert.Equal(1, game.World.Graphics.Atmosphere.Blizzard);

        RunUntil(() => !raids.IsRaidActive, 180);
        Assert.False(cutscenes.RaidBlock);
        // The storm fades after the raid and does not vanish with it, so it gets five seconds
        // before its alpha must be 0.
        game.Run(5, Frame);
        Assert.Equal(0, storm.CanvasGroup.Alpha);
        Assert.Equal(0, game.World.Graphics.Atmosphere.Blizzard);
    }

    /// <param name="startedByHand">The raid comes before its time, as the bench and the developer keys bring one.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerGivesWayToTheStormTheMomentTheRaidBegins(bool startedByHand)
    {
        var raids = game.Get<Thawstead.Game.Characters.Raids.Raids>();
        var banner = game.Get<RaidCountdownUI>();
        game.Buy("FIER_TOWER_0", "FIER_TOWER_1", "FIER_TOWER_2", "TOURCH_1");
        RunUntil(() => raids.NextRaidCountdown is > 0 and <= 100, 300);
        // A banner whose seconds fall half a second after the raid clock's, as they drift to in a long game.
        banner.Node.Active = false;
        // Half a second asleep shifts the banner's own ticking against the raid clock by that
        // much.
        game.Run(0.5f, Frame);
        banner.Node.Active = true;
        RunUntil(() => banner.IsShown, 20);

        if (startedByHand)
        {
            // Twenty seconds into the countdown the banner is still up with over a minute to go,
            // so this raid catches it in the middle of counting.
            game.Run(20, Frame);
            raids.StartRaid(game.Get<RaidsSettings>().Raids[0]).Forget();
        }
        // A raid started by hand can meet this at once; the other case waits out the rest of the
        // countdown, for which 95 seconds is enough.
        RunUntil(() => raids.IsRaidActive, 95);
        // Shorter than the half-second shift, so a banner that waited for its own next tick could
        // still be showing here.
        game.Run(0.3f, Frame);
        Assert.False(banner.IsShown);
        Assert.Equal(0, banner.CanvasGroup.Alpha);
    }

    [Fact]
    public void AnExpeditionIsCountedDownAndPlaysUnderItsCardWhileOtherCutscenesDoNot()
    {
        var schedule = new Schedule { Countdown = 20 };
        var countdown = game.World.Spawn(Overlays.ExpeditionCountdown()).Require<ExpeditionCountdownUI>();
        var card = game.World.Spawn(Overlays.Expedition()).Require<ExpeditionUI>();
        countdown.Construct(schedule);
        card.Construct(schedule);

        schedule.Prepare();
        // Read before any step, so the text must be set while the event is being handled; only the
        // fade needs time.
        Assert.Equal("The expedition sets out in 00:20", countdown.Label.Text);
        game.Run(1);
        Assert.Equal(1, countdown.CanvasGroup.Alpha);
        schedule.Countdown = 0;
        game.Run(1);
        Assert.Equal((false, 0f), (countdown.IsCounting, countdown.CanvasGroup.Alpha));

        // An ordinary cutscene raises the same event with false, and the card must ignore it.
        schedule.Play(isExpedition: false);
        game.Run(1);
        Assert.Equal((false, 0f), (card.Playing, card.CanvasGroup.Alpha));
        schedule.Play(isExpedition: true);
        game.Run(1);
        Assert.Equal((true, 1f), (card.Playing, card.CanvasGroup.Alpha));
        schedule.End(isExpedition: true);
        game.Run(1.2f);
        Assert.Equal((false, 0f), (card.Playing, card.CanvasGroup.Alpha));
    }

    /// <summary>
    /// Steps the game until the condition holds, testing it before each step, so a condition
    /// already met costs no time. Fails once the simulated seconds reach the limit, so a moment
    /// that never comes cannot hang the test.
    /// </summary>
    private void RunUntil(Func<bool> condition, float mostSeconds)
    {
        for (var seconds = 0f; !condition(); seconds += Frame)
        {
            Assert.True(seconds < mostSeconds, $"Still waiting after {mostSeconds} s.");
            game.Test.Step(Frame);
        }
    }

    /// <summary>
    /// An expedition schedule moved by hand. Play and End set IsPlaying before raising their
    /// events, so a handler that reads it sees the new state.
    /// </summary>
    private sealed class Schedule : IExpeditionSchedule
    {
        public event Action? StartedPreparing;
        public event Action<bool>? Started;
        public event Action<bool>? Ended;

        public bool IsPlaying { get; private set; }

        public float Countdown { get; set; }

        public float NextCutsceneCountdown => Countdown;

        public void Prepare() => StartedPreparing?.Invoke();

        public void Play(bool isExpedition)
        {
            IsPlaying = true;
            Started?.Invoke(isExpedition);
        }

        public void End(bool isExpedition)
        {
            IsPlaying = false;
            Ended?.Invoke(isExpedition);
        }
    }
}
