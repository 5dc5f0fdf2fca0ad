namespace Thawstead.Engine.Ui;

/// <summary>Fades, disables or makes untouchable everything on its node and below.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons still stop the finger but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the finger goes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
