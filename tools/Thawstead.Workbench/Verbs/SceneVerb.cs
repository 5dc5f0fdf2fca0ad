/*
 * Looks a scene up by name, opens it in a new world behind a desktop shell, then does one of three
 * things: saves a picture, prints a drawing measurement or runs the window. Describe lists the
 * option fields in the command and Run reads their values through the same instances, so a new
 * option needs both. The shell is made before the world, which takes its screen size from it.
 */
using System.CommandLine;
using Thawstead.Desktop;
using Thawstead.Desktop.Windowing;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Workbench.Verbs;

/// <summary>Opens a developers' scene in a window, or photographs it.</summary>
public sealed class SceneVerb : IVerb
{
    private readonly List<IWorkbenchScene> scenes = Catalogue.Of<IWorkbenchScene>();
    private readonly Argument<string> name = new("NAME");
    private readonly Option<FileInfo> shot = new("--shot") { Description = "Write a PNG and exit.", HelpName = "FILE" };
    private readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long the scene runs before it is shown.",
        HelpName = "S",
    };
    private readonly LanguageOption language = new();
    private readonly Option<bool> measure = new("--measure") { Description = "Print the frame rate and exit." };
    private readonly Option<float> pan = new("--pan")
    {
        Description = "While measuring, drag the view sideways at so many pixels a second.",
        HelpName = "SPEED",
    };
    private readonly SizeOption size = new();
    /// <summary>
    /// Nullable, so that leaving the option out gives null and Run keeps the view the scene opened
    /// with.
    /// </summary>
    private readonly Option<Framing?> view = new("--view")
    {
        Description = "Look at this point instead, so many units across.",
        HelpName = "X,Y,Z,WIDTH[,PITCH[,YAW]]",
        CustomParser = result =>
        {
            var framing = Framing.Parse(result.Tokens[0].Value);
            // A malformed value becomes a parse error here; a bare null would reach Run looking
            // like an option that was never given.
            if (framing is null)
                result.AddError("Write the view as X,Y,Z,WIDTH, with an optional pitch and yaw.");
            return framing;
        },
    };

    private string Names => string.Join(", ", scenes.Select(scene => scene.Name).Order(StringComparer.Ordinal));

    public Command Describe()
    {
        name.Description = $"One of: {Names}.";
        var command = new Command("scene", "Open a developers' scene.")
        {
            name,
            shot,
            seconds,
            language,
            size,
            view,
            measure,
            pan,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        // The name must match exactly, case included. It is checked before the shell is made, so a
        // mistyped name opens no window.
        if (scenes.Find(scene => scene.Name == options.GetValue(name)) is not { } scene)
            return CommandLine.Fail($"There is no such scene. Choose from: {Names}.");

        using var shell = new DesktopShell($"Thawstead: {scene.Name}", options.GetValue(size));
        using var world = new World { ScreenSize = shell.ScreenSize };
        var complaints = new Complaints();
        // Watching starts before the scene opens, so that exceptions during opening can count
        // towards the exit code.
        complaints.Watch(world);
        new SceneStage(world, options.GetValue(language)).Open(scene, options.GetValue(seconds));
        // Applied after Open, so that it replaces the view the scene starts with.
        options.GetValue(view)?.Apply(world);

        // A picture wins over measuring when both are asked for, and the pan speed is read only
        // when measuring.
        if (options.GetValue(shot) is { } file)
        {
            file.Directory?.Create();
            shell.Capture(world, file.FullName);
            Console.WriteLine(
                $"{file.FullName}: {shell.Statistics.DrawCalls} draw calls, {shell.Statistics.Triangles} triangles"
            );
        }
        else if (options.GetValue(measure))
        {
            Console.WriteLine(DrawingSpeed.Measure(shell, world, options.GetValue(pan)));
        }
        else
        {
            shell.Run(world);
        }
        return complaints.Exceptions == 0 ? 0 : CommandLine.Failed;
    }
}
