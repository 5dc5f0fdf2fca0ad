using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Decides which heroes exist: those whose moment has come, in this launch or an earlier one.</summary>
public sealed class HeroesUnlocker(IReadOnlyList<HeroUnlockData> unlockTable) : Component, IInitializable
{
    // Ahead of the cutscenes, which expect their newcomer to be there.
    private const int ListenerOrder = -100;

    private IHeroFactory heroFactory = null!;
    private StatisticService statisticService = null!;

    public void Construct(IHeroFactory heroes, StatisticService statistics) =>
        (heroFactory, statisticService) = (heroes, statistics);

    public void Initialize()
    {
        var awaited = new List<HeroUnlockData>();
        foreach (var entry in unlockTable)
        {
            if (entry is { Trigger.Happened: true, ExpeditionTrigger: null or { Happened: true } })
            {
                heroFactory.CreateNearCampfire(entry.Skin);
                continue;
            }
            entry.Trigger.AddListener(OnTriggerHappened, ListenerOrder);
            entry.ExpeditionTrigger?.AddListener(OnExpeditionTriggerHappened, ListenerOrder);
            if (entry.Trigger.Happened)
                awaited.Add(entry);
        }

        // An expedition cut short by a quit is resumed, and needs its hero back in hiding, as the newest of all.
        awaited.ForEach(Create);
    }

    private Task OnTriggerHappened(GameTrigger trigger)
    {
        Create(unlockTable.First(entry => entry.Trigger == trigger));
        return OnExpeditionTriggerHappened(trigger);
    }

    private Task OnExpeditionTriggerHappened(GameTrigger trigger)
    {
        if (unlockTable.Any(entry => entry.ExpeditionTrigger == trigger))
            statisticService.IncreaseParam(StatisticParam.PeopleRescued, 1);
        return Task.CompletedTask;
    }

    private void Create(HeroUnlockData entry)
    {
        if (entry.Interacts is { } place)
            heroFactory.CreateNearInteracts(entry.Skin, place);
        else
            heroFactory.CreateNearCampfire(entry.Skin);
    }
}
