using Thawstead.Content.Effects;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Content.Valley;

/// <summary>The player's eyes and ears, and the invisible walls that keep them in the valley.</summary>
public static class ValleyCamera
{
    private const float Pitch = 45;
    private const float StartHeight = 28;

    // Zooming out can push a corner of the view into a wall. It must never come out behind it, or it could not return.
    private const float WallThickness = 90;

    /// <summary>Each wall's heading from the fire, and its distance. The view reaches far north of its centre.</summary>
    private static readonly (float Yaw, float Distance)[] Walls =
    [
        (0, 58),
        (45, 72),
        (90, 72),
        (135, 100),
        (180, 80),
        (225, 100),
        (270, 72),
        (315, 72),
    ];

    public static Node Create()
    {
        var view = Overlook("Touch camera")
            .With(
                new Viewpoint(),
                new CameraController
                {
                    MinZoomDistance = 24,
                    MaxZoomDistance = 52,
                    SmoothTime = 0.05f,
                    TransitionTime = 0.3f,
                    CamCurve = new(Curve.Smooth((0, 0), (0.1f, 0.6f), (0.5f, 1))),
                    Dd = 0.9f,
                    StopCurve = new(Curve.Linear([.. Enumerable.Range(0, 21).Select(key => Coast(key / 20f))])),
                }
            );
        var ear = new SphereCollider(0.5f) { IsTrigger = true, Layer = "Listener" };
        var ears = new PhysicalAudioListener();
        var (spindrift, blizzard, nearFlakes) = (
            WeatherEffects.Spindrift(),
            WeatherEffects.Blizzard(),
            WeatherEffects.NearFlakes()
        );
        var listener = new Node("Listener")
            .With(ear, new TriggerSensor(ear, HeatArea.Layer), ears, new FocusFollower())
            .With(spindrift.Node, blizzard.Node);
        var camera = Overlook("Camera").With(new Camera()).With(nearFlakes.Node);
        blizzard.Node.Active = false;
        return new Node("Cameras")
            .With(camera, view, listener, SnowSheet.Create(camera, listener))
            .With(new WinterFX([spindrift.Node, nearFlakes.Node], blizzard, ears))
            .With(Walls.Select(wall => Wall(wall.Yaw, wall.Distance)));
    }

    private static Node Overlook(string name) =>
        new(name) { LocalPosition = new(0, StartHeight, -StartHeight), LocalEuler = new(Pitch, 0, 0) };

    /// <summary>Sets off at about the finger's speed, and comes softly to rest.</summary>
    private static (float, float) Coast(float share) => (share, 1 - MathF.Pow(1 - share, 2.4f));

    private static Node Wall(float yaw, float distance) =>
        new Node("Camera wall")
        {
            LocalPosition = Vectors.FromYaw(yaw) * (distance + WallThickness / 2),
            LocalEuler = new(0, yaw, 0),
        }.With(
            new BoxCollider(new Vector3(2 * (distance + WallThickness), 1, WallThickness)) { Layer = CameraWalls.Layer }
        );
}
