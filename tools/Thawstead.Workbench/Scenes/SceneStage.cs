using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>An empty world for a scene to fill, with a photographer's helps.</summary>
/// <param name="language">The language asked for on the command line, if any.</param>
public sealed class SceneStage(World world, string? language)
{
    private const float GroundRadius = 200;
    private const float FrameTime = 1 / 60f;

    public World World => world;

    public string? Language => language;

    /// <summary>Where the camera looks once the scene has run, over whatever the game's own camera chose.</summary>
    public Framing? View { get; set; }

    /// <summary>Builds the scene, and runs it for a while with nothing drawn.</summary>
    public void Open(IWorkbenchScene scene, float seconds)
    {
        world.Graphics.ShowsGizmos = true;
        scene.Build(this);
        for (var frame = 0; frame < 2 + seconds / FrameTime; frame++)
            world.Step(FrameTime);
        View?.Apply(world);
    }

    /// <summary>Takes the game's own gizmos out of the picture, so that only those of the scene's tests are drawn.</summary>
    public void HideTheGamesGizmos()
    {
        List<GizmoView> theGames = [];
        foreach (var view in world.Graphics.GizmoViews)
        {
            if (view.GetType().Assembly != typeof(SceneStage).Assembly)
                theGames.Add(view);
        }
        foreach (var view in theGames)
            world.Graphics.GizmoViews.Remove(view);
    }

    public void AddGround(Season season = Season.Winter)
    {
        world.Spawn(GroundFloor.Create(GroundRadius));
        if (season != Season.Winter)
            world.Spawn(HeatCircleView.Fixed(Vector3.Zero, season == Season.Summer ? GroundRadius : 0, GroundRadius));
    }

    public Camera Frame(Vector3 focus, float width, float pitch = 30, float yaw = 0) =>
        new Framing(focus, width, pitch, yaw).Apply(world);

    public Node Put(Node node, Vector3 position = default, float yaw = 0)
    {
        node.LocalPosition = position;
        node.LocalEuler = new Vector3(0, yaw, 0);
        return world.Spawn(node);
    }

    public Node Put(Mesh mesh, Vector3 position = default, float yaw = 0) =>
        Put(new Node().With(new MeshView(mesh)), position, yaw);

    public void Lineup(IEnumerable<Mesh> meshes, float spacing, int columns = 6, float yaw = 0) =>
        Lineup(meshes.Select(mesh => new Node().With(new MeshView(mesh))), spacing, columns, yaw);

    /// <summary>Stands the nodes in rows about the origin, first at the back left, and frames them all.</summary>
    public void Lineup(IEnumerable<Node> nodes, float spacing, int columns = 6, float yaw = 0)
    {
        const float pitch = 35;
        const float rowSpacing = 1.3f;
        var all = nodes.ToList();
        columns = Math.Clamp(all.Count, 1, columns);
        var rows = (all.Count + columns - 1) / columns;
        for (var index = 0; index < all.Count; index++)
        {
            var cell = new Vector3(
                index % columns - (columns - 1) / 2f,
                0,
                ((rows - 1) / 2f - index / columns) * rowSpacing
            );
            Put(all[index], cell * spacing, yaw);
        }
        var tall = rows * rowSpacing * MathF.Sin(pitch * Maths.DegreesToRadians) + 0.7f;
        var width =
            MathF.Max(columns * (1.02f + 0.04f * rows), tall * world.ScreenSize.X / world.ScreenSize.Y) * spacing;
        Frame(new Vector3(0, 0.3f, -0.05f * rows) * spacing, width, pitch);
    }
}
