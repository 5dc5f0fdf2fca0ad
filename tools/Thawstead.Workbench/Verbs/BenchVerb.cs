using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Thawstead.Desktop;
using Thawstead.Desktop.Windowing;
using Thawstead.Workbench.Benching;

namespace Thawstead.Workbench.Verbs;

/// <summary>Measures the finished camp during a raid, headless and, where there is a display, drawn.</summary>
public sealed class BenchVerb : IVerb
{
    private const int CrowdFactor = 4;
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly SizeOption size = new();

    public Command Describe()
    {
        var command = new Command(
            "bench",
            "Measure the finished camp during a raid, and print last one line of JSON: simulationMs and "
                + "allocatedBytes, the cost of a world's step of 1/60 s with nothing drawn; crowdRatio, that time "
                + $"with {CrowdFactor} times the characters over it; and, where there is a display, fps (stepped "
                + "and drawn, the median frame) and drawCalls. raid says whether a raid was under way. A machine "
                + "busy with other work gives lower and noisier figures: measure more than once."
        )
        {
            size,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        using var shell = OpenWindow(options.GetValue(size) ?? WindowSize.Default);
        var complaints = new Complaints();
        // Code runs unoptimised until it has been called often enough, so a first camp only warms it up.
        Simulate(complaints, TextWriter.Null);
        var (simulation, crowdRatio, characters, raid) = Simulate(complaints, Console.Out);
        var drawing = shell is null ? null : Draw(shell, complaints);
        var report = new BenchReport(
            simulation.Milliseconds,
            simulation.AllocatedBytes,
            crowdRatio,
            characters,
            raid,
            drawing?.FramesPerSecond,
            drawing?.DrawCalls
        );
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        return complaints.Exceptions == 0 ? 0 : CommandLine.Failed;
    }

    /// <summary>
    /// Steps a camp with nothing drawn, so a display changes none of these figures; then a second camp, crowded at the
    /// moment the first was measured from, as a raid thins out while it is measured.
    /// </summary>
    private static (SimulationSpeed Speed, double CrowdRatio, int Characters, bool Raid) Simulate(
        Complaints complaints,
        TextWriter log
    )
    {
        using var world = new World();
        complaints.Watch(world);
        var camp = new FinishedCamp(world);
        var raid = camp.StartRaid();
        var characters = camp.Characters;
        log.WriteLine($"The finished camp, with {characters} characters{(raid ? ", in a raid" : "")}.");
        var simulation = SimulationSpeed.Measure(world);
        log.WriteLine($"Simulation: {simulation.Milliseconds} ms and {simulation.AllocatedBytes} bytes a step.");

        using var crowdedWorld = new World();
        complaints.Watch(crowdedWorld);
        var crowdedCamp = new FinishedCamp(crowdedWorld);
        crowdedCamp.StartRaid();
        crowdedCamp.Crowd(CrowdFactor);
        var crowd = crowdedCamp.Characters;
        var crowded = SimulationSpeed.Measure(crowdedWorld);
        log.WriteLine($"With {crowd} characters: {crowded.Milliseconds} ms a step.");
        return (simulation, Math.Round(crowded.Milliseconds / simulation.Milliseconds, 2), characters, raid);
    }

    private static DrawingSpeed Draw(DesktopShell shell, Complaints complaints)
    {
        using var world = new World { ScreenSize = shell.ScreenSize };
        complaints.Watch(world);
        new FinishedCamp(world).StartRaid();
        var drawing = DrawingSpeed.Measure(shell, world);
        Console.WriteLine($"Drawn: {drawing}.");
        return drawing;
    }

    /// <summary>A window to draw in, or none where there is no display: the simulation is measured all the same.</summary>
    private static DesktopShell? OpenWindow(WindowSize windowSize)
    {
        try
        {
            return new DesktopShell("Thawstead: bench", windowSize);
        }
        catch (NoDisplayException)
        {
            Console.WriteLine("There is no display, so nothing is drawn.");
            return null;
        }
    }
}
