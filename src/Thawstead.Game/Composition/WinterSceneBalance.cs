using Thawstead.Game.Economy.Balancing;

namespace Thawstead.Game.Composition;

/// <summary>Gives the settings installer its balanced settings: the shipped table, and over it the online one if any.</summary>
public sealed class WinterSceneBalance
{
    private const string BalanceTab = "2119348302";

    public required SettingsInstaller SettingsInstaller { get; init; }

    public required string ShippedTable { get; init; }

    public BalanceSheetLoader? SheetLoader { get; init; }

    /// <summary>When false, no table is read and the settings are bound as they are.</summary>
    public bool IsEnabled { get; init; } = true;

    /// <exception cref="BalanceException">The shipped table is broken.</exception>
    public async Task LoadBalance()
    {
        if (!IsEnabled)
            return;
        try
        {
            SettingsInstaller.Proxy = new Balance(ShippedTable).AppliedTo(SettingsInstaller.Proxy);
        }
        catch (BalanceException exception)
        {
            throw new BalanceException($"The balance table that comes with the game is broken. {exception.Message}");
        }
        try
        {
            if (SheetLoader is not null && await SheetLoader.Load(BalanceTab) is { } balance)
                SettingsInstaller.Proxy = balance.AppliedTo(SettingsInstaller.Proxy);
        }
        catch (BalanceException exception)
        {
            Log.Error($"The downloaded balance is not used. {exception.Message}");
        }
    }
}
