using Thawstead.Engine.Animation;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The step that every timeline scene shares.</summary>
internal static class TimelineSteps
{
    /// <summary>Starts the timeline and goes on once it has left the playing state, read once a frame.</summary>
    public static async Task PlayThrough(this TimelinePlayer timeline, Frames frames)
    {
        timeline.Play();
        await frames.Next();
        await frames.WaitWhile(() => timeline.IsPlaying);
    }
}
