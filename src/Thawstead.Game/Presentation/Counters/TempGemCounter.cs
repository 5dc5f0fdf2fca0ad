namespace Thawstead.Game.Presentation.Counters;

/// <summary>The gem balance on a window; when it goes, every counter snaps to the balance.</summary>
public sealed class TempGemCounter : GemTally
{
    protected override void OnDisable() => Shown.CatchUp(immediately: true);
}
