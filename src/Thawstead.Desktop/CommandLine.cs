using System.CommandLine;
using Thawstead.Desktop.Windowing;
using Thawstead.Engine.Storage;

namespace Thawstead.Desktop;

/// <summary>Runs a command so that a mistake, or a machine that will not do, is one clear line and a non-zero exit.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int Misused = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return Misused;
        }
        try
        {
            // Signals are the window's to handle: it saves before it closes.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception exception)
            when (exception
                    is NoDisplayException
                        or DataFolderException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            return Fail(exception.Message);
        }
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return Failed;
    }
}
