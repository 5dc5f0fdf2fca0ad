using Thawstead.Content.Models.Nature;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Input;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// The sequence machine at the keyboard, played by Anders with his torch: he idles, A sends him on a walk, E has him
/// find an enemy; the state is named at the top and the log's last lines are shown in the corner.
/// </summary>
public sealed class SequenceScene : IWorkbenchScene
{
    private const int Lines = 6;

    public string Name => "sequence";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        stage.AddGround();
        stage.Put(PineModels.Variants[0].Whole, new Vector3(-7, 0, 9));
        stage.Put(PineModels.Variants[2].Whole, new Vector3(6, 0, 12));
        stage.Put(PineModels.Variants[1].Whole, new Vector3(12, 0, 6));
        stage.Put(RockModels.Stone[0].Whole, new Vector3(-9, 0, 4), 40);
        stage.Put(RockModels.Stone[1].Whole, new Vector3(2.5f, 0, 9), 120);

        var caption = Caption("", 38).At(Anchors.Top, 0, -20);
        var keys = Caption("A: set out on a walk     E: an enemy turns up", 24).At(Anchors.Top, 0, -70);
        stage.World.Spawn(
            Layer("Canvas", caption, keys, LogTail.Card(stage.World, Lines).At(Anchors.BottomLeft, 24, 24))
                .With(new Canvas { Order = 100 })
        );

        var anders = ProjectilesScene.Anders();
        var test = new SequenceTest();
        stage.Put(anders.With(test), new Vector3(-4.5f, 0, 1), 90);
        anders.Add(new SequencePuppet(test, anders.Require<ClipPlayer>(), caption.Require<Label>()));
        stage.Frame(new Vector3(0, 1.2f, 2.5f), 19, 20);

        // He has stood for a moment when the developer sends him off.
        Step(stage, 0.5f);
        stage.World.Input.PressKey(Key.A);
        Step(stage, 0.05f);
        stage.World.Input.ReleaseKey(Key.A);
    }

    private static void Step(SceneStage stage, float seconds)
    {
        for (var time = 0f; time < seconds; time += 1 / 60f)
            stage.World.Step(1 / 60f);
    }
}
