using System.Text;
using Thawstead.Engine.Storage;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Engine.Storage;

/// <summary>A store put in place of the save, and the copies kept of the stores it replaced.</summary>
public sealed class StoreImportTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachImportKeepsTheStoreItReplaced_AndOnlyTheTenNewestCopiesStay(bool onDisk)
    {
        using var temporary = new TemporaryFolder();
        using var disk = onDisk ? DiskFolder.Open(temporary.Location) : null;
        var folder = disk ?? (IDataFolder)new MemoryFolder();

        // One launch for each import, on the camp that the import before put in place.
        for (var camp = 1; camp <= 12; camp++)
            Assert.Equal(
                $"save.replaced-{camp}.json",
                new KeyValueStore(folder, "save").TryImport(Encoding.UTF8.GetBytes($$"""{"camp": {{camp}}}"""))
            );

        Assert.Equal(
            Enumerable.Range(3, 10).Select(number => $"save.replaced-{number}.json").Order(),
            folder.Names().Where(name => name.StartsWith("save.replaced-", StringComparison.Ordinal)).Order()
        );
        // The copy an import keeps is the camp that the import before it brought.
        Assert.All(
            Enumerable.Range(3, 10),
            number => Assert.Equal(number - 1, new KeyValueStore(folder, $"save.replaced-{number}").Load<int>("camp"))
        );
        Assert.Equal(12, new KeyValueStore(folder, "save").Load<int>("camp"));
    }
}
