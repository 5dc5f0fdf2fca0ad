namespace Thawstead.Game.Events.Tutorial;

/// <summary>The tutorial's steps, in the order they are played.</summary>
public sealed record TutorialsList(IReadOnlyList<TutorialStepData> Steps);
