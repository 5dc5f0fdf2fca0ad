using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Composition;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Posing;

namespace Thawstead.Content.Heroes;

/// <summary>Everything of a hero but the body, which the factory adds from a skin.</summary>
public static class HeroTemplate
{
    private const string BodyLayer = "Character";

    public static Node Create()
    {
        var flames = FireEffects.Flamethrower();
        (flames.LocalPosition, flames.LocalEuler, flames.Active) = (
            ToolModels.FlamethrowerMuzzle,
            new(-90, 0, 0),
            false
        );
        var weapons = Weapons(flames);
        var sparkle = AtChest(MagicEffects.GemSparkle());
        var poof = AtChest(WorkEffects.SnowPuff());

        var body = new SphereCollider(0.5f) { Layer = BodyLayer, Center = new(0, 0.5f, 0) };
        var sensor = new TriggerSensor(body, InsideHeat.Layer);
        var follower = new PathFollower();

        var hero = new Node("Hero").With(follower, new PathFollowerNavAgent(follower));
        HeroAnimators.AddTo(hero, flames, poof);
        return hero.With(
                new Hero
                {
                    Weapons = weapons,
                    FlamethrowerFX = flames,
                    ItemUpgradeFX = sparkle,
                }
            )
            .With(new HeroBrain(), new HeroInstaller())
            .With(body, sensor, new TriggerListener(sensor), new InsideHeat())
            .With(
                OnBone(HumanBones.Grip).With(weapons.Values),
                OnBone(HumanBones.Back).With(Graded(new Node("Pack"), "BACKPACK", 0, ToolModels.Backpacks))
            )
            .With(Load(), sparkle.Node, poof.Node);
    }

    private static Dictionary<WeaponType, Node> Weapons(Node flames)
    {
        var torchFlame = FireEffects.Torch();
        torchFlame.LocalPosition = ToolModels.TorchFlame;
        return new()
        {
            // The first axe and pickaxe are levels 0 of the strong ones; the other groups start at their first level.
            [WeaponType.Axe] = Tool("Axe", "STRONG_AXE", 0, ToolModels.Axes),
            [WeaponType.Pickaxe] = Tool("Pickaxe", "STRONG_PICKAXE", 0, ToolModels.Pickaxes),
            [WeaponType.Mallet] = Tool("Mallet").With(new MeshView(ToolModels.Mallet)),
            [WeaponType.Crowbar] = Tool("Crowbar", "CROWBAR", 1, ToolModels.Crowbars),
            [WeaponType.Torch] = Tool("Torch", "TOURCH", 1, ToolModels.Torches).With(torchFlame),
            [WeaponType.Flamethrower] = Tool("Flamethrower", "FLAMETHROWER", 1, ToolModels.Flamethrowers).With(flames),
        };
    }

    /// <summary>Not on a bone: where items land decides when they do, and bones move only when they are drawn.</summary>
    /// <remarks>
    /// The stack stands on the pack's shelf and leans back as it rises, so that it clears the big heads, their hats
    /// and ponytails, which reach further back than the shoulders.
    /// </remarks>
    private static Node Load()
    {
        var node = new Node("Backpack") { LocalPosition = new(0, 1.1f, -1f), LocalEuler = new(-8, 0, 0) };
        var pile = new ItemsPile(node.Add(new StackPileView()));
        return node.With(pile, new Backpack(pile));
    }

    private static Node Tool(string name) => new(name) { Active = false };

    private static Node Tool(string name, string group, int firstLevel, IReadOnlyList<Mesh> models) =>
        Graded(Tool(name), group, firstLevel, models);

    private static Node Graded(Node node, string group, int firstLevel, IReadOnlyList<Mesh> models)
    {
        var view = node.Add(new MeshView(models[0]));
        return node.With(new EquipmentLook(view, models) { Group = group, FirstLevel = firstLevel });
    }

    private static Node OnBone(string bone) => new Node($"On {bone}").With(new BoneAttacher { BoneKey = bone });

    private static ParticleEffect AtChest(ParticleEffect effect)
    {
        (effect.PlaysOnEnable, effect.Node.LocalPosition) = (false, new Vector3(0, 1.5f, 0));
        return effect;
    }
}
