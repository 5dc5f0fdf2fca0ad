/*
 * Asks a world's physics space about colliders that tests spawn, move and resize, and then runs
 * sensors and a thrown body in stepped time. Overlap and ray queries are made without a step in
 * between, so they have to see the latest placing and size at once. Sensors and bodies, by
 * contrast, change only while the world runs.
 */
using Thawstead.Engine.Physics;

namespace Thawstead.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld test = new();

    private PhysicsSpace Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void QueriesFollowAColliderThatMovesTurnsAndGrowsAndReportItOnce()
    {
        var wall = test.Spawn(new BoxCollider(new(40, 2, 2)) { Layer = "Walls" });
        var probe = Solid.Sphere(new(300, 0, 18), 0.5f);
        Assert.False(Physics.Overlaps(probe));

        // Only the parent is turned and moved, so the wall's place must be worked out through it.
        // Turned by 90 degrees, its long side runs along Z and reaches the probe's 18; unturned it
        // would miss even after growing.
        test.World.Spawn(new Node { LocalEuler = new(0, 90, 0) }).AddChild(wall.Node).Parent!.Position = new(303, 0, 0);
        Assert.False(Physics.Overlaps(probe));
        // The wall's near face moves from X 302 to 300, where the probe lies; before, the probe
        // reached only to 300.5.
        wall.Size = new(40, 2, 6);
        Assert.True(Physics.Overlaps(probe, "Walls"));
        Assert.False(Physics.Overlaps(probe, "Heat"));

        List<Collider> found = [];
        Physics.Overlap(Solid.Sphere(new(300, 0, 0), 50), found);
        // The large sphere takes in the whole wall, which must still be listed once and only at
        // its present place.
        Assert.Single(found);
    }

    [Fact]
    public void ARayHitsTheNearestSurfaceButNotTheColliderThatItStartsIn()
    {
        test.Spawn(new SphereCollider(1));
        var box = test.Spawn(new BoxCollider(new(4)), new(0, 0, 20));
        var pill = test.Spawn(new SphereCollider(1), new(0, 0, 10));

        var hit = Physics.Cast(new(default, Vector3.UnitZ));
        Assert.Same(pill, hit?.Collider);
        // The ray starts in the middle of the first sphere, which is passed over. The next surface
        // lies at 10 - 1 = 9.
        Assert.Equal(9, hit!.Value.Distance, 0.01f);

        // Runs about 1.27 from the axis (0.9 both ways), which misses the spheres of radius 1
        // although it crosses the corners of their bounding boxes.
        hit = Physics.Cast(new(new(0.9f, -0.9f, 0), Vector3.UnitZ));
        Assert.Same(box, hit?.Collider);
        Near.Equal(-Vector3.UnitZ, hit!.Value.Normal);
        // Stops 1 short of the pill, and the sphere around the start must not be reported in its
        // stead.
        Assert.Null(Physics.Cast(new(default, Vector3.UnitZ), length: 8));
    }

    [Fact]
    public void ASensorHearsOfVolumesThatGrowOverItAndVanish()
    {
        var volume = test.Spawn(new SphereCollider(1) { IsTrigger = true });
        var body = test.Spawn(new SphereCollider(0.5f), new(20, 0, 0));
        // Surrounds both others but is no trigger, so the sensor must not count it.
        test.Spawn(new SphereCollider(30));
        var sensor = body.Node.Add(new TriggerSensor(body));
        var inside = 0;
        sensor.Entered += _ => inside++;
        sensor.Left += _ => inside--;

        // Nothing moves; the volume grows until 19.6 + 0.5 just exceeds the distance of 20.
        volume.Radius = 19.6f;
        test.Run(0.1f);
        Assert.Equal(1, inside);
        // Switching the node off must raise Left as well, or the count would stay at 1.
        volume.Node.Active = false;
        test.Run(0.1f);
        Assert.Equal(0, inside);
    }

    [Theory]
    [InlineData(0.008f)]
    [InlineData(0.33f)]
    public void AThrownBodyComesToRestOnTheGround(float frameTime)
    {
        var body = test.Spawn(new BouncingBody(0.4f) { Velocity = new(3, 8, 0) }, new(0, 1, 0));
        test.Run(4, frameTime);

        Assert.True(body.IsResting);
        // At rest the centre is one radius, 0.4, above the ground. Both frame times must end near
        // the same spot, so the bounces may not depend much on the step.
        Near.Equal(new(2.97f, 0.4f, 0), body.Node.Position, 0.15f);
    }
}
