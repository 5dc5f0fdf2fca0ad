using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Foundation.Settings;

/// <summary>What one launch of the game is told from outside.</summary>
public sealed record LaunchSettings
{
    /// <summary>Cheats, gizmos and developers' logging.</summary>
    public bool IsDevelopment { get; init; }

    public DeviceLocale Locale { get; init; } = DeviceLocale.English;

    public AppSettings App { get; init; } = new();

    /// <summary>Opens a web page in the device's browser or store; nothing opens where none is given.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}
