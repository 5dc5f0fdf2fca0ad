/*
 * Checks the exchange of saves between a game and a developers' file server: sending, listing,
 * downloading and what happens when each goes wrong. Games are launched against a server on
 * loopback, either the storing FileServer or one that gives a fixed answer. The exchange runs as
 * tasks, so Await steps frames until a task is over and only then reads its result. Failures show
 * up as false or null plus a log entry, not as exceptions.
 */
using System.Text;
using Thawstead.Engine.Diagnostics;
using Thawstead.Engine.Storage;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Services.Developer;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Services.Developer;

public sealed class UploadTestDataTests
{
    [Fact]
    public void ASaveTravelsThroughTheServerAndContinuesElsewhereAsTheSameCamp()
    {
        using var server = new FileServer();
        using var home = Launch(server.Address);
        home.Buy("FIER_TOWER_0", "WOOD_STORAGE_1", "WORK_BENCH_1");
        home.Get<MoneyService>().AddGems(321);
        home.Run(0.5f);

        // The upload takes the file as the disk holds it when it starts; frames may write newer ones meanwhile.
        var onDisk = home.Folder.Read(UploadTestData.SaveFileName);
        Assert.True(Await(home, home.Get<UploadTestData>().SendFile()));
        var files = Await(home, home.Get<UploadTestData>().GetFiles());
        var file = Assert.Single(files!);
        // The upload must be the same bytes as the file on disk, not a save written out again.
        Assert.Equal(onDisk, server.Saves[file.Id]);

        using var away = Launch(server.Address);
        // Gives this launch a camp of its own on disk, so that the download has something to
        // replace. The 40 gems mark it in the backups checked below.
        away.Get<MoneyService>().AddGems(40);
        away.Run(0.5f);
        var exchange = away.Get<UploadTestData>();
        Assert.True(Await(away, exchange.DownloadFile(file.Id)));
        Assert.True(exchange.IsDownloaded);
        Assert.Equal(40, new KeyValueStore(away.Folder, "save.backup").Load<int>("gems_amount"));
        Assert.Contains(away.Test.Entries, entry => entry.Text.Contains("save.replaced-1.json"));

        // What this launch still does must not overwrite the download, not even at quitting.
        away.Get<MoneyService>().AddGems(5);
        away.Run(2);
        away.Restart();
        // Both the 40 gems from before the download and the 5 added after it must be gone, leaving
        // exactly the amount of the uploaded camp.
        Assert.Equal(home.Get<MoneyService>().Gems, away.Get<MoneyService>().Gems);
        Assert.True(away.Get<IEstateFactory>().Get("WORK_BENCH_1").IsBought);
        Assert.True(away.Get<IEstateFactory>().Get("WOOD_STORAGE_1").IsBought);

        // The camp that the download replaced outlives the backups of the one that came.
        away.Run(70);
        away.Restart();
        Assert.Equal(40, new KeyValueStore(away.Folder, "save.replaced-1").Load<int>("gems_amount"));
    }

    [Fact]
    public void AnEmptyListIsAListWithNoRows()
    {
        using var server = new FileServer();
        using var game = Launch(server.Address);
        // The result here is an empty array. Null is kept for a list that could not be fetched or
        // read.
        Assert.Empty(Await(game, game.Get<UploadTestData>().GetFiles())!);
    }

    /// <summary>
    /// The rows go from a failed request, through text that does not parse and a body one character
    /// over the size limit, to valid JSON that is not a played camp. The first text only names the
    /// case when an assertion fails.
    /// </summary>
    public static TheoryData<string, int, string> BadAnswers =>
        new()
        {
            { "an error status", 500, "" },
            { "an unknown id", 404, "" },
            { "no save at all", 200, "<html>not here</html>" },
            { "a cut-off save", 200, "{\"gems_amount\":" },
            { "an absurd size", 200, new string(' ', UploadTestData.LargestSave + 1) },
            { "an empty object", 200, "{}" },
            { "another program's settings", 200, "{\"volume\": 3, \"theme\": \"dark\"}" },
            { "a camp that never ran a frame", 200, "{\"gems_amount\": 5, \"GameTriggers\": {}}" },
            { "triggers that are no triggers", 200, "{\"GameTriggers\": [true]}" },
        };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void ABadDownloadLeavesTheSaveAsItWas(string what, int status, string body)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var game = Launch(server.Address);
        game.Get<MoneyService>().AddGems(7);
        game.Run(0.5f);
        var before = game.Folder.Read(UploadTestData.SaveFileName);

