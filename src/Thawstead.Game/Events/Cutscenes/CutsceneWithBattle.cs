/*
 * Play leads the heroes through the stops, with up to five battles at each, then hands over to the
 * second scene and restores everyone. The first hero in the list is the reference throughout:
 * enemies are sought around it and the camera follows it. Heroes whose nodes are inactive neither
 * walk nor fight, which keeps the hidden newcomer out; it also means TurnOffHeroes must be false
 * for the camp to take part, since the launcher hides the heroes before Play. Skip jumps to the
 * second scene's end state and the same restoring.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// A rescue played by the camp's own heroes: they walk from stop to stop, fight the dead they find near each,
/// regroup, and at the end a second scene plays.
/// </summary>
public class CutsceneWithBattle(Cutscene secondPart, IReadOnlyList<InteractPoints> interactPoints) : Cutscene
{
    /// <summary>
    /// Caps the rounds at a stop, so the scene moves on even if enemies keep coming near.
    /// </summary>
    private const int BattlesPerStop = 5;
    private const float Reach = 25;
    private const float Follow = 0.1f;

    private Battles battles = null!;
    private IHeroFactory heroFactory = null!;
    private EnemyFactory enemyFactory = null!;
    private CameraService cameraService = null!;
    private Walk walk = null!;

    /// <summary>The rescued hero stays hidden until the end, and takes no part.</summary>
    public bool IsHeroArrive { get; init; } = true;

    public bool IsHideFirstHeroForSecondPart { get; init; }

    public IReadOnlyList<Node> OffBeforeSecondPart { get; init; } = [];

    private IReadOnlyList<Hero> Heroes => heroFactory.Heroes;

    public void Construct(
        Battles battlePositioner,
        IHeroFactory heroes,
        EnemyFactory enemies,
        CameraService cameras,
        DispatcherOfInteracts dispatcherOfInteracts
    ) =>
        (battles, heroFactory, enemyFactory, cameraService, walk) = (
            battlePositioner,
            heroes,
            enemies,
            cameras,
            new Walk(dispatcherOfInteracts)
        );

    /// <summary>
    /// Each stop is visited twice: the heroes gather with their own behaviour off, get it back for
    /// the fighting, and lose it again to regroup at the same stop.
    /// </summary>
    public override async Task Play()
    {
        var lastHero = IsHeroArrive ? Newcomer(Heroes) : null;
        if (lastHero is not null)
            lastHero.Node.Active = false;

        foreach (var stop in interactPoints)
        {
            await MoveToPreparedPos(stop, lastHero);
            SwitchBehaviour(lastHero, true);
            for (var fought = 0; fought < BattlesPerStop; fought++)
            {
                // Searched afresh each round, because the dead drop out and others may have come
                // within reach since the last battle.
                Enemy[] near = [.. enemyFactory.Enemies.Where(IsNearFirstHero)];
                if (near.Length == 0 || CreateBattle(near) is not { } battle)
                    break;
                await Frames.WaitUntil(() => Followed(battle.IsBattleEnded()));
            }
            SwitchBehaviour(lastHero, false);
            await MoveToPreparedPos(stop, lastHero);
        }

        // Must follow the last stop, as the walks and the camera rely on the first hero;
        // RestoreHeroes shows it again after the second part.
        if (IsHideFirstHeroForSecondPart && Heroes.Count > 0)
            Heroes[0].Node.Active = false;
        secondPart.Node.Active = true;
        foreach (var node in OffBeforeSecondPart)
            node.Active = false;
        await secondPart.Play();
        RestoreHeroes();
    }

    public override async Task Skip()
    {
        await secondPart.Skip();
        RestoreHeroes();
    }

    /// <summary>
    /// Covers the newcomer and the hidden first hero too, and gives back the behaviour that the
    /// last regrouping switched off.
    /// </summary>
    private void RestoreHeroes()
    {
        foreach (var hero in Heroes.ToArray())
        {
            hero.Node.Active = true;
            hero.SwitchBehaviour(true);
        }
    }

    private bool IsNearFirstHero(Enemy enemy) =>
        !enemy.IsDead && Heroes.Count > 0 && Vector3.Distance(enemy.Node.Position, Heroes[0].Position) < Reach;

    private async Task MoveToPreparedPos(InteractPoints stop, Hero? lastHero)
    {
        foreach (var hero in Heroes.ToArray())
        {
            if (!hero.Node.ActiveInTree)
                continue;
            // A hero's own behaviour is switched off before it is sent, so that it does not
            // compete with the walk.
            hero.SwitchBehaviour(false);
            if (hero != lastHero)
                walk.Send(hero, stop.Node);
        }
        await Frames.WaitUntil(() => Followed(walk.IsOver));
        walk.Release();
    }

    /// <summary>Keeps the view on the first hero while the scene waits.</summary>
    private bool Followed(bool condition)
    {
        if (Heroes.Count > 0)
            cameraService.SetDefaultCameraLookAt(Heroes[0].Position, Follow);
        return condition;
    }

    private void SwitchBehaviour(Hero? lastHero, bool on)
    {
        foreach (var hero in Heroes.ToArray())
        {
            if (hero != lastHero)
                hero.SwitchBehaviour(on);
        }
    }

    /// <summary>Each fighter joins once: a battle that already holds one of them takes in the others.</summary>
    private IBattleProducer? CreateBattle(IReadOnlyList<Enemy> enemies)
    {
        if (enemies.Count == 0)
            return null;
        // Heroes are picked by visibility at this moment, so one that joined the camp during the
        // scene fights as well.
        List<IFighter> fighters = [.. enemies, .. Heroes.Where(hero => hero.Node.ActiveInTree)];
        return battles.GetOrCreateBattle(fighters);
    }
}
