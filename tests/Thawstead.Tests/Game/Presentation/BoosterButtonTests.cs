/*
 * Takes the speed booster through whole runs of simulated time and reads the button's text, watch
 * and usability at each stage; a separate test feeds an airdrop window a reward. Buying estates
 * brings the button up, a tap starts the booster, and once the run has passed the button offers
 * the next, longer one.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation;

/// <summary>The booster buttons of the main screen and the airdrop's lines, as the player sees them.</summary>
public sealed class BoosterButtonTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts its own game and
    /// disposes it afterwards.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonComesUpWithItsEstate_AndAFreeTapCountsDownAtOnce_WhileFurtherTapsDoNothing()
    {
        // Past the tutorial, which would make the first tap free.
        game.SkipTutorial();
        var button = game.Get<MainScreen>().SpeedUp;
        game.Run(0.5f);
        Assert.Equal(0, button.CanvasGroup.Alpha);

        // These purchases bring the button from alpha 0 to 1 within half a second.
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1");
        game.Run(0.5f);
        Assert.Equal((1f, true), (button.CanvasGroup.Alpha, button.Watch.Active));
        Assert.Equal(("Rush", "2 min"), (button.Label.Text, button.Time!.Text));

        button.IsFree = true;
        game.Run(0.1f);
        // The watch is hidden for a free tap and stays hidden while the countdown runs.
        Assert.False(button.Watch.Active);
        button.OnClick();
        Assert.Equal(("02:00", false), (button.Label.Text, button.Watch.Active));
        game.Run(5);
        button.OnClick();
        // Duration already reads 132, a tenth above the 120 seconds now counting down, and 132 /
        // 60 gives the 2.2 min expected below.
        Assert.Equal(132, button.Booster.Duration);

        // 5 + 116 = 121 seconds since the first tap, just past the end of the 120-second run.
        game.Run(116, frameTime: 0.25f);
        Assert.Equal(("Rush", "2.2 min"), (button.Label.Text, button.Time.Text));
    }

    [Fact]
    public void TheRunLengthIsWrittenAsThePlayersLanguageWritesNumbers()
    {
        game.SkipTutorial();
        var button = game.Get<MainScreen>().SpeedUp;
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1");
        button.IsFree = true;
        game.Run(0.5f);
        button.OnClick();
        // The first run has to be over, because its length of 2 min has no fraction and would not
        // reveal the decimal mark.
        game.Run(121, frameTime: 0.25f);
        var strings = LocalizationStrings.Instance;

        (string Language, string Reads)[] cases =
        [
            ("German", "2,2 Min."),
            ("Russian", "2,2 мин"),
            ("Spanish (Latin Americas)", "2,2 min"),
            ("Portuguese (Brazil)", "2,2 min"),
            ("English", "2.2 min"),
        ];
        // The strings are reached through one static instance; English comes last, so the loop
        // ends on it.
        foreach (var (language, reads) in cases)
        {
            strings.SetLanguage(language);
            game.Run(0.1f);
            Assert.Equal((language, reads), (language, button.Time!.Text));
        }
    }

    [Fact]
    public void AnAirdropsLinesShowOnlyWhatItHolds_AndATypeWithoutALineIsPassedOver()
    {
        // Food has no entry here, so its amount in the reward must be skipped without an error.
        Dictionary<ItemType, AirdropRewardItemView> lines = [];
        foreach (var type in (ItemType[])[ItemType.Wood, ItemType.Rocks, ItemType.Iron])
            lines[type] = game.Test.Spawn(new AirdropRewardItemView(new Node().Add(new Label())));
        var window = new AirdropWindow { ResourcesViews = lines };

        window.SetReward(
            new()
            {
                [ItemType.Wood] = 26,
                [ItemType.Rocks] = 0,
                [ItemType.Iron] = 13,
                [ItemType.Food] = 4,
            }
        );

        // A zero is still written, but its line is hidden. The expected order is that in which the
        // lines were added.
        Assert.Equal(
            [(true, "26"), (false, "0"), (true, "13")],
            lines.Values.Select(line => (line.Node.Active, line.RewardValueLabel.Text))
        );
    }

    [Fact]
    public void TheAdlessSpeedButtonStaysUnusableForTheWholeRun_AndComesBackRightAfter()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1");
        var face = new Node().With(new Box());
        var button = new SpeedBoosterButton
        {
            Button = face.Add(new Button()),
            ShowAnimation = face.Add(new ScaleUp(new(0.1f, Ease.OutQuad))),
            HideAnimation = face.Add(new ScaleDown(new(0.1f, Ease.OutQuad))),
        };
        game.Test.Spawn(button);
        // Built by hand outside the game's own screens, the button gets its booster and estates
        // through this call before the game runs on.
        button.Construct(game.Get<SpeedBooster>(), game.Get<IEstateFactory>());
        game.Run(0.2f);
        Assert.True(button.Button.Interactable);

        button.OnClick();
        var booster = game.Get<SpeedBooster>();
        // 119.8 seconds is just inside the 120-second run and the next 0.4 carries it past, so the
        // two checks sit either side of the end.
        game.Run(119.8f, frameTime: 0.25f);
        Assert.Equal((true, false), (booster.IsPlaying, button.Button.Interactable));
        game.Run(0.4f);
        Assert.Equal((false, true), (booster.IsPlaying, button.Button.Interactable));
    }
}
