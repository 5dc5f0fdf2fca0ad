using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>Walks the rows of a balance text, and names the row and column of whatever it cannot read.</summary>
public sealed class BalanceCursor(string text) : IDisposable
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    // A blank line ends a table, as a row of empty cells does.
    private readonly CsvParser parser = new(
        new StringReader(text),
        new CsvConfiguration(Culture) { IgnoreBlankLines = false, BadDataFound = null }
    );
    private string[] header = [];
    private string[] cells = [];

    public string Key => Text(0);

    public bool NextRow()
    {
        var found = parser.Read();
        cells = found ? parser.Record ?? [] : [];
        return found;
    }

    /// <summary>Steps to the table's next row; false at its end.</summary>
    public bool NextEntry() => NextRow() && Key != "";

    public void TakeRowAsHeader() => header = cells;

    public int Column(string name) =>
        Array.IndexOf(header, name) is >= 0 and var column ? column : throw Fault($"there is no column \"{name}\"");

    public string Text(int column) => cells.ElementAtOrDefault(column) ?? "";

    // The sheet's cells are taken as they stand: a space before or after a number makes it text.
    private const NumberStyles WholeNumber = NumberStyles.AllowLeadingSign;
    private const NumberStyles Number = WholeNumber | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public int? TryInteger(int column) =>
        int.TryParse(Text(column), WholeNumber, Culture, out var value) ? value : null;

    public float? TryFloat(int column) =>
        float.TryParse(Text(column), Number, Culture, out var value) && float.IsFinite(value) ? value : null;

    public int Integer(int column) =>
        TryInteger(column) ?? throw Fault($"\"{Text(column)}\" is no whole number", column);

    public float Float(int column) => TryFloat(column) ?? throw Fault($"\"{Text(column)}\" is no number", column);

    /// <summary>The numbers after the key, up to the first cell that is not one.</summary>
    /// <remarks>A sheet may carry notes after a row's numbers; a row too short for the game is refused where it is used.</remarks>
    public float[] Floats(int most = int.MaxValue) =>
        [.. Enumerable.Range(1, most).Select(TryFloat).TakeWhile(value => value is not null).OfType<float>()];

    public BalanceException Fault(string what, int column = 0) =>
        new($"Row {parser.Row}, column {column + 1}: {what}.");

    public void Dispose() => parser.Dispose();
}
