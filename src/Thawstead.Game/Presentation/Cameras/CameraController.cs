using Thawstead.Engine.Cameras;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Building;

namespace Thawstead.Game.Presentation.Cameras;

/// <summary>The player's view of the camp: dragged, flung and zoomed by hand, or moved by the game. It never turns.</summary>
public sealed partial class CameraController : Component, IUpdatable
{
    private IWindowState? windowSwitcher;
    private CameraService cameraService = null!;
    private CameraWalls walls = null!;
    private Vector3 smoothCamPos;
    private Routine? shake;

    /// <summary>The height at zoom scale 0.</summary>
    public float MinZoomDistance { get; init; } = 15;

    /// <summary>The height at zoom scale 1.</summary>
    public float MaxZoomDistance { get; init; } = 35;

    /// <summary>Gestures are ignored until this game time.</summary>
    public double HardlockTime { get; set; }

    /// <summary>The zoom scale of the running or the last pinch.</summary>
    public float CurrentScale { get; private set; }

    public void Construct(CameraService cameraService, IWindowState? windowSwitcher = null)
    {
        this.windowSwitcher = windowSwitcher;
        this.cameraService = cameraService;
        walls = new CameraWalls(World.Physics, cameraService);
    }

    /// <summary>Not while the game moves the camera, nor while any window but the camp's own, popups too, is open.</summary>
    public bool CanMoveCamera() => Clock.Time >= HardlockTime && (windowSwitcher?.IsCampInView() ?? true);

    // A scripted move stops a glide, which would otherwise take the camera back to the glide's end.
    public void LookAt(Vector3 worldPosition, float time)
    {
        StopGlide();
        Node.MoveTo(CenteredOn(worldPosition), time).OnUpdate(() => smoothCamPos = Node.Position);
    }

    public void LookAtAndScale(Vector3 worldPosition, float scaleSize, float time)
    {
        StopGlide();
        Tween
            .To(
                () => Node.Position,
                position => smoothCamPos = position,
                StandBack(CenteredOn(worldPosition), worldPosition, scaleSize),
                time
            )
            .For(this);
    }

    /// <summary>Zooms at once about the view's centre.</summary>
    public void SetScale(float cameraScale)
    {
        StopGlide();
        // The node moves now, or a look-at in the same frame would bring the old height back.
        Node.Position = smoothCamPos = StandBack(Node.Position, GetCameraCenterWorldPosition(), cameraScale);
    }

    public void ShakeCamera(float intecity, float time)
    {
        shake?.Stop();
        shake = StartRoutine(Shake(intecity, time));
    }

    public Vector3 ConvertScreenToWorldPosition(Vector2 screenPosition) =>
        cameraService.ScreenToWorldPosition(screenPosition);

    public void Update()
    {
        if (!IsTransitioning)
            Node.Position = smoothCamPos;
    }

    protected override void OnFirstFrame()
    {
        smoothCamPos = Node.Position;
        World.Input.Panned += OnPan;
        World.Input.Pinched += OnScale;
    }

    protected override void OnDestroy()
    {
        World.Input.Panned -= OnPan;
        World.Input.Pinched -= OnScale;
    }

    private Vector3 GetCameraCenterWorldPosition() => CameraService.CalculateFocusPosition(Node);

    private Vector3 CenteredOn(Vector3 point) =>
        Node.Position + (point - GetCameraCenterWorldPosition()) with { Y = 0 };

    /// <summary>As far back from the focus as it is high, which at 45 degrees keeps the focus in the centre.</summary>
    private Vector3 StandBack(Vector3 position, Vector3 focus, float scale)
    {
        var height = Maths.Lerp(MinZoomDistance, MaxZoomDistance, scale);
        var heading = ((focus - position) with { Y = 0 }).Normalized();
        return (focus - heading * height) with { Y = height };
    }

    private IEnumerator<Wait> Shake(float intecity, float time)
    {
        var viewpoint = Node.Require<Viewpoint>();
        viewpoint.Noise = intecity;
        yield return Wait.Seconds(time);
        viewpoint.Noise = 0;
    }
}