        var exchange = game.Get<UploadTestData>();
        Assert.False(Await(game, exchange.DownloadFile("camp 1")), what);
        Assert.False(exchange.IsDownloaded);
        Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Error);

        // A refused download must not stop normal saving either: one more gem has to change the
        // file on disk again.
        game.Get<MoneyService>().AddGems(1);
        game.Run(0.5f);
        Assert.NotEqual(before, game.Folder.Read(UploadTestData.SaveFileName));
    }

    /// <summary>
    /// As the last piece of a web address, "." and ".." are resolved away as path steps and would
    /// ask for a different page, so such ids must be refused before any request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    public void AnIdThatNamesNoFileIsRefusedWithoutAsking(string id)
    {
        var asked = 0;
        // The handler can run on another thread than the test, so the count is raised atomically.
        // Its answer has the shape of a camp's triggers, which makes the refusal depend on the id
        // and not on the body.
        using var server = new LoopbackServer(_ =>
        {
            Interlocked.Increment(ref asked);
            return (200, "{\"GameTriggers\": {\"FirstLaunch\": true}}");
        });
        using var game = Launch(server.Address);
        game.Run(0.5f);
        var before = game.Folder.Read(UploadTestData.SaveFileName);

        Assert.False(Await(game, game.Get<UploadTestData>().DownloadFile(id)));
        Assert.Equal(0, asked);
        Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Error && entry.Text.Contains("no save"));
        Assert.Equal(before, game.Folder.Read(UploadTestData.SaveFileName));
    }

    [Fact]
    public void AHugeListIsCutToWhatThePanelCanShowAndSaysSo()
    {
        var rows = Enumerable
            .Range(1, 60_000)
            .Select(number => $"{{\"id\": \"{number}\", \"title\": \"camp {number}\"}}");
        using var server = new LoopbackServer(_ => (200, $"[{string.Join(',', rows)}]"));
        using var game = Launch(server.Address);
        game.Run(0.5f);

        var files = Await(game, game.Get<UploadTestData>().GetFiles())!;
        Assert.Equal(UploadTestData.MostFiles, files.Length);
        // The cut keeps the head of the list in the server's order, so the first row is still camp
        // 1.
        Assert.Equal(("1", "camp 1"), (files[0].Id, files[0].Title));
        Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("60000"));

        var panel = game.World.Scenes.Find<CheatsUI>()!;
        // The panel is shut until its gear is tapped.
        for (var node = panel.FilePanel.Parent; node is not null; node = node.Parent)
            node.Active = true;
        panel.OnSavesClick();
        Assert.True(panel.FilePanel.ActiveInTree, panel.Notice.Text);
        // The click only starts the fetch. The rows appear some frames later, so frames are
        // stepped until there are any.
        Await(game, () => panel.FileRoot.Children.Count > 0);
        Assert.Equal(UploadTestData.MostFiles, panel.FileRoot.Children.Count);
        Assert.Contains("60000", panel.Notice.Text);
    }

    /// <summary>
    /// In order: an error status, an object where an array is expected, an entry without a title,
    /// and an array that is never closed. Each gives null, which a caller can tell from an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "{\"id\": \"camp 1\"}")]
    [InlineData(200, "[{\"id\": \"camp 1\"}]")]
    [InlineData(200, "[{\"id\": 1, \"title\": \"one\"]")]
    public void AListThatCannotBeReadIsNoList(int status, string body)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var game = Launch(server.Address);
        Assert.Null(Await(game, game.Get<UploadTestData>().GetFiles()));
        Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AServerThatIsDownOrSilentFailsWhileTheFramesGoOn()
    {
        // Nothing answers at a port that was just given up, and the other server never answers.
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        // The address has to be read while the listener is still open, since it holds the chosen
        // port only then.
        var downAddress = $"http://{closed.LocalEndpoint}";
        closed.Stop();
        using var silent = new LoopbackServer(_ => null);
        foreach (var address in new[] { downAddress, silent.Address })
        {
            // The short limit makes the silent server fail after about a second instead of using
            // up the 20 seconds Await allows.
            using var game = Launch(address, TimeSpan.FromSeconds(1));
            var exchange = game.Get<UploadTestData>();
            var frame = game.World.Clock.Frame;
            Assert.False(Await(game, exchange.DownloadFile("camp 1")));
            Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Error);
            Assert.False(Await(game, exchange.SendFile()));
            // A failed upload is looked for as an info entry that starts with its path, unlike the
            // failed download, which logs an error.
            Assert.Contains(
                game.Test.Entries,
                entry => entry is { Level: LogLevel.Info, Text: var text } && text.StartsWith("/upload: ")
            );
            // Checked only for the silent server, because a closed port may refuse at once and
            // leave hardly any frames to count.
            if (address == silent.Address)
                Assert.True(game.World.Clock.Frame - frame > 10, "frames stopped while the server was silent");
        }
    }

    [Fact]
    public void WithNoAddressNothingIsSent()
    {
        using var game = Launch("");
        // Null again stands for no list, and the log has to say why nothing was asked.
        Assert.Null(Await(game, game.Get<UploadTestData>().GetFiles()));
        Assert.Contains(game.Test.Entries, entry => entry.Text.Contains("address is not set"));
    }

    /// <summary>
    /// Each call gets a fresh memory folder, so two launches in one test share nothing but the
    /// server. The timeout belongs to the exchange component and can be set only once the game is
    /// built.
    /// </summary>
    private static TestGame Launch(string address, TimeSpan? timeout = null)
    {
        var game = new TestGame(
            new MemoryFolder(),
            new()
            {
                IsDevelopment = true,
                App = new() { FileServerAddress = address },
            }
        );
        if (timeout is { } limit)
            game.Get<UploadTestData>().Timeout = limit;
        return game;
    }

    /// <summary>Steps frames until the exchange is over, as the game would while it waits.</summary>
    private static T Await<T>(TestGame game, Task<T> task)
    {
        // Waiting first means that Result never blocks the thread that steps the frames.
        Await(game, (Task)task);
        return task.Result;
    }

    private static void Await(TestGame game, Task task) => Await(game, () => task.IsCompleted);

    private static void Await(TestGame game, Func<bool> isOver)
    {
        // Measures real time, since the network does not follow the game's stepped clock. The
        // short sleep in each round gives the other threads room to work.
        var stopwatch = System.Diagnostics.Stopwatch.StartNew();
        while (!isOver() && stopwatch.Elapsed < TimeSpan.FromSeconds(20))
        {
            game.Test.Step();
            Thread.Sleep(1);
        }
        // Asks once more instead of looking at the clock, so an exchange that ends right at the
        // limit still passes.
        Assert.True(isOver(), "the exchange never ended");
    }
}
