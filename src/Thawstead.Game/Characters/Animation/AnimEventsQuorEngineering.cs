using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animation;

/// <summary>The events of every clip that has been played as a one-shot, each of which counts as a hit.</summary>
/// <remarks>The clips keep their events too: the sound of a blow is called by the event's name.</remarks>
public sealed class AnimEventsQuorEngineering
{
    public static AnimEventsQuorEngineering I => World.Current.Shared<AnimEventsQuorEngineering>();

    public Dictionary<Clip, IReadOnlyList<ClipEvent>> Events { get; } = [];

    public IReadOnlyList<ClipEvent> EventsOf(Clip clip)
    {
        Events.TryAdd(clip, clip.Events);
        return Events[clip];
    }
}
