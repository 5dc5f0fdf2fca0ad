using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Widgets;

/// <summary>A highlight that stays on one row of a list for a few seconds.</summary>
public sealed class ScrollGlowElement(Image image) : Component, ILateUpdatable
{
    public Node? Follow { get; private set; }

    public void SetGlow(Node item)
    {
        Follow = item;
        Tween.KillAll(image);
        image.FadeTo(1, 0.3f);
        image.FadeTo(0, 1.5f).Delayed(3).OnComplete(() => Follow = null);
    }

    public void LateUpdate()
    {
        if (Follow is not null)
            image.Node.Require<Box>().ScreenPosition = Follow.Require<Box>().ScreenPosition;
    }
}
