/*
 * Gives ClipSheetScene a name and a list of strips, each a clip with the tool mesh that goes with
 * it, or null for none; here only the torch walk has one.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>The clips of standing and getting about.</summary>
public sealed class WalkClipsScene : ClipSheetScene
{
    public override string Name => "walk-clips";

    /// <summary>
    /// An expression body, so each read builds a new array.
    /// </summary>
    protected override (Clip Clip, Mesh? Tool)[] Strips =>
        [
            (HeroClips.Walk, null),
            (HeroClips.WinterWalk, null),
            (HeroClips.Tremble, null),
            (HeroClips.Wave, null),
            (HeroClips.LookAround, null),
            (HeroClips.TapFoot, null),
            (WorkClips.ShakeTree, null),
            (HeroClips.TorchWalk, ToolModels.Torches[0]),
        ];
}
