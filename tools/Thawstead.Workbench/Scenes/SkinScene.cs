/*
 * Lays out samples of the skin's controls in a single column, frames that column as a full-height
 * window on a canvas, and then gives the controls something to show. The builders hand back the
 * toggle, check box, field and bar through out variables while the column is being built, and
 * these are set once the window has been initialised and shown.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>Every piece of the interface's skin, in one window.</summary>
public sealed class SkinScene : IWorkbenchScene
{
    public string Name => "skin";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        // Reads the symbols by reflection, so a public field added to Symbols turns up here by
        // itself; GetValue(null) works only while those fields are static and hold a Symbol. Chunk
        // cuts them into rows of ten with the rest in the last, so 23 symbols would give 10, 10
        // and 3.
        var signs = typeof(Symbols).GetFields().Select(field => Sign((Symbol)field.GetValue(null)!, 40)).Chunk(10);
        var pieces = Column(
            16,
            [
                Heading("Größe, ação, niño, Ёлка"),
                Text(
                        "Text wraps in its box, and <color=#C8683A>a tag gives it colour</color>, in every language that the game speaks."
                    )
                    .Wide(),
                Row(
                    10,
                    TextButton(Plates.Green, "Build", 160),
                    TextButton(Plates.Blue, "Upgrade", 160),
                    TextButton(Plates.Grey, "Locked", 160)
                ),
                Row(
                    14,
                    HudButton(Plates.Amber, Symbols.Home, 110, "Home"),
                    HudButton(Plates.Ivory, Symbols.Star),
                    RoundButton(Plates.Violet, Symbols.Play)
                ),
                Row(
                    14,
                    Switch(out var toggle),
                    CheckBox(out var check),
                    Field(120, out var field),
                    Counter(Symbols.Heart, out _)
                ),
                Row(
                    14,
                    Bar(300, 28, out var fill),
                    Group(48, 48).With(new Image(Plates.Track) { Fill = 0.7f, FillsRadially = true })
                ),
                .. signs.Select(row => Row(10, row)),
            ]
        );
        var window = new Window().Framed("Skin", WindowFrame.FullHeight, [pieces.Inset()]);
        stage.World.Spawn(Layer("Canvas", window.Node).With(new Canvas()));
        window.Init();
        window.Show();
        toggle.Init(true);
        (check.IsOn, field.Text) = (true, "120");
        // Comes last, after the window is shown, and leaves the bar at 0.6.
        fill.SlideToShow(0.6f);
    }
}
