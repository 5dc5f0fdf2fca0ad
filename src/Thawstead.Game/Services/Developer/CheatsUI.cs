/*
 * Lets developers change the running game: clock speed, gems, the ad count, estates, storage
 * counts and capacities, and the save itself. Construct hands over the services and must run
 * before the handlers that use them. The storages editor works as a pair, OpenResources filling
 * the text fields and SetResources reading them back. The save handlers start tasks they don't
 * wait for, and those tasks report through Notice.
 */
using System.Globalization;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Services.Developer;

/// <summary>The developers' panel of the HUD: speed, gems, ads, storages, and saves to and from the file server.</summary>
public sealed class CheatsUI(GameSettings gameSettings) : Component
{
    /// <summary>Each item is a body in the world, so a count beyond this is a typing slip, not a wish.</summary>
    public const int MostItems = 999;

    public const int MostCapacity = 9999;

    private IEstateFactory estateFactory = null!;
    private MoneyService moneyService = null!;
    private IStoragesFactory storagesFactory = null!;
    private Inventory inventory = null!;
    private AdsCounter adsCounter = null!;
    private UploadTestData uploadTestData = null!;

    /// <summary>
    /// Called once for each listed save, so it has to return a fresh row each time.
    /// </summary>
    public required Func<CheatsFile> RowTemplate { get; init; }

    public required Node FileRoot { get; init; }

    public required Node FilePanel { get; init; }

    public required Node RecourcesPanel { get; init; }

    public required IReadOnlyList<ResourceCheatSetterView> RecourcesViews { get; init; }

    /// <summary>Says what the save exchange did last.</summary>
    public required Label Notice { get; init; }

    public void Construct(
        IEstateFactory estateFactory,
        MoneyService moneyService,
        IStoragesFactory storagesFactory,
        Inventory inventory,
        AdsCounter adsCounter,
        UploadTestData uploadTestData
    ) =>
        (
            this.estateFactory,
            this.moneyService,
            this.storagesFactory,
            this.inventory,
            this.adsCounter,
            this.uploadTestData
        ) = (estateFactory, moneyService, storagesFactory, inventory, adsCounter, uploadTestData);

    public void SetSpeed(float speed) => Clock.Scale = speed;

    /// <summary>
    /// Buys the estate that EstatePicks ranks lowest by weighted price, not by number of items: 3
    /// Rocks and 1 Iron weigh 3 * 2 + 1000 = 1006, and lose to 500 of an unweighted item.
    /// </summary>
    public void BuyTorch()
    {
        if (EstatePicks.Cheapest(estateFactory) is not { } estate)
        {
            Log.Error("There is no estate left to buy.");
            return;
        }
        Log.Info($"force buy {estate.Settings.Key}");
        estate.Buy();
    }

    public void Diamonds()
    {
        moneyService.AddGems(1000);
        moneyService.FastCounterUpdate(false);
    }

    public void AddAdsCounter() => adsCounter.OnAdsWatched();

    public void OpenResources()
    {
        RecourcesPanel.Active = true;
        foreach (var view in RecourcesViews)
        {
            var storage = storagesFactory.Storages[view.Type];
            view.Current.Text = storage.Count.ToString(CultureInfo.InvariantCulture);
            view.Total.Text = storage.Capacity.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Closes the editor and applies each row. Count and capacity are judged separately, so a
    /// typing slip in one field doesn't hold back the other.
    /// </summary>
    public void SetResources()
    {
        RecourcesPanel.Active = false;
        foreach (var view in RecourcesViews)
        {
            var storage = storagesFactory.Storages[view.Type];
            if (Parse(view.Current.Text, MostItems) is { } count && count != storage.Count)
            {
                // The inventory takes amounts, not totals, so the difference is passed: 120 held
                // and 50 typed takes 70, while 50 held and 120 typed adds 70. Equal counts were
                // ruled out above, so the amount is always above zero.
                if (storage.Count < count)
                    inventory.Add(view.Type, count - storage.Count);
                else
                    inventory.Take(view.Type, storage.Count - count);
            }
            if (Parse(view.Total.Text, MostCapacity) is { } capacity)
            {
                storage.Capacity = capacity;
                // Raised by hand after the capacity is set, even when the number typed is the one
                // already there.
                storage.RaiseChanged();
            }
        }
    }

    public void OnSavesClick()
    {
        // Flips the panel, and the list is fetched only when this leaves it showing, so closing it
        // sends no request.
        FilePanel.Active ^= true;
        if (FilePanel.ActiveInTree)
            RefreshFilesAsync().Forget();
    }

    public void Upload() => UploadAsync().Forget();

    protected override void OnEnable()
    {
        // The save list starts closed on each enable, so it is fetched only once somebody opens
        // it.
        FilePanel.Active = false;
        if (!gameSettings.HasCheats)
            Node.Active = false;
    }

    /// <summary>A field that is not a whole number from 0 to the most is left unapplied.</summary>
    private static int? Parse(string text, int most) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value >= 0
        && value <= most
            ? value
            : null;

    private async Task RefreshFilesAsync()
    {
        // Old rows go before the request, so a failed one leaves an empty list and not stale
        // saves. Counting down keeps the indexes still to come valid if destroying a row shortens
        // the list.
        for (var index = FileRoot.Children.Count - 1; index >= 0; index--)
            FileRoot.Children[index].Destroy();
        if (await uploadTestData.GetFiles() is not { } files)
        {
            Notice.Text = $"The list of saves could not be had: {uploadTestData.Problem}";
            return;
        }
        foreach (var file in files)
        {
            var row = RowTemplate();
            FileRoot.AddChild(row.Node);
            row.Label.Text = file.Title;
            // The handler captures this pass's own file, so each button downloads the save its row
            // names.
            row.Button.Clicked += () => DownloadAsync(file).Forget();
        }
        // Problem can be set even when a list came back: with 230 saves on the server, 200 rows
        // are made and Problem says the rest were left out.
        Notice.Text = uploadTestData.Problem ?? (files.Length == 0 ? "The server holds no saves." : "");
    }

    private async Task UploadAsync()
    {
        Notice.Text = "Uploading the save...";
        // A missing save file and a refused request both give false here; SendFile writes the
        // reason to the log and leaves Problem alone.
        Notice.Text = await uploadTestData.SendFile() ? "The save is uploaded." : "The save could not be uploaded.";
        await RefreshFilesAsync();
    }

    private async Task DownloadAsync(UploadFileData file)
    {
        Notice.Text = $"Downloading {file.Title}...";
        // This launch has sealed its save; the camp in memory plays on until the restart.
        Notice.Text = await uploadTestData.DownloadFile(file.Id)
            ? $"{file.Title} is in place. Restart the game to load it."
            : $"{file.Title} was not downloaded, and the save is as it was.\n{uploadTestData.Problem}";
    }
}
