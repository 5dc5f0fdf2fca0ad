namespace Thawstead.Engine.Graphics;

/// <summary>A perspective view along its node's forward direction; the one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom to the top of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 300;

    public float Aspect => World.ScreenSize.X / World.ScreenSize.Y;

    /// <summary>Raised by the renderer just before it draws the world through this camera.</summary>
    public event Action<Camera>? Rendering;

    /// <summary>Raised by the renderer as the finished picture is passed from its own target to the screen.</summary>
    public event Action<Camera>? ImageProcessing;

    /// <summary>For renderers: tells the listeners that a picture through this camera begins.</summary>
    public void OnRendering() => Guard.Run(this, static camera => camera.Rendering?.Invoke(camera));

    /// <summary>For renderers: tells the listeners that the finished picture is being passed on.</summary>
    public void OnImageProcessing() => Guard.Run(this, static camera => camera.ImageProcessing?.Invoke(camera));

    /// <summary>Half the view's width and height, one unit ahead.</summary>
    private Vector2 Opening => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>x and y run from 0 to 1 across the view; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Apply(point - Node.Position);
        return new((local.AsVector2() / (Opening * local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <summary>x and y are pixels from the bottom left; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.ScreenSize, 1);

    public Ray ViewportRay(Vector2 point) =>
        new(Node.Position, Node.Rotation.Apply(new Vector3((point * 2 - Vector2.One) * Opening, 1).Normalized()));

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / World.ScreenSize);

    /// <summary>Whether any of the box may be in view.</summary>
    public bool Sees(Bounds bounds)
    {
        var opening = Opening;
        var rotation = Node.Rotation;
        var center = bounds.Center - Node.Position;
        ReadOnlySpan<Vector3> inwardNormals =
        [
            new(1, 0, opening.X),
            new(-1, 0, opening.X),
            new(0, 1, opening.Y),
            new(0, -1, opening.Y),
        ];
        foreach (var local in inwardNormals)
        {
            var normal = rotation.Apply(local);
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) < 0)
                return false;
        }
        return true;
    }

    protected override void OnEnable() => World.Graphics.MainCamera = this;

    protected override void OnDisable()
    {
        if (World.Graphics.MainCamera == this)
            World.Graphics.MainCamera = null;
    }
}
