using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Tasks;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Workbench.Benching;

/// <summary>The shipped game with every estate bought and its heroes at work, set up to be measured.</summary>
/// <remarks>The world stays its caller's to dispose of.</remarks>
public sealed class FinishedCamp
{
    // Long enough for the newcomers to walk in and the camp to settle into its rounds.
    private const float SettlingSeconds = 20;
    private const float CrowdSettlingSeconds = 2;
    private const float CrowdSpacing = 1.2f;

    // The dead walk in from the ring well within this, and a raid is over well within the next.
    private const float RaidMarchSeconds = 60;
    private const float RaidSeconds = 180;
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
    public int Characters => Heroes.Count + game.Get<EnemyFactory>().Enemies.Count;

    public bool IsRaidActive => game.Get<IRaidStatus>().IsRaidActive;

    private Raids Raids => game.Get<Raids>();

    private List<Hero> Heroes => [.. game.Get<IHeroFactory>().Heroes.Where(hero => hero.Node.ActiveInTree)];

    /// <summary>Sets the biggest wave on the camp, and comes back once it is fighting; says whether a raid is under way.</summary>
    /// <remarks>
    /// A first raid is fought to its end unmeasured, as a camp that has seen one raid is the camp of most of a game:
    /// what a raid first runs is compiled in haste, and would be measured in place of the raid.
    /// </remarks>
    public bool StartRaid()
    {
        var wave = game.Get<RaidsSettings>().Raids.Last(raid => raid.UnlockTrigger.Happened);
        Fight(wave);
        for (var seconds = 0f; IsRaidActive && seconds < RaidSeconds; seconds += 0.5f)
            game.Run(0.5f);
        Fight(wave);
        return IsRaidActive;
    }

    private void Fight(RaidData wave)
    {
        Raids.StartRaid(wave).Forget();
        for (var seconds = 0f; !Raids.IsRaidBattleStart && seconds < RaidMarchSeconds; seconds += 0.5f)
            game.Run(0.5f);
    }

    /// <summary>Multiplies the characters, heroes and the dead alike, for a measure of how the simulation grows with them.</summary>
    public void Crowd(int times)
    {
        var heroes = game.Get<IHeroFactory>();
        var newcomers = Heroes.Count * (times - 1);
        for (var index = 0; index < newcomers; index++)
            heroes.CreateNearCampfire(HeroSkins.Strangers[index % HeroSkins.Strangers.Count]);
        var dead = game.Get<EnemyFactory>();
        foreach (var enemy in dead.Enemies.ToArray())
        {
            for (var copy = 1; copy < times; copy++)
                dead.CreateRandom(enemy.Node.Position + new Vector3(copy * CrowdSpacing, 0, 0), enemy.Node.Rotation);
        }
        // Short, so that a raid is still being fought when the crowd is measured.
        game.Run(CrowdSettlingSeconds);
    }
}
