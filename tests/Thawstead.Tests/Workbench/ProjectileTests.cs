/*
 * Tests the two halves of the effect demo apart. The first test spawns a ProjectileController
 * directly and follows it from flight to impact to removal. The second drives a PlayerController
 * by pointer, keys and tap, and reads its label. Shot builds the projectiles for both, and its
 * muzzle and impact delegates go through Made, so the shared list shows which effects were created
 * and in what order.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Ui;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>The effect demo: aiming at the pointer, choosing and firing shots, and a shot that strikes.</summary>
public sealed class ProjectileTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> made = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void AShotFliesToWhatItStrikes_BurstsThereAndIsGoneFiveSecondsLater()
    {
        // The box reaches 1 unit either side of z = 10, so its near face is at 9. At speed 10 the
        // shot gets there in 0.9 seconds, within the one second run.
        test.Spawn(new BoxCollider(new Vector3(2, 2, 2)), new Vector3(0, 0, 10));
        var shot = test.World.Spawn(Shot("Bolt"));

        test.Run(1);
        Assert.Equal(9, shot.Position.Z, 2);
        Assert.Equal(["Bolt impact"], made);
        var impact = test.World.Scenes.Active.Root.FindNode("Bolt impact")!;
        // The burst faces back along the surface normal, towards where the shot came from.
        Assert.InRange(Vector3.Distance(-Vector3.UnitZ, impact.Forward), 0, 1e-4f);
        Assert.False(shot.FindNode("Core")!.Active);

        // The strike came before the first second was up, so another 5.1 seconds surely pass the
        // five that the shot remains.
        test.Run(5.1f);
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void AClickFiresTheChosenShotWithItsMuzzleFlash_AndWAndQStepRoundTheList()
    {
        var stand = test.World.Spawn(new Node("Camera") { LocalPosition = new(0, 2, -10) });
        var camera = stand.Add(new Camera());
        var label = new Label();
        test.World.Spawn(new Node("Label").With(new Thawstead.Engine.Ui.Layout.Box(), label));
        var player = test.World.Spawn(new Node("Player") { LocalPosition = new(0, 1, 0) });
        var controller = player.Add(
            new PlayerController
            {
                Cam = camera,
                SpawnPoint = player.AddChild("Spawn", new Vector3(0, 0, 1)),
                UiT = label,
            }
        );
        // Effects holds factories, not nodes, so a new shot can be built for each firing.
        controller.Effects.AddRange([("Bolt", () => Shot("Bolt")), ("Shard", () => Shot("Shard"))]);

        test.Spawn(new BoxCollider(Vector3.One), new Vector3(5, 1, 0));
        var input = test.World.Input;
        // Projects the box's centre to the screen, so the pointer is over it whatever the screen
        // size.
        input.MovePointer(camera.WorldToScreen(new Vector3(5, 1, 0)).AsVector2());
        test.Step();
        // It faces the near side of the box under the pointer.
        Assert.InRange(player.Forward.X, 0.99f, 1);

        // From Bolt, W moves on to Shard and wraps round to Bolt, then Q wraps backwards to Shard.
        // Each key is released for a frame so that the next W counts as a new press.
        foreach (var (key, expected) in new[] { (Key.W, "Shard"), (Key.W, "Bolt"), (Key.Q, "Shard") })
        {
            input.PressKey(key);
            test.Step();
            input.ReleaseKey(key);
            test.Step();
            Assert.Equal(expected, label.Text);
        }
        input.Tap(new Vector2(640, 360));
        test.Step();
        // Only the muzzle of the last chosen shot is listed: one tap fires once, and a single
        // frame brings no impact.
        Assert.Equal(["Shard muzzle"], made);
    }

    /// <summary>
    /// The core is both a child of the shot and the controller's ProjectileCore, which is how the
    /// first test can find it and see it switched off.
    /// </summary>
    private Node Shot(string name)
    {
        var core = new Node("Core");
        var shot = new Node(name).With(
            new ProjectileController
            {
                Speed = 10,
                ProjectileCore = core,
                Muzzle = () => Made($"{name} muzzle"),
                Impact = () => Made($"{name} impact"),
            }
        );
        shot.AddChild(core);
        return shot;
    }

    /// <summary>
    /// Records the name when the delegate is called, not when the shot is built, so an effect that
    /// is never used leaves no entry.
    /// </summary>
    private Node Made(string name)
    {
        made.Add(name);
        return new Node(name);
    }
}
