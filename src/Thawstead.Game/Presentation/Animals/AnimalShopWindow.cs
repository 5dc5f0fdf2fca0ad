/*
 * Feeds a recycling list with one row per animal and keeps the rows in step with the ads count.
 * Construct connects the list, the counter and the reward button; the first Show sorts the
 * animals, and row indexes refer to that order from then on. A change of the counter redraws the
 * rows in view, and a rewarded ad pays gems and scrolls to an animal that is ready to thaw. A
 * press on a row hides the window and hands its animal to GemAnimals.
 */
using Thawstead.Engine.Particles;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Presentation.Animals;

/// <summary>Lists the gem animals, cheapest goal first, and thaws one whose ads have all been watched.</summary>
public sealed class AnimalShopWindow : Window, IListSource
{
    private const float JumpSeconds = 0.5f;
    private const string Placement = "animal_shop_window";
    private const int MostCoins = 25;

    private List<UnlockableAnimalData>? sortedAnimalData;
    private ISoundService? soundService;
    private MoneyService moneyService = null!;
    private AdsCounter adsCounter = null!;
    private GemAnimals gemAnimals = null!;
    private NoAdsNotification? noAdsNotification;

    public required Func<AnimalShopElement> RowTemplate { get; init; }

    public required float RowHeight { get; init; }

    public required RecyclingList Scroller { get; init; }

    /// <summary>Watches an ad for gems, and so also towards the animals' goals.</summary>
    public required Button RewardBtn { get; init; }

    /// <summary>Its first layer bursts with as many gems as are paid, up to 25; made for <see cref="GemReward"/>.</summary>
    public required UiParticles CoinSpawner { get; init; }

    public required Label RewardText { get; init; }

    public int GemReward { get; init; } = 5;

    /// <summary>
    /// Keeps the burst between 0 and 25 coins: -3 gems give 0, 5 give 5 and 40 give 25.
    /// </summary>
    public static int CoinsFor(int gems) => Math.Min(Math.Max(gems, 0), MostCoins);

    /// <summary>
    /// Empty until the first Show has sorted the animals, so a list that asks earlier is told there
    /// are no rows.
    /// </summary>
    public IReadOnlyList<UnlockableAnimalData> SortedAnimalData => sortedAnimalData ?? [];

    /// <summary>
    /// The same list under its own type, because IReadOnlyList has no IndexOf.
    /// </summary>
    private List<UnlockableAnimalData> Sorted => sortedAnimalData ?? [];

    public void Construct(
        ISoundService soundService,
        MoneyService moneyService,
        AdsCounter adsCounter,
        GemAnimals gemAnimals,
        NoAdsNotification? noAdsNotification = null
    )
    {
        this.noAdsNotification = noAdsNotification;
        (this.soundService, this.moneyService, this.adsCounter, this.gemAnimals) = (
            soundService,
            moneyService,
            adsCounter,
            gemAnimals
        );
        Scroller.Source = this;
        adsCounter.Changed += OnAdsCounterChanged;
        RewardText.Text = $"+{GemReward}";
        RewardBtn.Clicked += GetReward;
    }

    public override void Show()
    {
        base.Show();
        // Sorted once and kept for later shows. The frozen state is read from the animals at each
        // use, so the kept order does not make it stale.
        sortedAnimalData ??= SortByGoal(gemAnimals.Animals);
        Scroller.Reload();
    }

    public override async Task Hide()
    {
        Scroller.Reload();
        await HidingProcess();
    }

    /// <summary>
    /// OrderBy is stable, so animals with equal goals keep the order they came in: goals 5, 3, 5
    /// become 3, then the first 5, then the second.
    /// </summary>
    public static List<UnlockableAnimalData> SortByGoal(IEnumerable<UnlockableAnimalData> animals) =>
        [.. animals.OrderBy(animal => animal.Goal)];

    public int GetNumberOfCells(RecyclingList list) => SortedAnimalData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.TakeView(RowTemplate);
        // A row taken from the list may have served before, and constructing it again would double
        // its click handler.
        if (!row.IsConstructed)
        {
            row.Construct(adsCounter);
            if (soundService is not null && row.Node.Get<ButtonsClickHandler>() is { } clicks)
                clicks.Construct(soundService);
        }
        row.Node.Name = $"AnimalView {dataIndex}";
        row.Set(SortedAnimalData[dataIndex], OnClick);
        return row;
    }

    /// <summary>
    /// An animal that is not in the list has index -1, which is raised to 0, so the list goes to
    /// its top.
    /// </summary>
    public void JumpToElement(UnlockableAnimalData animalData, float time) =>
        JumpToElement(Math.Max(0, Sorted.IndexOf(animalData)), time);

    public void JumpToElement(int index, float time) => Scroller.JumpTo(index, time);

    /// <summary>Brings the rows in view up to date.</summary>
    public void UpdateCells()
    {
        // Walks all indexes, and the cast with its null check passes over those for which the list
        // returns no row.
        for (var index = 0; index < SortedAnimalData.Count; index++)
            (Scroller.ViewAt(index) as AnimalShopElement)?.RefreshCellView();
    }

    protected override void OnShowAnimationDone()
    {
        // The rows are in goal order, so this is the frozen animal with the lowest goal. With none
        // frozen the list goes to its top.
        var firstFrozen = SortedAnimalData.FirstOrDefault(animal => animal.IsFrozen);
        var index = firstFrozen is null ? 0 : Sorted.IndexOf(firstFrozen);
        // A row already in full view needs no scrolling, which would only cut the rows above it in half.
        JumpToElement(Scroller.IsWholeAtTop(index) ? 0 : index, JumpSeconds);
    }

    private void OnAdsCounterChanged(int total) => UpdateCells();

    private void GetReward()
    {
        // The class needs its longer name, as a bare Ads would mean the namespace
        // Thawstead.Game.Presentation.Ads here. A false result brings up the toast; the gems are
        // paid only in OnRewarded.
        if (!Services.Ads.Ads.Instance.ShowRewardAd(Placement, OnRewarded))
            noAdsNotification?.Show();
    }

    private void OnRewarded(Services.Ads.Ads.ShowResult result)
    {
        if (!result.Success)
            return;
        moneyService.AddGems(GemReward);
        // The coins burst in the window and fly nowhere, so the counters count the gems in.
        moneyService.FastCounterUpdate(false);
        CoinSpawner.Node.Active = true;
        CoinSpawner.Play();
        // Takes the first match in goal order. When no animal is both unlocked and frozen, the
        // list stays where it is.
        if (SortedAnimalData.FirstOrDefault(animal => animal is { IsUnlocked: true, IsFrozen: true }) is { } ready)
        {
            JumpToElement(ready, JumpSeconds);
            UpdateCells();
        }
    }

    private void OnClick(AnimalShopElement row)
    {
        // The hiding is not awaited, so the unfreezing is asked for without waiting for the window
        // to finish closing.
        Hide().Forget();
        gemAnimals.ShowUnfreezing(row.AnimalData.AnimalSettings);
    }
}
