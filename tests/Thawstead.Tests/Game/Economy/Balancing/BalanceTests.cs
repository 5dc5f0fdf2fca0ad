/*
 * Checks how balance text turns into settings, both through a whole game and through Balance
 * directly. The first theory serves an altered copy of the shipped table from a loopback server
 * and tells from the axe's price which table the game took, while the timeout test drives
 * Spreadsheet alone. The others feed small handwritten tables to Balance, look rows up with Get,
 * and apply them to settings with Write or Inject.
 */
using Thawstead.Content;
using Thawstead.Content.Settings;
using Thawstead.Game.Economy.Balancing;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Sheets;

namespace Thawstead.Tests.Game.Economy.Balancing;

/// <summary>Reading the balance, and starting whatever the spreadsheet service answers.</summary>
public sealed class BalanceTests
{
    /// <summary>
    /// Header that opens a table of CharacterParamDataObject rows. It ends in a line break, so rows
    /// can be appended to it directly.
    /// </summary>
    private const string Stats = "reader:HTable<CharacterParamDataObject>\n";

    [Theory]
    [InlineData(200, "", "", 9, null)]
    [InlineData(500, "", "", 3, "export?format=csv&gid=2119348302: HTTP Error: 500")]
    [InlineData(200, "wood_storage,15,40", "wood_storage,15,lots", 3, "Row 2, column 3")]
    [InlineData(200, "\u0421old", "Cold", 3, "old resistance\" is missing")]
    [InlineData(200, "HP,100,130", "HP,100,13o", 3, "Row \"HP\", column 3: a number is missing")]
    [InlineData(200, "HP,100,130,170,220", "HP,100,130,170,220,to be checked", 9, null)]
    [InlineData(200, "HP,100,130,170,220", "HP,100", 3, "Row \"HP\", column 3")]
    [InlineData(200, "HTable<StorageDataObject>", "HTable<System.Object>", 3, "no table reader")]
    [InlineData(200, "Iron skill", "WOOD SKILL", 3, "used twice")]
    [InlineData(200, "Build Time", "Build time", 3, "no column \"Build Time\"")]
    public void ADownloadIsUsedWholeOrNotAtAll(int status, string sound, string broken, int axeCost, string? error)
    {
        // Changing the price from 3 to 9 marks the served table. The keys are put in lower case as
        // well, yet the estate is still looked up as AXE_1, so matching must not depend on case.
        var table = ShippedResources.BalanceTable.Replace("\nAXE_1,WORK_BENCH_1,3,", "\naxe_1,work_bench_1,9,");
        table = sound == "" ? table : table.Replace(sound, broken);
        // Other targets get a 404, so a wrong document id or gid would also show up as a price of
        // 3.
        using var server = new LoopbackServer(target =>
            target == "/secret/export?format=csv&gid=2119348302" ? (status, table) : (404, "")
        );

        using var game = new TestGame(
            launch: new()
            {
                App = new() { SpreadsheetAddress = server.Address, BalanceDocumentId = "secret" },
            }
        );

        var axe = game.Get<IEstateFactory>().Get("AXE_1").Settings;
        Assert.Equal([new(ItemType.Wood, axeCost)], axe.Items.ToArray());
        Assert.Equal([ShippedEstates.Workbench1], axe.Conditions);
        // The document id is part of the requested path but must not reach the log, which is why
        // the expected error text begins at "export".
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Text.Contains("secret"));
        if (error is not null)
            Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Error && entry.Text.Contains(error));
    }

    [Fact]
    public void ADownloadThatNeverEndsTimesOut()
    {
        using var test = new TestWorld();
        using var server = new LoopbackServer(_ => null);

        var download = new Spreadsheet(server.Address, "id") { Timeout = TimeSpan.FromMilliseconds(100) }.Download("7");
        // Each poll steps the world, so work that waits for its frames can go on. The download has
        // to end by its own 100 ms Timeout; the 60 s only keep a hang from blocking the test run.
        SpinWait.SpinUntil(
            () =>
            {
                test.Step();
                return download.IsCompleted;
            },
            TimeSpan.FromSeconds(60)
        );

        // A timeout is no exception for the caller: the task completes normally with null, and the
        // reason is found only in the log.
        Assert.True(download is { IsCompletedSuccessfully: true, Result: null });
        Assert.Contains(test.Entries, entry => entry.Text.StartsWith("export?format=csv&gid=7: Error: "));
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void TheSearchForATableGivesUpAfterAHundredRows(int rowsBetween, bool isFound)
    {
        using var test = new TestWorld();
        var notes = string.Concat(Enumerable.Repeat("note\n", rowsBetween));

        // The row holding a lone comma counts too: 99 notes put 100 rows between First and the
        // next header, which is still found, and 100 notes make it 101, which is not.
        var balance = new Balance($"{Stats}First,1,2,,4\n,\n{notes}{Stats}Second,1");

        // The empty cell ends the row, so First keeps 1 and 2 and loses the 4 behind the gap.
        Assert.Equal([1f, 2f], Assert.IsType<CharacterParamDataObject>(balance.Get("first")).Values);
        Assert.Equal(isFound, balance.Get("second") is not null);
    }

    [Theory]
    [InlineData("HP,100,130,more next week", new[] { 100f, 130f })]
    [InlineData("HP,100,1.5e1,x,4", new[] { 100f, 15f })]
    [InlineData("HP,-2,+3,Infinity,7", new[] { -2f, 3f })]
    [InlineData("HP,100, 130", new[] { 100f })]
    [InlineData("HP,100,130 ,170", new[] { 100f })]
    [InlineData("HP,\"1,000\",5", new float[0])]
    public void ARowEndsBeforeItsFirstCellThatIsNotANumber(string row, float[] values)
    {
        using var test = new TestWorld();

        // The same cells go through two row types, which must stop at the same place; the second
        // key is renamed so that both rows can be fetched from one Balance. In "HP,100,1.5e1,x,4"
        // the values are 100 and 15, and the 4 after x is not reached. A space beside a number
        // also ends the row, and the quoted "1,000" is one cell that is no number.
        var balance = new Balance(
            $"{Stats}{row}\n\nreader:HTable<HeroUpgradeDataObject>\n{row.Replace("HP", "speed")}"
        );

        Assert.Equal(values, Assert.IsType<CharacterParamDataObject>(balance.Get("hp")).Values);
        var upgrade = new HeroUpgrade("speed");
        Assert.Equal(values, ((HeroUpgrade)balance.Get("speed")!.Write(upgrade)).Values);
    }

    [Theory]
    [InlineData("3,4,,0,,,4,30", 3, 4, null)]
    [InlineData("3, 4,,0,,,4,30", 3, null, null)]
    [InlineData("3,4,, 0,,,4,30", 0, null, "Row 3, column 6: \" 0\" is no whole number.")]
    [InlineData("3,4,,0,,,4 ,30", 0, null, "Row 3, column 9: \"4 \" is no number.")]
    [InlineData("3,4,,0,,,4,3.0", 0, null, "Row 3, column 10: \"3.0\" is no whole number.")]
    [InlineData("3,4,,,,,4,30", 0, null, "Row 3, column 6: \"\" is no whole number.")]
    public void AnEstateRowTakesItsNumbersAsTheyStand(string cells, int wood, int? rocks, string? fault)
    {
        using var test = new TestWorld();
        const string header =
            "reader:HTable<EstateDataObject>,condition,Wood,Stone,Iron,Exp,Name,Description,Build Time,Order";
        // The note is row 1 and the header row 2, so faults are reported for row 3. The key and
        // the empty condition take columns 1 and 2, so cells starts at column 3 with Wood and ends
        // at column 10 with Order.
        var text = $"note\n{header}\nAXE_1,,{cells}\n";

        if (fault is not null)
        {
            Assert.Equal(fault, Assert.Throws<BalanceException>(() => new Balance(text)).Message);
            return;
        }
        var axe = (EstateSettings)new Balance(text).Get("axe_1")!.Write(ShippedEstates.Axe1);
        Assert.Equal(wood, axe.Items[ItemType.Wood]);
        // A Stone cell of " 4" gives no Rocks entry at all, which the test reads as null and not
        // as a cost of zero. The same stray space in Exp or Build Time is refused with an
        // exception.
        Assert.Equal(rocks, axe.Items.TryGetValue(ItemType.Rocks, out var count) ? count : null);
        Assert.Equal((4f, 30), (axe.Time, axe.Order));
    }

    [Fact]
    public void AnAggregatedTableSetsMembersByName()
    {
        using var test = new TestWorld();
        // DelayBefore is matched to the member of that name, and the Unknown row must not stop the
        // table from being applied.
        var balance = new Balance("reader:AggregatedTable\nDelayBefore,35\nUnknown,1");

        Assert.Equal(35, balance.Inject("key", new ExpeditionSettings()).DelayBefore);
    }
}
