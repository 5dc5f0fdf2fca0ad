namespace Thawstead.Engine.Ui;

/// <summary>Keeps the nodes below it from being seen or touched outside its box.</summary>
public sealed class Mask : Component;
