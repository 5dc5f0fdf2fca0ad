using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Boosters;

/// <summary>Starts the scene's own speed booster with no ad, and stays away until its run is over.</summary>
public sealed class SpeedBoosterButton : Component
{
    private const string Condition = "AXE_1";
    private const float CheckSeconds = 0.1f;

    private SpeedBooster speedBooster = null!;
    private IEstateFactory? estateFactory;
    private bool conditionBought;
    private bool started;

    public required Button Button { get; init; }

    public required AnimatableObject ShowAnimation { get; init; }

    public required AnimatableObject HideAnimation { get; init; }

    public void Construct(SpeedBooster speedBooster, IEstateFactory estateFactory) =>
        (this.speedBooster, this.estateFactory) = (speedBooster, estateFactory);

    public void OnClick()
    {
        speedBooster.Activate();
        HideAnimation.Play().Forget();
        Button.Interactable = false;
        StartRoutine(Appear());
    }

    protected override void OnFirstFrame()
    {
        var axe = estateFactory!.Get(Condition);
        conditionBought = axe.IsBought;
        if (!conditionBought)
            axe.Bought += _ => conditionBought = true;
        ShowAnimation.Init();
        HideAnimation.Init();
        started = true;
        StartRoutine(Appear());
    }

    protected override void OnEnable()
    {
        if (started)
            StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        while (speedBooster.IsPlaying || !conditionBought)
            yield return Wait.Seconds(CheckSeconds);
        Button.Interactable = true;
        ShowAnimation.Play().Forget();
    }
}
