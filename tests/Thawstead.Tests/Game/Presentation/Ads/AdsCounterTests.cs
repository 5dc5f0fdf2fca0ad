/*
 * Checks the count of watched ads, how it is saved, and the labels that show it above their
 * targets. The constructor builds one AdsCounter over the world's save and one AdsCounterFactory,
 * which gets the counter through Construct and makes its labels with the Label method. A test adds
 * labels for target nodes, counts ads and reads the visible labels back from the scene through
 * Shown and Texts. Labels appear only once showTrigger has happened, so tests that read them call
 * it first.
 */
using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Posing;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Services.Ads;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Ads;

public sealed class AdsCounterTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CheatTrigger showTrigger = new() { Name = "Show" };
    private readonly AdsCounter counter;
    private readonly AdsCounterFactory labels;

    public AdsCounterTests()
    {
        counter = new AdsCounter(new FileSaveLoad(test.World));
        var container = test.World.Spawn(new Node("Labels"));
        labels = test.Spawn(new AdsCounterFactory(container, Label, showTrigger));
        labels.Construct(counter);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheCountIsSavedBeforeItIsAnnouncedAndOutlivesTheLaunch()
    {
        var save = test.World.Storage.Save;
        List<(int Total, int Saved)> heard = [];
        // Notes what the save holds at the moment of the call; -1 would mean that nothing had been
        // written yet.
        counter.Changed += total => heard.Add((total, save.Load(AdsCounter.ADS_WATCHED_SAVEKEY, -1)));
        Assert.Equal(0, counter.Counter);

        for (var ad = 0; ad < 3; ad++)
            counter.OnAdsWatched();

        Assert.Equal([(1, 1), (2, 2), (3, 3)], heard);
        // A second counter over the same save stands for the next launch.
        Assert.Equal(3, new AdsCounter(new FileSaveLoad(test.World)).Counter);
    }

    /// <summary>
    /// A total in range goes on from 12 to 13. A negative one, or one above SavedCounts.Largest, is
    /// reported and starts over at 0, so one ad makes it 1.
    /// </summary>
    [Theory]
    [InlineData(12, 13, false)]
    [InlineData(-7, 1, true)]
    [InlineData(int.MaxValue, 1, true)]
    [InlineData(SavedCounts.Largest + 1, 1, true)]
    public void ADamagedSavedTotalStartsOverAtNothingAndTheUnlocksCanStillCome(int saved, int afterAnAd, bool isTold)
    {
        test.World.Storage.Save.Save(AdsCounter.ADS_WATCHED_SAVEKEY, saved);
        var reloaded = new AdsCounter(new FileSaveLoad(test.World));
        // A goal of 1 is met by 13 as well as by 1, so the unlock has to come in each case.
        var unlock = new AdsWatchedTrigger { Name = "Ads_Fox", Goal = 1 };
        unlock.Construct(reloaded);

        reloaded.OnAdsWatched();

        Assert.Equal(afterAnAd, reloaded.Counter);
        Assert.Equal(afterAnAd, test.World.Storage.Save.Load(AdsCounter.ADS_WATCHED_SAVEKEY, 0));
        Assert.True(unlock.Happened);
        Assert.Equal(isTold, test.Entries.Exists(entry => entry.Text.Contains("'ads_watched' is out of range")));
    }

    [Fact]
    public void EveryLabelCountsOnAgainstItsOwnGoal()
    {
        showTrigger.CallMe();
        for (var ad = 0; ad < 7; ad++)
            counter.OnAdsWatched();
        var (golem, fox) = (Target(), Target());
        labels.AddCounter(golem, Vector3.UnitY, 10);
        labels.AddCounter(fox, Vector3.UnitY, 4);
        // A new label starts with the ads already counted, and the count is not capped at the
        // goal.
        Assert.Equal(["7/10", "7/4"], Texts());

        counter.OnAdsWatched();

        Assert.Equal(["8/10", "8/4"], Texts());
    }

    [Fact]
    public void LabelsStayHiddenUntilTheShowTriggerHasHappened()
    {
        var early = Target();
        labels.AddCounter(early, default, 5);
        test.Step();
        // One label is added before a frame has passed and one after it; both have to wait for the
        // trigger.
        labels.AddCounter(Target(), default, 9);
        Assert.Empty(Shown());

        showTrigger.CallMe();
        test.Step();

        Assert.Equal(2, Shown().Count);
        labels.GetContainer().Active = false;
        Assert.Empty(Shown());
        labels.GetContainer().Active = true;
        labels.RemoveCounter(early);
        // This target has no label, so removing it must leave the other one alone.
        labels.RemoveCounter(Target());
        Assert.Single(Shown());
    }

    [Fact]
    public void ALabelFollowsItsTargetAndATargetHasOnlyOne()
    {
        showTrigger.CallMe();
        var target = Target();
        labels.AddCounter(target, Vector3.UnitY * 2.5f, 5);
        // Adding the same target again leaves one label with the new offset and goal: (4, 0, -2)
        // raised by 3 gives (4, 3, -2).
        labels.AddCounter(target, Vector3.UnitY * 3, 6);
        target.Position = new Vector3(4, 0, -2);
        test.Step();

        var label = Assert.Single(Shown());
        Assert.Equal(new Vector3(4, 3, -2), label.Node.Position);
        Assert.Equal(6, label.Goal);
        labels.RemoveCounter(target);
        Assert.Empty(Shown());
    }

    private Node Target() => test.World.Spawn(new Node("Target"));

    /// <summary>
    /// Labels under an inactive container are not found, which is what makes this a list of the
    /// visible ones.
    /// </summary>
    private List<AdsCounterUI> Shown() => test.World.Scenes.FindAll<AdsCounterUI>();

    private List<string> Texts() => [.. Shown().Select(label => label.Node.Find<Label>()!.Text)];

    /// <summary>
    /// Serves as the factory's template, so each call has to build a new node. The attacher goes
    /// both on the node and into the AdsCounterUI, which must hold the same one.
    /// </summary>
    private static AdsCounterUI Label()
    {
        var attacher = new BoneAttacher { SyncRotation = false, LocalOffset = false };
        var text = new Label("");
        return new Node("Label").With(new Node("Text").With(text)).With(attacher).Add(new AdsCounterUI(text, attacher));
    }
}
