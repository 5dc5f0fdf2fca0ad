/*
 * Answers three interfaces with fixed values, so that code which watches cutscenes or expeditions
 * can run while neither takes place.
 */
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Presentation.Overlays;

namespace Thawstead.Game.Composition;

/// <summary>Stands in for the cutscene launcher: no cutscene ever plays, and no expedition ever sets out.</summary>
public sealed class PendingExpeditions : IExpeditionStatus, ICutsceneStatus, IExpeditionSchedule
{
    /// <summary>
    /// The empty accessors keep no subscriber, so a handler may be added or removed but is not
    /// called; the other events here work alike.
    /// </summary>
    public event Action? Finished
    {
        add { }
        remove { }
    }

    public event Action? StartedPreparing
    {
        add { }
        remove { }
    }

    public event Action<bool>? Started
    {
        add { }
        remove { }
    }

    public event Action<bool>? Ended
    {
        add { }
        remove { }
    }

    public bool IsPlaying => false;

    public float NextCutsceneCountdown => 0;

    public bool IsPreparingForCutcsene => false;

    /// <summary>
    /// The one member that holds state: it gives back what was written, but changes no other answer
    /// here.
    /// </summary>
    public bool RaidBlock { get; set; }

    public InteractPoints? StartPoints => null;
}
