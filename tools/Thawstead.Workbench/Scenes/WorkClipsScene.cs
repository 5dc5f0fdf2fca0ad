/*
 * Gives ClipSheetScene a name and a list of strips, each pairing a clip with a tool mesh; only
 * picking up and putting down go without.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>The clips of gathering and building.</summary>
public sealed class WorkClipsScene : ClipSheetScene
{
    public override string Name => "work-clips";

    /// <summary>
    /// The indices pick one variant from each tool's list, so shortening or reordering those lists
    /// in ToolModels affects this sheet.
    /// </summary>
    protected override (Clip Clip, Mesh? Tool)[] Strips =>
        [
            (WorkClips.Chop, ToolModels.Axes[1]),
            (WorkClips.SplitTrunk, ToolModels.Axes[2]),
            (WorkClips.Mine, ToolModels.Pickaxes[1]),
            (WorkClips.MineHard, ToolModels.Crowbars[0]),
            (WorkClips.Hammer, ToolModels.Mallet),
            (WorkClips.StartFire, ToolModels.Torches[0]),
            (WorkClips.PickUp, null),
            (WorkClips.Put, null),
        ];
}
