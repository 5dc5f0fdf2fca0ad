/*
 * Keeps one table of the triggers that have fired, loaded at construction and saved whole at each
 * firing. The constructor hands each trigger its stored state, then injects and listens to those
 * still pending. Tick polls these at the rate each one names; a trigger with UpdateTime.None is
 * never polled and has to fire by other means.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Foundation.Triggers;

/// <summary>Restores the triggers, wires the pending ones to what they watch, polls them, and saves each firing.</summary>
public sealed class GameTriggersUpdater : ITickable
{
    public const string SaveKey = "GameTriggers";
    /// <summary>
    /// Far below the default order of 0, so the firing is stored before ordinary listeners run;
    /// each is awaited, and a slow one would hold the save back.
    /// </summary>
    private const int SaveListenerOrder = -1_000_000;

    private readonly GameTrigger[] gameTriggers;
    private readonly ISaveLoad saveLoad;
    private readonly Clock clock;
    private readonly Dictionary<string, bool> happenedTable;
    private float quarterTimer;
    private float secondTimer;

    public GameTriggersUpdater(GameTrigger[] gameTriggers, ISaveLoad saveLoad, Container container, Clock clock)
    {
        this.gameTriggers = gameTriggers;
        this.saveLoad = saveLoad;
        this.clock = clock;
        happenedTable = saveLoad.Load(SaveKey, new Dictionary<string, bool>());

        // All are restored before any is wired: wiring makes services, and those may read other triggers.
        foreach (var trigger in gameTriggers)
            trigger.Load(trigger is not CheatTrigger && happenedTable.GetValueOrDefault(trigger.Name));
        foreach (var trigger in gameTriggers.Where(trigger => trigger is not (CheatTrigger or { Happened: true })))
            container.Inject(trigger).AddListener(OnTriggerHappened, SaveListenerOrder);
    }

    public void Tick()
    {
        TickPending(UpdateTime.EveryFrame);
        // Whole quarters are caught up: 0.1 held and a delta of 0.5 make 0.6, which polls twice
        // and keeps 0.1.
        for (quarterTimer += clock.Delta; quarterTimer >= 0.25f; quarterTimer -= 0.25f)
            TickPending(UpdateTime.EveryQuarter);
        for (secondTimer += clock.Delta; secondTimer >= 1; secondTimer--)
            TickPending(UpdateTime.EverySecond);
    }

    private void TickPending(UpdateTime updateTime)
    {
        foreach (var trigger in gameTriggers)
        {
            // Read anew in each round, so a trigger that fires in one catch-up round is not ticked
            // in the next.
            if (!trigger.Happened && trigger.UpdateTime == updateTime)
                trigger.Tick();
        }
    }

    private Task OnTriggerHappened(GameTrigger trigger)
    {
        happenedTable[trigger.Name] = true;
        saveLoad.Save(SaveKey, happenedTable);
        return Task.CompletedTask;
    }
}
