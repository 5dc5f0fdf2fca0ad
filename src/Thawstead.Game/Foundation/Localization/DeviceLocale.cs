using System.Runtime.InteropServices;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>The language that the device is set to, from a tag such as "pt-BR".</summary>
public sealed record DeviceLocale(string Tag)
{
    public static readonly DeviceLocale English = new("en-US");

    /// <summary>The tag as in "pt_BR".</summary>
    public string LanguageId => Tag.Replace('-', '_');

    /// <summary>The language alone, as in "pt".</summary>
    public string SystemLanguage => Tag.Split('-')[0].ToLowerInvariant();

    /// <summary>Asks the system itself, because the game runs with invariant cultures.</summary>
    public static DeviceLocale Detect()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = new char[85];
            var length = GetUserDefaultLocaleName(name, name.Length);
            return length > 1 ? new(new string(name, 0, length - 1)) : English;
        }

        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var setting = variables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(text => text is not (null or ""));
        return setting is null ? English : new(setting.Split('.', '@')[0].Replace('_', '-'));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
