namespace Thawstead.Game.Foundation.Utilities;

/// <summary>One text that is set for a build, such as the analytics key.</summary>
public sealed record BuildFlagSO(string Str);
