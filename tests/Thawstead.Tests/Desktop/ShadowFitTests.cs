/*
 * Fits a shadow map to a camera, changes the view or the sun, and fits again to see whether the
 * matrix stays or moves. The one ShadowFit remembers its last placing between calls, so each test
 * has to call Fitted before it can compare or ask Covers. Look places the camera, and Fitted
 * returns the resulting world-to-shadow matrix. Other tests check that the ground in view lands
 * inside the map and which casters count.
 */
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;

namespace Thawstead.Tests.Desktop;

/// <summary>The shadow map stays put while the view moves within it, so the still shadows need not be drawn again.</summary>
public sealed class ShadowFitTests : IDisposable
{
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.3f));
    private readonly TestWorld test = new();
    private readonly Node stand;
    private readonly Camera camera;
    private readonly ShadowFit fit = new(1280);

    public ShadowFitTests()
    {
        stand = test.World.Spawn(new Node("Camera"));
        camera = stand.Add(new Camera());
        Look(Vector3.Zero, height: 40);
    }

    public static TheoryData<string, bool> Moves =>
        new()
        {
            { "none", true },
            { "a short drag", true },
            { "a long drag", false },
            { "a zoom", false },
            { "another sun", false },
        };

    [Theory]
    [MemberData(nameof(Moves))]
    public void KeepsItsPlaceOnlyWhileTheViewStaysInside(string move, bool kept)
    {
        // The first fit sets the place that the second is measured against; the case "none" goes
        // straight on to the second.
        var before = Fitted(TowardsSun);
        var sun = TowardsSun;
        switch (move)
        {
            case "a short drag":
                Look(new Vector3(0.5f, 0, 0.3f), height: 40);
                break;
            case "a long drag":
                Look(new Vector3(20, 0, 0), height: 40);
                break;
            case "a zoom":
                Look(Vector3.Zero, height: 25);
                break;
            case "another sun":
                sun = Vector3.Normalize(new Vector3(0.5f, 0.8f, -0.3f));
                break;
        }
        // Compares the matrices exactly, because even a tiny shift would make shadows that were
        // drawn earlier land in the wrong place.
        Assert.Equal(kept, Fitted(sun) == before);
    }

    [Fact]
    public void AMovedMapStillHoldsAllTheGroundInView()
    {
        Fitted(TowardsSun);
        // This is the long drag from above, so the map has to move and it is the new placing that
        // gets checked.
        Look(new Vector3(20, 0, 0), height: 40);
        var worldToShadow = Fitted(TowardsSun);
        for (var corner = 0; corner < 4; corner++)
        {
            // The two bits of the counter give the corners of the view: 0 is (0, 0), 1 is (1, 0),
            // 2 is (0, 1) and 3 is (1, 1).
            var ray = camera.ViewportRay(new Vector2(corner & 1, corner >> 1));
            // Solves for the distance at which the ray meets height 0: from height 40 with a
            // downward slope of 0.5 that is 80. It needs a ray that points down, which the steep
            // camera gives at all four corners.
            var ground = Vector3.Transform(ray.At(ray.Origin.Y / -ray.Direction.Y), worldToShadow);
            Assert.InRange(ground.X, 0, 1);
            Assert.InRange(ground.Y, 0, 1);
            Assert.InRange(ground.Z, 0, 1);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)] // high above the view: its shadow falls into it
    public void CoversWhatThrowsAShadowIntoTheView(float alongTheSun)
    {
        Fitted(TowardsSun);
        var ray = camera.ViewportRay(new Vector2(1, 1));
        var ground = ray.At(ray.Origin.Y / -ray.Direction.Y);

        // Moving from the ground towards the sun keeps the shadow on the same spot. At 20 the
        // caster hangs about 17 above a corner of the view, yet its shadow still falls there.
        Assert.True(fit.Covers(ground + TowardsSun * alongTheSun, radius: 0.5f));
    }

    [Fact]
    public void CoversNothingFarToTheSide()
    {
        Fitted(TowardsSun);
        Assert.False(fit.Covers(new Vector3(300, 0, 0), radius: 1));
    }

    public void Dispose() => test.Dispose();

    private void Look(Vector3 focus, float height)
    {
        // The camera stands above and behind the focus in a fixed proportion, so height alone sets
        // the zoom: 40 puts it 32 back, 25 puts it 20 back.
        stand.LocalPosition = focus + new Vector3(0, height, -height * 0.8f);
        stand.LookAt(focus);
    }

    private Matrix4x4 Fitted(Vector3 towardsSun)
    {
        // Starts from empty uniforms on each call, so a matrix that stays the same comes from what
        // the fit remembers and not from here.
        var uniforms = new ViewUniforms();
        fit.Fit(camera, new FrameView(camera), towardsSun, ref uniforms);
        return uniforms.WorldToShadow;
    }
}
