/*
 * Sets up a small shooting range and fires at it through simulated input. Build places the
 * targets, the camera and a player whose PlayerController holds three shot factories, then moves
 * the pointer, taps and presses keys while stepping the world itself. Each tap makes the
 * controller create a shot through Shot, and its ProjectileController flies it into a target's
 * collider. When Build ends the volley is still under way and the controls are free for the
 * developer.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Nature;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>Anders with a torch fires the game's effects at rocks and pines: the pointer aims, a click fires, W and Q choose.</summary>
public sealed class ProjectilesScene : IWorkbenchScene
{
    private const float Shoulders = 1.6f;
    private static readonly Vector3[] Targets = [new(-7, 0, 12), new(1, 0, 15), new(8, 0, 11)];

    public string Name => "projectiles";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        stage.AddGround();
        // The box is one unit high and centred half a unit down, so its top lies at y = 0 and
        // aiming rays meet the ground there.
        stage.Put(new Node("Ground").With(new BoxCollider(new Vector3(400, 1, 400)) { Center = new(0, -0.5f, 0) }));
        stage.Put(Target(RockModels.Stone[0].Whole, 1.6f), Targets[0]);
        stage.Put(Target(PineModels.Variants[1].Whole, 1.2f), Targets[1]);
        stage.Put(Target(RockModels.Iron[0].Whole, 1.6f), Targets[2]);
        stage.Put(PineModels.Variants[0].Whole, new Vector3(-12, 0, 18));
        stage.Put(PineModels.Variants[2].Whole, new Vector3(13, 0, 19));

        var camera = stage.Frame(new Vector3(0, 1.5f, 7), 26, 22);
        var label = Caption("", 40).At(Anchors.Top, 0, -24);
        stage.World.Spawn(Layer("Canvas", label).With(new Canvas()));
        // It turns about the shoulders, so that its shots fly level with the line it aims along.
        var player = stage.Put(new Node("Player"), new Vector3(0, Shoulders, 0));
        var anders = player.AddChild(Anders());
        // Lowered by as much as the player node is raised, which puts his feet back on the ground.
        anders.LocalPosition = new Vector3(0, -Shoulders, 0);
        anders.Require<ClipPlayer>().Play(HeroClips.TorchIdle);
        var controller = player.Add(
            new PlayerController
            {
                Cam = camera,
                RaycastDistance = 100,
                SpawnPoint = player.AddChild("Spawn point", new Vector3(0.55f, 0, 0.9f)),
                UiT = label.Require<Label>(),
            }
        );
        controller.Effects.AddRange([("Fire bolt", FireBolt), ("Frost shard", FrostShard), ("Gem spark", GemSpark)]);

        // A volley through the pointer and the keys, as a developer would fire it.
        var input = stage.World.Input;
        // The first target is fired at with shot 0; before each later one W moves on by one, so
        // the targets get the fire bolt, the frost shard and the gem spark in turn.
        foreach (var (index, target) in Targets.Index())
        {
            if (index > 0)
                input.PressKey(Key.W);
            input.MovePointer(camera.WorldToScreen(target + Vector3.UnitY).AsVector2());
            // The controller turns to the pointer and reads W only in its update, so the world has
            // to step before the tap for the shot to be aimed and chosen.
            Step(stage, 0.1f);
            input.Tap(camera.WorldToScreen(target + Vector3.UnitY).AsVector2());
            // Processes the tap and gives the shot a start: at 12 units a second the last one has
            // gone about three units when the loop ends.
            Step(stage, 0.25f);
        }
        input.MovePointer(camera.WorldToScreen(Targets[1] + Vector3.UnitY).AsVector2());
    }

    /// <summary>
    /// Advances the world in frames of a sixtieth of a second, then lets go of W, so that the next
    /// PressKey counts as a new press.
    /// </summary>
    private static void Step(SceneStage stage, float seconds)
    {
        for (var time = 0f; time < seconds; time += 1 / 60f)
            stage.World.Step(1 / 60f);
        stage.World.Input.ReleaseKey(Key.W);
    }

    /// <summary>Anders in his parka with a lit torch in his hand.</summary>
    internal static Node Anders()
    {
        var body = HeroSkins.Anders.WinterSkin();
        body.Add(new ClipPlayer { Rig = body.Require<Rig>() });
        var grip = body.Require<Rig>().Bone(HumanBones.Grip);
        grip.AddChild(new Node("Torch").With(new MeshView(ToolModels.Torches[1])));
        grip.AddChild(FireEffects.Torch()).LocalPosition = ToolModels.TorchFlame;
        return body;
    }

    /// <summary>
    /// The sphere is raised by its own radius to rest on the ground; with 1.6 it reaches from 0 to
    /// 3.2, well around the aiming height of 1.
    /// </summary>
    private static Node Target(Mesh mesh, float radius) =>
        new Node("Target").With(new MeshView(mesh), new SphereCollider(radius) { Center = new(0, radius, 0) });

    private static Node FireBolt()
    {
        var core = FireEffects.Torch(0.6f);
        return Shot("Fire bolt", core, 16, () => Burst(FireEffects.TorchImpact()), () => Burst(FireEffects.Embers()));
    }

    private static Node FrostShard()
    {
        // The quarter turn about X lays the shard's upright axis along the line of flight.
        var core = new Node("Shard") { LocalScale = new(0.35f), LocalEuler = new(90, 0, 0) }.With(
            new MeshView(IceModels.Shard) { Material = IceModels.Clear }
        );
        return Shot(
            "Frost shard",
            core,
            20,
            () => Burst(MagicEffects.IceShatter()),
            () => Burst(MagicEffects.IceShatter())
        );
    }

    private static Node GemSpark()
    {
        var core = MagicEffects.GemSparkle().Node;
        return Shot("Gem spark", core, 12, () => Burst(MagicEffects.GemBurst()), () => Burst(MagicEffects.GemBurst()));
    }

    /// <summary>
    /// The core is both a child, so that it travels with the shot, and the ProjectileCore, which is
    /// switched off at the strike. The controller must sit on the root node, where PlayerController
    /// looks for it. Muzzle and impact are factories because each firing needs new nodes.
    /// </summary>
    private static Node Shot(string name, Node core, float speed, Func<Node> muzzle, Func<Node> impact)
    {
        var shot = new Node(name).With(
            new ProjectileController
            {
                Muzzle = muzzle,
                Impact = impact,
                ProjectileCore = core,
                Speed = speed,
            }
        );
        shot.AddChild(core);
        return shot;
    }

    /// <summary>
    /// ProjectileController sets no removal for the impact it spawns, so the burst carries its own
    /// component for that.
    /// </summary>
    private static Node Burst(ParticleEffect effect) => effect.Node.With(new DestroyWhenSpent());
}
