/*
 * Hands the scene to the shared timeline step; skipping completes at once and starts nothing.
 */
using Thawstead.Engine.Animation;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>A staged scene and nothing more.</summary>
public sealed class SimpleTimelineCutscene(TimelinePlayer timeline) : Cutscene
{
    public override Task Play() => timeline.PlayThrough(Frames);

    public override Task Skip() => Task.CompletedTask;
}
