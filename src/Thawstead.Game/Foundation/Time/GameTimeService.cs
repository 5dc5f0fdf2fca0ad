/*
 * Gathers the clock's deltas in a fraction and turns each whole second of it into one count and
 * one event; the total is read from the save at construction and written back on OnSave.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Foundation.Time;

/// <summary>Turns frames into game seconds, and counts them over all launches.</summary>
public sealed class GameTimeService : IGameTimeService, ITickable
{
    private const string SaveKey = "elapsed_seconds";

    private readonly Clock clock;
    private float fraction;

    public GameTimeService(ISaveLoad saveLoad, World world)
    {
        clock = world.Clock;
        var store = world.Storage.Save;
        ElapsedSeconds = SavedCounts.Checked(SaveKey, store.Load(SaveKey, 0));
        saveLoad.OnSave += () => store.Save(SaveKey, ElapsedSeconds);
    }

    public event Action? EverySecondTick;

    public event Action? EveryFrameTick;

    public int ElapsedSeconds { get; private set; }

    public void Tick()
    {
        EveryFrameTick?.Invoke();
        fraction += clock.Delta;
        // A long frame counts several seconds: 0.4 held and a delta of 2.5 make 2.9, so two are
        // raised and 0.9 stays.
        while (fraction >= 1)
        {
            fraction--;
            ElapsedSeconds++;
            EverySecondTick?.Invoke();
        }
    }
}
