namespace Thawstead.Engine.Graphics;

/// <summary>Everything that a renderer needs to draw the world, as plain data.</summary>
public sealed class GraphicsScene
{
    public Camera? MainCamera { get; internal set; }

    public Roster<MeshView> Views { get; } = new();

    public Roster<ScatterView> Scatters { get; } = new();

    public Roster<ISpriteSource> SpriteSources { get; } = new();

    public Roster<HeatCircleView> HeatCircles { get; } = new();

    public Roster<GlowLight> Lights { get; } = new();

    public Roster<GizmoView> GizmoViews { get; } = new();

    public bool ShowsGizmos { get; set; }

    /// <summary>Raised by the renderer once it has drawn all it draws through a camera.</summary>
    public event Action<Camera>? CameraRendered;

    /// <summary>For renderers: tells the listeners that a camera's picture is done.</summary>
    public void OnCameraRendered(Camera camera) =>
        Guard.Run((this, camera), static call => call.Item1.CameraRendered?.Invoke(call.camera));

    /// <summary>The ground point that the view turns about, as (x, z, 0, 0): the glitter on the snow follows it.</summary>
    public const string PivotVector = "_PivotPos";

    /// <summary>Named values that any material may read.</summary>
    public Dictionary<string, Vector4> GlobalVectors { get; } = [];

    public Atmosphere Atmosphere { get; } = new();

    public GroundMarks? GroundMarks { get; internal set; }

    /// <summary>From 0 inside an autumn ring to 1 a little way out of every ring, with half at its edge.</summary>
    public float ColdAt(Vector3 position)
    {
        var cold = 1f;
        foreach (var circle in HeatCircles)
        {
            var distance = ((position - circle.Node.Position) with { Y = 0 }).Length();
            cold = MathF.Min(cold, (distance - circle.AutumnRadius) / 3 + 0.5f);
        }
        return MathF.Max(cold, 0);
    }
}
