/*
 * Builds the fixed places of the valley: the frozen Mira, the mine, the lone tree, the cabin, the
 * radio station and the signs and lamps between them. Each place is a node set down by At, and its
 * props are laid out in coordinates local to it, so moving the place in ValleyMap moves everything
 * there together. Props block the way only where an Obstacle is added to them.
 */
using Thawstead.Content.Camp;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Settings;
using Thawstead.Content.Story;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Valley;

/// <summary>What stands in the valley whatever the camp does: the story's places, and the traces of earlier people.</summary>
public static class Landmarks
{
    /// <summary>Just outside the cabin's door, facing it.</summary>
    private static readonly Vector3 DoorStep = CabinModels.DoorHinge with
    {
        X = 0,
        Y = 0,
        Z = CabinModels.DoorHinge.Z - 0.9f,
    };

    public static Node Create() =>
        new Node("Landmarks").With(IceBlock(), Mine(), LoneTree(), Cabin(), RadioStation(), Waymarks());

    // Mira, until the first tower's warmth reaches her; the group's first level is the campfire.
    private static Node IceBlock() =>
        At(ValleyMap.IceBlock, "Frozen")
            .With(Camp.IceBlock.Create(People.Mira, ShippedEstates.FireTower1, level: 2, yaw: 190))
            .With(new LeftByTheStorm(StormScene.Frozen));

    /// <summary>
    /// The collider and the sign are added to the prop, not to the place, so they turn with it by
    /// 25 degrees.
    /// </summary>
    private static Node Mine() =>
        At(ValleyMap.Mine, "Mine")
            .With(
                Prop(LandmarkModels.Mine, 0, 0, yaw: 25)
                    .With(Obstacle(9, 8))
                    .With(Signs.Lettered("sign_mine", new(0, 3.24f, -1.16f), 3.4f))
            );

    /// <summary>
    /// The tree and the tent are obstacles; the bench is only seen, and paths ignore it.
    /// </summary>
    private static Node LoneTree() =>
        At(ValleyMap.LoneTree, "Lone tree")
            .With(Prop(LoneTreeModels.Tree, 0, 0).With(Obstacle(2.4f, 2.4f)))
            .With(Prop(DressingModels.Tent, -5.5f, 0, yaw: -25).With(Obstacle(3.4f, 3.4f)))
            .With(Prop(DressingModels.LogBench, -4.5f, -4, yaw: 15));

    private static Node Cabin()
    {
        // A node of its own with its origin at the hinge, so the door can move apart from the
        // cabin's walls and turns about its edge.
        var door = new Node("Door") { LocalPosition = CabinModels.DoorHinge }.With(new MeshView(CabinModels.Door));
        // Needed before the dead one at the door is made, since that one is given it as the thing
        // to rattle. DoorStep is local to the cabin, so the figure is added to the same node as
        // the door.
        var rattled = door.Add(new Shakeable());
        return At(ValleyMap.Cabin, "Cabin")
            .With(Prop(CabinModels.Cabin, 0, 0).With(Obstacle(7.5f, 6)))
            .With(door, DeadHaunts.AtDoor("Dead at the cabin door", rattled, DoorStep, yaw: 0))
            .With(Prop(DressingModels.Fence, -6, -2.5f, yaw: 15), Prop(DressingModels.Fence, 6, -2.5f, yaw: -15))
            .With(Prop(DressingModels.LampPost, -3.5f, -6));
    }

    private static Node RadioStation() =>
        At(ValleyMap.RadioMast, "Radio station")
            .With(Prop(RadioModels.Mast, 3.5f, 1).With(Obstacle(4, 4)))
            .With(Prop(RadioModels.Hut, -2, -1, yaw: 10).With(Obstacle(4.6f, 3.6f)))
            .With(Prop(DressingModels.Crate, -5.4f, -1.5f, yaw: 30), Prop(DressingModels.Barrel, -5.2f, 0));

    /// <summary>
    /// This node stays at the origin, so unlike the places above, its numbers are valley
    /// coordinates.
    /// </summary>
    private static Node Waymarks() =>
        new Node("Waymarks").With(
            Signs.Waypost(new(19, 2), ("sign_mine", ValleyMap.Mine), ("sign_cabin", ValleyMap.Cabin)),
            Signs.Waypost(
                new(2, -31),
                ("sign_radio_mast", ValleyMap.RadioMast),
                ("sign_lone_tree", ValleyMap.LoneTree)
            ),
            Prop(DressingModels.LampPost, -4.6f, 7.2f),
            Prop(DressingModels.LampPost, -2.4f, -19),
            Prop(DressingModels.Fence, -18, -22, yaw: 8),
            Prop(DressingModels.Fence, -14.8f, -22, yaw: -8),
            Prop(DressingModels.Fence, -11.8f, -21, yaw: -28)
        );

    /// <summary>
    /// Sets the position alone and no turn, so offsets inside a place run along the valley's own
    /// axes.
    /// </summary>
    private static Node At(Place place, string name) => new(name) { LocalPosition = place.Position };

    /// <summary>
    /// Stands the mesh at height 0 of its place and turns it about its own origin, not the place's.
    /// </summary>
    private static Node Prop(Mesh mesh, float x, float z, float yaw = 0) =>
        new Node { LocalPosition = new(x, 0, z), LocalEuler = new(0, yaw, 0) }.With(new MeshView(mesh));

    /// <summary>
    /// The layer is what makes it an obstacle for navigation. It goes on the prop's own node, so
    /// width and depth are measured before the prop's yaw.
    /// </summary>
    private static BoxCollider Obstacle(float width, float depth) =>
        new(new Vector3(width, 4, depth)) { Layer = NavigationSpace.ObstacleLayer };
}
