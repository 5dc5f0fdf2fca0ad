/*
 * Stages the same gear beside two walking heroes, to show what ReasignSkelleton.DoIt changes. Each
 * pair is a parent node that carries that component and holds a body and then the gear; DoIt is
 * called on the second pair alone. The gear's mesh is drawn against bone indices looked up in
 * GearSkeleton, so the skeleton and DrawGear have to agree on their bones.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Summer gear made on a skeleton of its own: beside Anders it stands stiff where it was made, on Mira it is hung
/// on her bones and jogs with her, all but the lantern, whose bone her skeleton lacks.
/// </summary>
public sealed class ReassignSkeletonScene : IWorkbenchScene
{
    private const string LanternBone = "Lantern";

    private static readonly Skeleton GearSkeleton = new(
        new(Chest, null, new(0, 1.02f, 0)),
        new(Back, Chest, new(0, 1.38f, -0.36f)),
        new(Head, Chest, new(0, 1.78f, 0)),
        new(LanternBone, null, new(-0.75f, 0.8f, 0.2f))
    );

    /// <summary>
    /// Stays below GearSkeleton: static fields are set in the order they are written, and DrawGear
    /// reads that skeleton.
    /// </summary>
    private static readonly Mesh Gear = Model.Of(DrawGear);

    public string Name => "reassign-skeleton";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        stage.AddGround(Season.Summer);
        Pair(stage, HeroSkins.Anders.SummerSkin(), new Vector3(-2.2f, 0, 0), reassigned: false);
        Pair(stage, HeroSkins.Mira.SummerSkin(), new Vector3(2.2f, 0, 0), reassigned: true);
        stage.Frame(new Vector3(0, 1.1f, 0), 12, 18, 20);
    }

    private static void Pair(SceneStage stage, Node body, Vector3 at, bool reassigned)
    {
        var pair = stage.Put(new Node(body.Name + " and gear").With(new ReasignSkelleton()), at, yaw: 160);
        // The body goes in ahead of the gear, because DoIt takes the first rig view it finds as
        // the source of the bones.
        pair.AddChild(body);
        body.Add(new ClipPlayer { Rig = body.Require<Rig>() }).Play(HeroClips.Walk);
        var gear = GearSkeleton.Build("Gear", Gear, 3).Node;
        pair.AddChild(gear).LocalPosition = new Vector3(-1.3f, 0, 0);
        // Called once both rigs hang below the pair, since DoIt returns at once when it finds
        // fewer than two. A gear bone without a namesake on the body, as the lantern's, becomes
        // null and is logged as a warning.
        if (reassigned)
            pair.Require<ReasignSkelleton>().DoIt();
    }

    private static void DrawGear(Pen pen)
    {
        pen.Bone(GearSkeleton.IndexOf(Back)).Include(ToolModels.Backpacks[2]);
        var hat = pen.Bone(GearSkeleton.IndexOf(Head)).At(0, 0.86, 0).Turn(-15, 0, 0);
        hat.Paint(Paints.Yellow)
            .Mottled()
            .Lathe(default, 12, (1.02, 0), (0.96, 0.07), (0.64, 0.1), (0.6, 0.44), (0.3, 0.5));
        hat.Paint(Paints.Red).Lathe((0, 0.1, 0), 12, (0.66, 0), (0.65, 0.14));
        pen.Bone(GearSkeleton.IndexOf(LanternBone)).Lantern((0, 0.8, 0));
    }
}
