namespace Thawstead.Game.Foundation.Settings;

/// <summary>Switches that hold for the whole game.</summary>
/// <param name="HasCheats">Shows the developers' controls.</param>
public sealed record GameSettings(bool HasCheats = false);
