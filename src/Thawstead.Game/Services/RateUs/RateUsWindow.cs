using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Game.Services.RateUs;

/// <summary>Asks for one to five stars: five lead to the store page, fewer to five boxes of what could be better.</summary>
public sealed class RateUsWindow : Window
{
    private static readonly Color TickedLabel = new(1, 1, 1);
    private static readonly Color UntickedLabel = new(0.18431373f, 0.20392157f, 0.24705882f);

    private LaunchSettings launch = new();

    public event Action<int>? OnRate;

    public required Node[] Stars { get; init; }

    public required Node[] StarsBacks { get; init; }

    public required Button rateButton { get; init; }

    public required Node Feedback { get; init; }

    public required Node StarsGo { get; init; }

    public required Toggle[] feeds { get; init; }

    /// <summary>The words of each box, which turn white on a ticked row.</summary>
    public required Label[] FeedLabels { get; init; }

    /// <summary>The row behind each box, which takes <see cref="TickedRow"/> while ticked.</summary>
    public required Image[] FeedRows { get; init; }

    public required Color TickedRow { get; init; }

    public RateUsSettings rateUsSettings { get; private set; } = new();

    public int choosen { get; private set; }

    public void Construct(RateUsSettings rateUsSettings, LaunchSettings launch)
    {
        (this.rateUsSettings, this.launch) = (rateUsSettings, launch);
        for (var star = 0; star < Stars.Length; star++)
        {
            var count = star + 1;
            (
                Stars[star].FindAbove<Button>() ?? throw new InvalidOperationException($"Star {count} has no button.")
            ).Clicked += () => Choose(count);
        }
        rateButton.Clicked += Rate;
        foreach (var feed in feeds)
            feed.Changed += _ => OnToggle();
    }

    /// <summary>Opens on the stars, whichever page the player last left it on, with none chosen.</summary>
    public override void Show()
    {
        base.Show();
        Choose(0);
        StarsGo.Active = true;
        Feedback.Active = false;
        foreach (var feed in feeds)
            feed.IsOn = false;
        OnToggle();
    }

    public void Choose(int count)
    {
        rateButton.Interactable = count > 0;
        // A button that cannot be pressed yet is seen to be so.
        if (rateButton.Node.Get<OpacityGroup>() is { } look)
            look.Alpha = count > 0 ? 1 : 0.5f;
        choosen = count;
        for (var index = 0; index < Stars.Length; index++)
        {
            Stars[index].Active = index < count;
            StarsBacks[index].Active = !Stars[index].Active;
        }
    }

    public void Rate()
    {
        if (choosen == 0)
            return;
        OnRate?.Invoke(choosen);
        if (choosen == 5)
        {
            CommonEvents.SendRateUs("5");
            StoreLink.TryOpen(rateUsSettings.RateAndroidUrl, launch.OpenLink);
            Hide().Forget();
            return;
        }
        StarsGo.Active = false;
        Feedback.Active = true;
    }

    public void Feed()
    {
        var boxes = string.Concat(feeds.Select((feed, index) => $"-{index + 1}-{feed.IsOn}"));
        CommonEvents.SendRateUs($"{choosen}{boxes}");
        Hide().Forget();
    }

    public void Close() => Hide().Forget();

    public void OnToggle()
    {
        for (var index = 0; index < feeds.Length; index++)
        {
            FeedLabels[index].Color = feeds[index].IsOn ? TickedLabel : UntickedLabel;
            FeedRows[index].Color = feeds[index].IsOn ? TickedRow : Color.White;
        }
    }
}
