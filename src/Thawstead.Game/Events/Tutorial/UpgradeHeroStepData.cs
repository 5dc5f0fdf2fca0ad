using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>A step that asks for a hero upgrade, once there is the food to pay for it.</summary>
public sealed class UpgradeHeroStepData : TutorialStepData
{
    public required HeroUpgrade Target { get; init; }

    /// <summary>The text key of the words beside the upgrade button.</summary>
    public required string Label { get; init; }

    /// <summary>The pointer that hangs over the larder while the food is short.</summary>
    public required Func<TutorialPointer> PointerTemplate { get; init; }

    public override Type ClassType => typeof(UpgradeHeroStep);
}
