using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The card that every window is: over a dimmed camp, under a title ribbon, with a close button.</summary>
public static class WindowFrame
{
    public const float Width = 560;

    /// <summary>The tallest card that fits every screen.</summary>
    public const float FullHeight = 770;

    /// <summary>Builds the frame round some content and puts the window on it.</summary>
    /// <param name="content">Placed in the card's inside, which is 520 wide and 84 lower than the card.</param>
    /// <param name="close">What the close button and a tap beside the card do; hiding, unless it is given.</param>
    /// <param name="closable">False for a window that only its own buttons close.</param>
    public static T Framed<T>(
        this T window,
        string titleKey,
        float height,
        Node[] content,
        Plate? ribbon = null,
        Action? close = null,
        bool closable = true
    )
        where T : Window
    {
        close ??= window.HideForInspectorEvents;
        var title = Panel(
            (ribbon ?? Plates.Amber) with
            {
                Radius = 24,
            },
            380,
            76,
            Caption(titleKey, 34).Localized().Inset(16, 2, 16, 9)
        );
        var dim = Panel(Plates.Dim).Inset(-2).Solid();
        var card = Panel(
                Plates.Card,
                Width,
                height,
                Layer("Inside", content).Inset(20, 56, 20, 28),
                title.CenteredAt(Anchors.Top, 0, -2)
            )
            .At(Anchors.Center, 0, -14)
            .Solid();
        if (closable)
        {
            card.AddChild(
                RoundButton(Plates.Red, Symbols.Cross)
                    .Named("Close")
                    .CenteredAt(Anchors.TopRight, -22, -10)
                    .OnClick(close)
            );
            dim.Add(new Button()).Clicked += close;
        }

        var root = Layer(typeof(T).Name, dim, card).Hidden().With(new OpacityGroup(), new ButtonsClickHandler());
        window.SnowAnimation = root.Add(
            new Tweeners(root.Add(new FadeIn(Motions.Appear)), card.Add(new ScaleUp(Motions.Pop)))
        );
        window.HideAnimation = root.Add(
            new TweenersHide(root.Add(new FadeOut(Motions.Vanish)), card.Add(new ScaleDown(Motions.Vanish)))
        );
        return root.Add(window);
    }
}
