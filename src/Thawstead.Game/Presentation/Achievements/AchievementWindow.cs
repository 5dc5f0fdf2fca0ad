/*
 * Feeds a recycling list with one row per achievement and keeps those rows in step with the
 * achievement service. Construct must run before the window is shown, since it sets the list's
 * source and subscribes to the service. A press on a row goes to OnClick, which throws the gems
 * and asks the service to pay; the service's events then lead back here to refresh the rows.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Achievements;

/// <summary>Lists every achievement with its level and progress, and pays the rewards that wait.</summary>
public sealed class AchievementWindow : Window, IListSource
{
    private const float ScrollSeconds = 0.5f;

    // More coins than this would only be a blur.
    private const int MostCoins = 25;

    private AchievementSettings achievementSettings = null!;
    private IAchievementService achievementService = null!;
    private ISoundService soundService = null!;
    private MoneyService moneyService = null!;

    public required RecyclingList Scroller { get; init; }
    public required Func<AchievementElement> RowTemplate { get; init; }
    public required float RowHeight { get; init; }
    public required ExtragemsButton ExtragemsBtn { get; init; }

    /// <summary>Throws the gems of a received reward from its button to the window's counter.</summary>
    public required FlyingIcons CoinSpawner { get; init; }

    public void Construct(
        AchievementSettings achievementSettings,
        IAchievementService achievementService,
        ISoundService soundService,
        MoneyService moneyService
    )
    {
        (this.achievementSettings, this.achievementService) = (achievementSettings, achievementService);
        (this.soundService, this.moneyService) = (soundService, moneyService);
        Scroller.Source = this;
        achievementService.AchivementReceived += OnAchivementReceived;
        achievementService.AchivementsUpdated += UpdateCells;
    }

    public override void Show()
    {
        base.Show();
        Scroller.Reload();
        ExtragemsBtn.CalculateDoubleReward();
    }

    public override Task Hide()
    {
        Scroller.Reload();
        CoinSpawner.Clear();
        ExtragemsBtn.StopFX();
        moneyService.FastCounterUpdate(false);
        return HidingProcess();
    }

    /// <summary>
    /// An achievement that is not in the service's list gives -1, which becomes 0, so the list goes
    /// to the top.
    /// </summary>
    public void JumpToElement(Achievement achievement, float time) =>
        JumpToElement(Math.Max(0, IndexOf(achievement)), time);

    public void JumpToElement(int index, float time) => Scroller.JumpTo(index, time);

    /// <summary>
    /// Rows are counted from the configs, while GetCellView indexes the service's achievements, so
    /// that list needs an entry for each config.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => achievementSettings.AchievementConfigs.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeView(RowTemplate);
        // A recycled row is already wired; constructing it again would add a second click handler,
        // and one press would collect twice.
        if (!row.Constructed)
        {
            row.Construct();
            row.Node.Get<ButtonsClickHandler>()?.Construct(soundService);
        }
        row.Node.Name = $"Achievement {dataIndex}";
        row.Set(achievementService.Achievements[dataIndex], OnClick);
        return row;
    }

    protected override void OnShowAnimationDone()
    {
        // An achievement waiting here is jumped to once: it is cleared afterwards, so the next
        // opening goes to the first one ready to collect, or else to the top.
        if (achievementService.LastAchievedAchievement is { } last)
        {
            JumpToElement(last, ScrollSeconds);
            achievementService.LastAchievedAchievement = null;
        }
        else if (
            achievementService.Achievements.FirstOrDefault(static achievement => achievement.IsAchieved) is { } due
        )
            JumpToElement(due, ScrollSeconds);
        else
            JumpToElement(0, ScrollSeconds);
    }

    private void OnClick(AchievementElement row)
    {
        // The icons follow the reward only up to the limit: a reward of 10 throws 10, one of 400
        // throws 25. The payment itself is left to the service.
        CoinSpawner.Emit(
            Math.Clamp(row.Achievement.Reward, 0, MostCoins),
            row.ReceiveButton.Require<Button>().ScreenCenter
        );
        achievementService.Receive(row.Achievement, 1);
    }

    private void OnAchivementReceived(Achievement achievement)
    {
        (Scroller.ViewAt(IndexOf(achievement)) as AchievementElement)?.Receive();
        // Comes after the row's Receive, which empties the bar at once; the refresh then slides it
        // to the present progress. The other way round, the bar would stay empty.
        UpdateCells();
    }

    private void UpdateCells()
    {
        for (var index = 0; index < achievementService.Achievements.Count; index++)
            (Scroller.ViewAt(index) as AchievementElement)?.RefreshCellView();
        ExtragemsBtn.CalculateDoubleReward();
    }

    private int IndexOf(Achievement achievement)
    {
        for (var index = 0; index < achievementService.Achievements.Count; index++)
        {
            if (achievementService.Achievements[index] == achievement)
                return index;
        }
        return -1;
    }
}
