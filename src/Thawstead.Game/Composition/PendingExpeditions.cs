using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Triggers;

namespace Thawstead.Game.Composition;

/// <summary>Stands in for the cutscene launcher: no cutscene ever plays, and no expedition ever sets out.</summary>
public sealed class PendingExpeditions : IExpeditionStatus, ICutsceneStatus
{
    public event Action? Finished
    {
        add { }
        remove { }
    }

    public bool IsPlaying => false;

    public bool IsPreparingForCutcsene => false;

    public bool RaidBlock { get; set; }

    public InteractPoints? StartPoints => null;
}
