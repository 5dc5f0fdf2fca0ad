using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Ads;

/// <summary>A tappable icon over something in the world that the player can act on.</summary>
public sealed class PoiIndicator(ToWorldAttacher worldAttacher, Image iconImage) : Component
{
    private Action<PoiIndicator>? onClick;

    public Node? Target { get; private set; }

    public void Set(Node attachedTransform, Vector3 offset, Picture? icon, Action<PoiIndicator>? onClick)
    {
        this.onClick = onClick;
        (worldAttacher.AttachedTransform, worldAttacher.Offset) = (attachedTransform, offset);
        iconImage.Picture = icon;
        Target = attachedTransform;
    }

    /// <summary>The icon's button calls it.</summary>
    public void OnClick() => onClick?.Invoke(this);
}
