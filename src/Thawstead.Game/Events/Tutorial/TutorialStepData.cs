namespace Thawstead.Game.Events.Tutorial;

/// <summary>The description of one tutorial step.</summary>
public abstract class TutorialStepData
{
    /// <summary>The step's identity: its key in the save and its name in analytics. Never change one that has shipped.</summary>
    public required string Name { get; init; }

    /// <summary>The <see cref="TutorialStep"/> that plays this description.</summary>
    public abstract Type ClassType { get; }

    public override string ToString() => Name;
}
