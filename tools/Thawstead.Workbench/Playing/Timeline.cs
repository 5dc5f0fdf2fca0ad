namespace Thawstead.Workbench.Playing;

/// <summary>What happened in a run, each line stamped with the run's own time, which goes on across restarts.</summary>
public sealed class Timeline(TextWriter writer)
{
    public double Seconds { get; set; }

    public void Note(string happening) => writer.WriteLine($@"{TimeSpan.FromSeconds(Seconds):h\:mm\:ss}  {happening}");
}
