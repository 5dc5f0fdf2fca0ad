/*
 * Checks that saving and loading survive damaged files, bad values, failing subscribers, full
 * disks and a second running game. Some tests start a whole TestGame on a prepared folder and then
 * look at the game's services and the files left behind; others drive the world's storage
 * directly. Folders are real ones on disk, in memory, or a WatchedFolder that can be told to fail.
 * Writing happens as the world runs, suspends or closes, so a test has to let time pass or dispose
 * the game before it reads the result.
 */
using System.Text;
using Thawstead.Content;
using Thawstead.Engine.Storage;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Boot;

namespace Thawstead.Tests.Engine.Storage;

/// <summary>Whatever happens to the file, the game starts and the player's hours are kept.</summary>
public sealed class SaveSafetyTests
{
    /// <summary>
    /// The cases cover an empty file, one cut off midway, one of zero bytes, plain text, JSON whose
    /// root is not an object, and a key with half a surrogate pair, which is valid JSON syntax but
    /// not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"AXE_1\": true, \"gems_am")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"\\ud800\": 1}")]
    public void AnUnreadableSaveIsKeptAndTheBackupOrANewGameStarts(string damaged)
    {
        using var temporary = new TemporaryFolder();
        using var folder = DiskFolder.Open(temporary.Location);

        File.WriteAllText(temporary["save.json"], damaged);
        // No backup exists at the first launch, so a new game is the only way on. Its 12 gems are
        // saved by the time it is disposed, and the second launch depends on the backup that this
        // leaves.
        using (var game = new TestGame(folder))
        {
            AssertTells(game, "save_started_anew");
            game.Get<MoneyService>().AddGems(12);
        }

        // Only the main file is damaged again; the backup with the 12 gems stays whole.
        File.WriteAllText(temporary["save.json"], damaged);
        using (var game = new TestGame(folder))
        {
            AssertTells(game, "save_backup_loaded");
            // After a restart the gems must still be there and the notice must have no label, so
            // the player is told once.
            game.Restart();
            Assert.Equal(12, game.Get<MoneyService>().Gems);
            Assert.Null(game.World.Scenes.Find<SaveRecoveryNotice>()!.Node.Find<Label>());
        }

        // Both launches must have kept their own copy. The two contents are equal, so the order in
        // which the files are listed does not matter.
        Assert.Equal(
            [damaged, damaged],
            Directory.GetFiles(temporary.Location, "save.damaged-*").Select(File.ReadAllText)
        );
    }

    /// <summary>
    /// Renaming fails in both cases. With room on the disk the content can be copied aside and play
    /// is saved; with a full disk no copy can be made, so the damaged file must stay as it is.
    /// </summary>
    [Theory]
    [InlineData(false, "save_started_anew")]
    [InlineData(true, "save_not_saving")]
    public void ADamagedSaveThatWillNotMoveIsCopiedAsideOrNeverWrittenOver(bool isFull, string told)
    {
        var folder = new WatchedFolder { CanRename = false };
        folder.Write("save.json", "not json"u8);
        // Set after the first write, which would throw on a full folder.
        folder.IsFull = isFull;

        using (var game = new TestGame(folder))
        {
            AssertTells(game, told);
            game.Get<MoneyService>().AddGems(12);
            // Room comes back while the game runs. Even so, the damaged file that has no copy must
            // not be overwritten during the next three seconds or on closing.
            folder.IsFull = false;
            game.Run(3);
        }

        Assert.Equal(!isFull, folder.Exists("save.damaged-1.json"));
        var saved = Encoding.UTF8.GetString(folder.Read("save.json"));
        if (isFull)
            Assert.Equal("not json", saved);
        else
            Assert.Equal(12, new KeyValueStore(folder, "save").Load<int>("gems_amount"));
    }

    /// <summary>
    /// Each case is one member with a wrong type, a value out of range or an unknown name. It is
    /// placed beside good members, which must load unharmed.
    /// </summary>
    [Theory]
    [InlineData("\"gems_amount\": \"many\"")]
    [InlineData("\"gems_amount\": -5")]
    [InlineData("\"gems_amount\": 1e40")]
    [InlineData("\"elapsed_seconds\": 2147483647")]
    [InlineData("\"GameTriggers\": [true]")]
    [InlineData("\"CurrentLanguage\": null")]
    [InlineData("\"AXE_1\": 7")]
    [InlineData("\"heroGrades\": {\"movement speed\": 99}")]
    [InlineData("\"passive_upgrades_table\": {\"StorageSize\": 99}")]
    [InlineData("\"passive_upgrades_table\": {\"StorageSize\": -1}")]
    [InlineData("\"statistic_table\": {\"Juggling\": 1, \"WoodCut\": 4, \"IronMined\": {}}")]
    [InlineData("\"hero_loads\": {\"Hero 1 Anders/Wood\": 99999999}")]
    [InlineData("\"hero_loads\": {\"Hero 1 Anders/Gold\": 2, \"Anders\": 1}")]
    public void OneBadValueCostsThatValueOnly(string member)
    {
        var folder = new MemoryFolder();
        // With two dollar signs, single braces are plain JSON and only the double ones insert the
        // member. In the statistics case "statistic_table" therefore appears twice, and WoodCut is
        // 4 in both.
        var save = $$"""{"FIER_TOWER_0": true, "statistic_table": {"WoodCut": 4}, {{member}}}""";
        folder.Write("save.json", Encoding.UTF8.GetBytes(save));

        using var game = new TestGame(folder);
        game.Run(2);

        Assert.True(game.Get<IEstateFactory>().Get("FIER_TOWER_0").IsBought);
        Assert.Equal(4, game.Get<StatisticService>().GetParam(StatisticParam.WoodCut));
        // No case holds a usable gem count: text, -5 and 1e40 must all end as 0, like a missing
        // value.
        Assert.Equal(0, game.Get<MoneyService>().Gems);
        // Bounds and not exact values, since a grade of 99 or -1 may be clamped or dropped as long
        // as the result is one the game can have.
        Assert.InRange(game.Get<IHeroGradesService>().GetMoveSpeedValue(), 5, 8);
        Assert.InRange(game.Get<PassiveUpgradeService>().GetValue(PassiveUpgradeType.StorageSize), 0, 50);
        Assert.Contains(game.Test.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("saved"));
    }

