using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Pinning;

/// <summary>Keeps its box over a point of the world.</summary>
public sealed class ToWorldAttacher : Component
{
    /// <summary>Whether <see cref="Target"/> and <see cref="InspectorOffset"/> are taken up at every enabling.</summary>
    public bool InspectorPreset { get; init; }

    public Node? Target { get; init; }

    public Vector3 InspectorOffset { get; init; }

    /// <summary>Wins over <see cref="AttachedTransform"/>.</summary>
    public Vector3? AttachedPosition { get; set; }

    public Node? AttachedTransform { get; set; }

    public Vector3 Offset { get; set; }

    /// <summary>Raised each time the element has been moved over its point, for what must be fitted around it then.</summary>
    public event Action? Placed;

    public void ForceUpdate(Camera mainCamera)
    {
        if (
            (AttachedPosition ?? (AttachedTransform is { IsDestroyed: false } followed ? followed.Position : null)) is
            { } point
        )
        {
            Node.Require<Box>().ScreenPosition = mainCamera.WorldToScreen(point + Offset).AsVector2();
            Placed?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        WorldAttacherUpdater.Instance.Add(this);
        if (InspectorPreset)
            (AttachedTransform, Offset) = (Target, InspectorOffset);
    }

    protected override void OnDisable()
    {
        if (WorldAttacherUpdater.HasInstance)
            WorldAttacherUpdater.Instance.Remove(this);
    }
}
