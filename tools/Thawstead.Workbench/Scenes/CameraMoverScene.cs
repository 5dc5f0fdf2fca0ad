using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>The camp seen from a spare camera that an on-screen stick slides over the snow, held up and to the right.</summary>
public sealed class CameraMoverScene : IWorkbenchScene
{
    private const float Radius = 70;

    public string Name => "camera-mover";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        // The opening storm has passed by then.
        game.Run(20);
        var view = stage.World.Graphics.MainCamera!.Node;
        var spare = stage.Put(new Node("Spare camera"), view.Position);
        spare.Rotation = view.Rotation;
        spare.Add(new Viewpoint { Priority = 100, BlendSeconds = 0 });

        var knob = Panel(Plates.Pill, 84, 84).CenteredAt(Anchors.Center);
        var stick = Panel(Plates.Smoke, 2 * Radius + 84, 2 * Radius + 84, knob)
            .CenteredAt(Anchors.Bottom, 0, 150)
            .Solid();
        var joystick = stick.Add(new Joystick(knob.Box, Radius));
        stage.World.Spawn(Layer("Stick", stick).With(new Canvas { Order = 100 }));
        stage
            .Put(new Node("Camera mover"))
            .Add(
                new TempCameraMover
                {
                    Joystick = joystick,
                    Target = spare,
                    MoveSpeed = 6,
                }
            );
        game.Run(0.1f);

        // A developer's thumb, pushing up and to the right and holding there.
        var input = stage.World.Input;
        var center = stick.Box.ScreenPosition;
        input.Press(center);
        for (var step = 1; step <= 10; step++)
        {
            input.MovePointer(center + new Vector2(9, 7) * step);
            game.Run(1 / 30f);
        }
        game.Run(2);
    }
}
