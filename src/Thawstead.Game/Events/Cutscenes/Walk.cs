using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// Walks heroes to the standing spots of a place. A hero has arrived when its latest move ends however it ends,
/// or when it is gone: a scene never waits for someone who cannot come.
/// </summary>
internal sealed class Walk(DispatcherOfInteracts dispatcher)
{
    private readonly Dictionary<Hero, int> moves = [];
    private readonly HashSet<Hero> arrived = [];

    public bool IsOver => moves.Keys.All(hero => hero.Destroyed || hero.Node.IsDestroyed || arrived.Contains(hero));

    public void Send(Hero hero, Node place)
    {
        moves[hero] = 0;
        arrived.Remove(hero);
        dispatcher.Booking(place, hero, (position, _) => MoveTo(hero, position));
    }

    /// <summary>Gives the spots back, so that the dispatcher no longer moves the heroes on the scene's behalf.</summary>
    public void Release()
    {
        foreach (var hero in moves.Keys.Where(hero => !hero.Destroyed))
            dispatcher.RemoveBooking(hero);
        moves.Clear();
        arrived.Clear();
    }

    private void MoveTo(Hero hero, Vector3 position)
    {
        if (!moves.ContainsKey(hero))
            return;
        var move = ++moves[hero];
        arrived.Remove(hero);
        hero.ForcedMoveTo(
            position,
            result =>
            {
                // A move replaced by a newer one, or one of a walk given up, is not the end of the walk.
                if (!moves.TryGetValue(hero, out var latest) || latest != move)
                    return;
                if (result == MoveResult.Done)
                    dispatcher.ReportDestinationReach(hero);
                arrived.Add(hero);
            }
        );
    }
}
