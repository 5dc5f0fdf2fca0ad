using Thawstead.Content.Models.Figures;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Workbench.Benching;

/// <summary>The shipped game with every estate bought and its heroes at work, set up to be measured.</summary>
/// <remarks>The world stays its caller's to dispose of.</remarks>
public sealed class FinishedCamp
{
    // Long enough for the newcomers to walk in and the camp to settle into its rounds.
    private const float SettlingSeconds = 20;
    private readonly StagedGame game;

    public FinishedCamp(World world)
    {
        game = new StagedGame(world, language: null);
        foreach (var estate in game.Get<IEstateFactory>().GETEVERYTHING())
            game.Buy(estate.Settings.Key);
        game.Run(SettlingSeconds);
    }

    public World World => game.World;

    /// <summary>Everyone who acts on their own: the heroes, and in a raid the dead.</summary>
    public int Characters => Heroes.Count;

    public bool IsRaidActive => game.Get<IRaidStatus>().IsRaidActive;

    private List<Hero> Heroes => [.. game.Get<IHeroFactory>().Heroes.Where(hero => hero.Node.ActiveInTree)];

    /// <summary>Sets the dead on the camp, and says whether a raid is under way.</summary>
    /// <remarks>The camp has no raids yet; when it has, this is where the bench starts one.</remarks>
    public bool StartRaid() => IsRaidActive;

    /// <summary>Multiplies the characters, for a measure of how the simulation grows with them.</summary>
    public void Crowd(int times)
    {
        var factory = game.Get<IHeroFactory>();
        var newcomers = Heroes.Count * (times - 1);
        for (var index = 0; index < newcomers; index++)
            factory.CreateNearCampfire(HeroSkins.Strangers[index % HeroSkins.Strangers.Count]);
        game.Run(SettlingSeconds);
    }
}
