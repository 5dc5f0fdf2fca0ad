using Thawstead.Game.Foundation.Sheets;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>Where the balance spreadsheet lives: the service's document address and the document's id.</summary>
public sealed record BalanceSheetSettings(string Address, string TableKey)
{
    public Spreadsheet Document { get; init; } = new(Address, TableKey);

    public override string ToString() => Address;
}
