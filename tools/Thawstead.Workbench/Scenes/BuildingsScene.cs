/*
 * Sets out the camp's fires, beacons, storages and workbenches with a stall and scaffolding, eight
 * to a row on summer ground. The lineup takes plain meshes, so entries that wrap one are unwrapped
 * on the way in.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>Every level of every building, in summer.</summary>
public sealed class BuildingsScene : IWorkbenchScene
{
    public string Name => "buildings";

    public void Build(SceneStage stage)
    {
        stage.AddGround(Season.Summer);
        // Joined into one array first, so that a single Select below can take the meshes of all
        // four kinds.
        StorageModel[] storages =
        [
            .. StorageModels.Wood,
            .. StorageModels.Food,
            .. StorageModels.Stone,
            .. StorageModels.Iron,
        ];
        stage.Lineup(
            [
                FireModels.ColdPit,
                .. FireModels.Levels.Select(level => level.Mesh),
                BeaconModels.Built.Mesh,
                .. storages.Select(storage => storage.Mesh),
                BeaconModels.Unbuilt,
                .. WorkbenchModels.Levels,
                LandmarkModels.AppleStall,
                ScaffoldModels.Plot(WorkbenchModels.Footprint),
                Scaffold(),
            ],
            spacing: 7,
            columns: 8
        );
    }

    /// <summary>
    /// Merges the separate pieces into one mesh, each at its own position and turn, because a
    /// lineup entry is a single mesh.
    /// </summary>
    private static Mesh Scaffold() =>
        Model.Of(pen =>
        {
            foreach (var piece in ScaffoldModels.Around(WorkbenchModels.Footprint, 4))
                pen.At(piece.Position).Yaw(piece.Yaw).Include(piece.Mesh);
        });
}
