using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Triggers;

namespace Thawstead.Game.Composition;

/// <summary>Stands in for the cutscene launcher: no expedition ever sets out.</summary>
public sealed class PendingExpeditions : IExpeditionStatus
{
    public bool IsPreparingForCutcsene => false;

    public InteractPoints? StartPoints => null;
}
