namespace Thawstead.Game.Presentation.Decoration;

/// <summary>Marks a passing piece of decoration; it does nothing by itself.</summary>
public sealed class SelfDestroy : Component;