    [Fact]
    public void OneSaveIsOneWriteAndAFailingSubscriberStopsNoOther()
    {
        var folder = new WatchedFolder();
        using var test = new TestWorld(folder: folder);
        var saveLoad = new FileSaveLoad(test.World);
        // The throwing subscriber stands between two good ones, so finding "last" in the file
        // proves that the call went on past it. The values also check that tuples and dictionaries
        // with enum keys can be read back.
        saveLoad.OnSave += () => saveLoad.Save("first", (ItemType.Wood, 3));
        saveLoad.OnSave += () => throw new InvalidOperationException();
        saveLoad.OnSave += () =>
            saveLoad.Save("last", new Dictionary<ItemType, float> { [ItemType.Iron] = float.MaxValue });

        test.World.Suspend();

        // Two Save calls give one write of the save, followed by one durable write of the backup.
        Assert.Equal([("save.json", false), ("save.backup.json", true)], folder.Writes);
        var reread = new KeyValueStore(folder, "save");
        Assert.Equal((ItemType.Wood, 3), reread.Load<(ItemType, int)>("first"));
        Assert.Equal(float.MaxValue, reread.Load<Dictionary<ItemType, float>>("last")[ItemType.Iron]);
        // The world is closed before the failures are taken, so those logged while closing are
        // collected too.
        test.World.Dispose();
        Assert.NotEmpty(test.TakeFailures());
    }

    [Fact]
    public void AWriteToAFullDiskIsLoggedAndRetried()
    {
        var folder = new WatchedFolder { IsFull = true };
        using var test = new TestWorld(folder: folder);
        test.World.Storage.Save.Save("key", 5);

        // Within this second the write has failed and been logged as a single error.
        test.Run(1);
        Assert.Single(test.Entries, entry => entry.Level == LogLevel.Error);

        // Save is not called again: the value still waiting must reach the file by itself once
        // there is room.
        folder.IsFull = false;
        test.Run(2);
        Assert.Equal(5, new KeyValueStore(folder, "save").Load<int>("key"));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using var temporary = new TemporaryFolder();
        // The open folder is held until the using ends, so a second opening is refused; the
        // opening after it shows that the hold was released.
        using (DiskFolder.Open(temporary.Location))
            Assert.Contains("already running", Refusal(temporary.Location));
        DiskFolder.Open(temporary.Location).Dispose();

        // The path names a file where a folder is needed, which must give a different message from
        // a folder in use.
        File.WriteAllText(temporary["file"], "");
        Assert.Contains("cannot be written", Refusal(temporary["file"]));

        static string Refusal(string location) =>
            Assert.Throws<DataFolderException>(() => DiskFolder.Open(location)).Message;
    }

    /// <summary>
    /// Finds the notice's label and compares it with the shipped English text, so the game must be
    /// running in English. The sentence must also fit its box.
    /// </summary>
    private static void AssertTells(TestGame game, string key)
    {
        var sentence = game.World.Scenes.Find<SaveRecoveryNotice>()!.Node.Find<Label>()!;
        Assert.Equal(ShippedResources.Texts.Find("English", key), sentence.Text);
        Assert.True(sentence.Fits);
    }

    /// <summary>
    /// Passes everything to a MemoryFolder, but records writes and can refuse renames or writes as
    /// a busy or full disk would.
    /// </summary>
    private sealed class WatchedFolder : IDataFolder
    {
        private readonly MemoryFolder inner = new();

        public List<(string Name, bool Durable)> Writes { get; } = [];

        public bool IsFull { get; set; }

        public bool CanRename { get; init; } = true;

        public bool Exists(string name) => inner.Exists(name);

        public byte[] Read(string name) => inner.Read(name);

        public void Rename(string name, string newName)
        {
            // Thrown before the inner folder is touched, so the file keeps its old name.
            if (!CanRename)
                throw new IOException("The file is in use");
            inner.Rename(name, newName);
        }

        public void Delete(string name) => inner.Delete(name);

        public IReadOnlyList<string> Names() => inner.Names();

        public void Write(string name, ReadOnlySpan<byte> content, bool durable = false)
        {
            // Checked before the write is recorded, so Writes lists no refused write.
            if (IsFull)
                throw new IOException("No space left on device");
            Writes.Add((name, durable));
            inner.Write(name, content, durable);
        }
    }
}
