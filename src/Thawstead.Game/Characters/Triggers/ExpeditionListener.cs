namespace Thawstead.Game.Characters.Triggers;

/// <summary>Fires while an expedition counts down to its start.</summary>
public sealed class ExpeditionListener(IExpeditionStatus cutsceneLauncher) : PollingTrigger
{
    protected override bool IsVigilant => true;

    protected override bool Holds() => cutsceneLauncher.IsPreparingForCutcsene;
}
