using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Boosters;

/// <summary>A booster's button, which comes up once an estate is bought, and again whenever its node wakes.</summary>
public abstract class EstateGatedButton : Component
{
    protected const float CheckSeconds = 0.1f;

    private bool started;

    public required AnimatableObject ShowAnimation { get; init; }

    public required AnimatableObject HideAnimation { get; init; }

    protected IEstateFactory EstateFactory { get; set; } = null!;

    protected bool ConditionBought { get; private set; }

    /// <summary>The estate whose purchase brings the button up.</summary>
    protected abstract Estate FindCondition();

    /// <summary>Steps each frame until the button is up.</summary>
    protected abstract IEnumerator<Wait> Appear();

    protected override void OnFirstFrame()
    {
        var estate = FindCondition();
        ConditionBought = estate.IsBought;
        if (!ConditionBought)
            estate.Bought += _ => ConditionBought = true;
        ShowAnimation.Init();
        HideAnimation.Init();
        started = true;
        StartRoutine(Appear());
    }

    protected override void OnEnable()
    {
        // The first frame starts it the first time, once the estate is known.
        if (started)
            StartRoutine(Appear());
    }
}
