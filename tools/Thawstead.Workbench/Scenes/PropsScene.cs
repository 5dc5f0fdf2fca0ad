/*
 * Sets out models in four rows by depth, the largest at the back, and frames them all from above.
 * Row centres each list of meshes on x = 0; the door and the clear ice block are put separately,
 * at positions that depend on where Row places their neighbours.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Nature;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>The story's places, the resources and the camp's dressing, in snow.</summary>
public sealed class PropsScene : IWorkbenchScene
{
    public string Name => "props";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        Row(
            stage,
            12,
            10,
            LoneTreeModels.Tree,
            CabinModels.Cabin,
            LandmarkModels.Mine,
            RadioModels.Hut,
            RadioModels.Mast
        );
        // The cabin is second of five at a spacing of 10, which puts it at x = -10, depth 12. The
        // door repeats that position and adds its hinge, so it must move whenever the row changes.
        stage.Put(CabinModels.Door, new Vector3(-10, 0, 12) + CabinModels.DoorHinge, yaw: 25);
        Row(
            stage,
            1,
            6,
            AirdropModels.Balloon,
            AirdropModels.Crate,
            AirdropModels.OpenedCrate,
            IceModels.Foot,
            GolemPlatformModels.Platform,
            SledgeModels.Wrecked,
            SledgeModels.Whole
        );
        // Put by itself because it needs the clear material, which Row cannot give. It shares the
        // spot of IceModels.Foot, the middle of the seven meshes in this row.
        stage.Put(new Node().With(new MeshView(IceModels.Block) { Material = IceModels.Clear }), new Vector3(0, 0, 1));
        Row(
            stage,
            -7,
            4.2f,
            [
                .. PineModels.Variants.Select(pine => pine.Whole),
                PineModels.Stump,
                AppleTreeModels.Laden,
                RockModels.Stone[0].Whole,
                RockModels.Iron[0].Whole,
                DressingModels.Tent,
                WorkbenchModels.Levels[2],
            ]
        );
        Row(
            stage,
            -12,
            3.5f,
            DressingModels.Barrel,
            DressingModels.Crate,
            DressingModels.LampPost,
            SignModels.Post,
            DressingModels.Fence,
            DressingModels.LogBench,
            FireModels.ColdPit
        );
        stage.Frame(new Vector3(0, 0, 3), 56, pitch: 45);
    }

    private static void Row(SceneStage stage, float depth, float spacing, params Mesh[] meshes)
    {
        // Dividing by 2f keeps the half step for even counts: four meshes sit at -1.5, -0.5, 0.5
        // and 1.5 times the spacing.
        foreach (var (index, mesh) in meshes.Index())
            stage.Put(mesh, new Vector3((index - (meshes.Length - 1) / 2f) * spacing, 0, depth));
    }
}
