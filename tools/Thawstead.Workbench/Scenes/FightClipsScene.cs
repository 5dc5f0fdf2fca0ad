/*
 * Hands ClipSheetScene its strips, each pairing a clip with the torch or flamethrower mesh it is
 * shown with. The last two clips come from HeroClips, so the sheet also covers carrying the tools,
 * not just striking with them.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>The clips of fighting.</summary>
public sealed class FightClipsScene : ClipSheetScene
{
    public override string Name => "fight-clips";

    protected override (Clip Clip, Mesh? Tool)[] Strips =>
        [
            (FightClips.TorchSwing, ToolModels.Torches[0]),
            (FightClips.TorchPoke, ToolModels.Torches[1]),
            (FightClips.TorchBackhand, ToolModels.Torches[1]),
            (FightClips.FlameSweep, ToolModels.Flamethrowers[0]),
            (HeroClips.FlamethrowerWalk, ToolModels.Flamethrowers[1]),
            (HeroClips.TorchIdle, ToolModels.Torches[0]),
        ];
}
