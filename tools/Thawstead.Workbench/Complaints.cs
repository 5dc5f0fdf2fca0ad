namespace Thawstead.Workbench;

/// <summary>Prints each distinct warning and error of a world, and counts its exceptions.</summary>
public sealed class Complaints
{
    private readonly HashSet<string> printed = [];

    public int Exceptions { get; private set; }

    public void Watch(World world) => world.Journal.Written += Hear;

    private void Hear(LogEntry entry)
    {
        if (entry.Exception is not null)
            Exceptions++;
        if (entry.Level != LogLevel.Info && printed.Add(entry.Text))
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Text}");
    }
}
