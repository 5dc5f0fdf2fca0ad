using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>A story scene, played once per game by the <see cref="CutsceneLauncher"/>; its node's name identifies it.</summary>
public abstract class Cutscene : Component
{
    /// <summary>The launcher hides every hero while the scene plays.</summary>
    public bool TurnOffHeroes { get; init; } = true;

    /// <summary>Where the heroes gather while an expedition counts down; with none, at the fire.</summary>
    public InteractPoints? StartPoints { get; init; }

    /// <summary>The survivor the scene brings in; with none, the newest hero.</summary>
    public HeroSkinSettings? Rescues { get; init; }

    /// <summary>The anchor that spawned the scene, set before it can play.</summary>
    public CutscenePosition Position { get; internal set; } = null!;

    /// <summary>Completes when the scene is over.</summary>
    public abstract Task Play();

    /// <summary>Reaches the scene's end state without showing it.</summary>
    public abstract Task Skip();

    /// <summary>
    /// The hero the scene rescues. Found by who it is, since a helper hero may have joined after it during an
    /// expedition's countdown and be the newest.
    /// </summary>
    protected Hero? Newcomer(IReadOnlyList<Hero> heroes) =>
        (Rescues is null ? null : heroes.LastOrDefault(hero => hero.Skin == Rescues)) ?? heroes.LastOrDefault();
}
