namespace Thawstead.Engine.Storage;

/// <summary>Writes files so that a reader, or a kill, finds the old content or the new and never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content, bool durable = false)
    {
        var draft = path + ".tmp";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            if (durable)
                RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, path, overwrite: true);
    }
}
