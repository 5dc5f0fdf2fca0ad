/*
 * Starts the main scene's entry point with a balance table broken in one place and checks that the
 * start fails with a message that names the place. The failure is read from the Startup object
 * that the test shares with the entry point.
 */
using Thawstead.Content;
using Thawstead.Content.Settings;
using Thawstead.Game.Composition;
using Thawstead.Game.Economy.Balancing;

namespace Thawstead.Tests.Game.Foundation;

/// <summary>What the main scene's entry point does before any service exists.</summary>
public sealed class StartupTests
{
    /// <summary>
    /// One case each for a cell that is no number, a renamed row and an unknown reader type.
    /// </summary>
    [Theory]
    [InlineData(
        "AXE_1,WORK_BENCH_1,3,,,0,,,4,",
        "AXE_1,WORK_BENCH_1,3,,,0,,,4o,",
        "comes with the game is broken. Row 31, column 9: \"4o\" is no number"
    )]
    [InlineData("\nHP,", "\nHit points,", "Row \"HP\" is missing")]
    [InlineData("reader:HTable<StorageDataObject>", "reader:HTable<Storage>", "no table reader")]
    public void ABrokenShippedTableStopsTheStartAndSaysWhere(string sound, string broken, string said)
    {
        using var test = new TestWorld();
        var startup = new Startup();
        var settings = ShippedSettings.Create(new());
        var table = ShippedResources.BalanceTable.Replace(sound, broken);
        // If the sound text were no longer in the table, Replace would change nothing and the case
        // would test an intact table.
        Assert.NotEqual(ShippedResources.BalanceTable, table);
        test.World.Spawn(
            new Node("Entry point").With(
                new WinterSceneEntryPoint(startup)
                {
                    Installers = [settings],
                    HudTemplates = [],
                    Balance = new() { SettingsInstaller = settings, ShippedTable = table },
                }
            )
        );
        test.Run(0.5f);

        Assert.Contains(said, Assert.IsType<BalanceException>(startup.Failure).Message);
        Assert.Null(startup.Container);
        // The failure reaches the world's log once, and no container has been built by then.
        Assert.Single(test.TakeFailures());
    }
}
