using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Boosting;

namespace Thawstead.Game.Presentation.Boosters;

/// <summary>Starts the scene's own speed booster with no ad, and stays away until its run is over.</summary>
public sealed class SpeedBoosterButton : EstateGatedButton
{
    private const string Condition = "AXE_1";
    private SpeedBooster speedBooster = null!;

    public required Button Button { get; init; }

    public void Construct(SpeedBooster speedBooster, IEstateFactory estateFactory) =>
        (this.speedBooster, EstateFactory) = (speedBooster, estateFactory);

    public void OnClick()
    {
        speedBooster.Activate();
        HideAnimation.Play().Forget();
        Button.Interactable = false;
        StartRoutine(Appear());
    }

    protected override Estate FindCondition() => EstateFactory.Get(Condition);

    /// <summary>Unlike the ad buttons, it does not fade out first.</summary>
    protected override IEnumerator<Wait> Appear()
    {
        while (speedBooster.IsPlaying || !ConditionBought)
            yield return Wait.Seconds(CheckSeconds);
        Button.Interactable = true;
        ShowAnimation.Play().Forget();
    }
}
