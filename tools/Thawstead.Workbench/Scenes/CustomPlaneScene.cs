/*
 * Lays a generated pond on snow and aims a second camera at it, whose view is traced in red on the
 * ground. CustomPlaneGenerator does both jobs: GeneratePlane builds the coloured grid once, and
 * its Update casts rays through the camera's corners at the ground collider. That tracing runs
 * only while the world clock stands still, so Build ends by stopping it.
 */
using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A frozen pond laid as a generated grid among pines, and in red the ground that a paused camera sees.</summary>
public sealed class CustomPlaneScene : IWorkbenchScene
{
    private const string GroundLayer = "Ground";
    private static readonly Color Shallow = Color.Hex(0xCFEFFA);
    private static readonly Color Deep = Color.Hex(0x7DC3E8);
    private static readonly Color Snow = Color.Hex(0xF4F8FC);

    public string Name => "custom-plane";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        // One unit thick and centred half a unit down, so its top lies at height 0. Its layer
        // matches the generator's LayerMask; without that the corner rays would run on to their
        // full length.
        stage.Put(
            new Node("Ground").With(
                new BoxCollider(new Vector3(400, 1, 400)) { Center = new(0, -0.5f, 0), Layer = GroundLayer }
            )
        );
        foreach (
            var (index, spot) in new Vector3[] { new(-9, 0, 5), new(8, 0, 6), new(-6, 0, -6), new(10, 0, -4) }.Index()
        )
            stage.Put(PineModels.Variants[index % PineModels.Variants.Count].Whole, spot, yaw: 40 * index);

        var stand = stage.Put(new Node("Paused camera"), new Vector3(-2, 9, -9));
        stand.LookAt(new Vector3(1, 0, 2));
        var camera = stand.Add(new Camera { FieldOfView = 30 });
        var pond = stage.Put(new Node("Pond"), new Vector3(0, 0.02f, 0), yaw: 15);
        var generator = pond.Add(
            new CustomPlaneGenerator
            {
                WidthSegments = 12,
                LengthSegments = 8,
                Width = 12,
                Length = 8,
                Paint = PondColour,
                Finish = Finish.Gloss,
                Cam = camera,
                LayerMask = GroundLayer,
            }
        );
        // Called by hand, since neither Update nor Draw builds the grid: 12 by 8 cells of two
        // triangles, 576 vertices.
        generator.GeneratePlane();
        stage.Frame(new Vector3(0, 0, 1), 34, 50, 20);
        stage.World.Clock.Scale = 0;
    }

    /// <summary>Deeper towards the middle, with a rim of shallow ice that the snow covers at the corners.</summary>
    private static Color PondColour(Vector2 coordinates)
    {
        // Doubled, so the middle of an edge gives 1 and a corner about 1.41. There (1.41 - 1) * 3
        // passes 1 and is capped, leaving pure snow; halfway to an edge, 0.5 squared gives a
        // quarter of the way to shallow.
        var fromMiddle = Vector2.Distance(coordinates, new Vector2(0.5f)) * 2;
        return fromMiddle < 1
            ? Color.Lerp(Deep, Shallow, fromMiddle * fromMiddle)
            : Color.Lerp(Shallow, Snow, MathF.Min(1, (fromMiddle - 1) * 3));
    }
}
