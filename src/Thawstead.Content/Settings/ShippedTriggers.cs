using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Content.Settings;

/// <summary>The game's trigger assets. They remember what has happened, so each world has its own.</summary>
public sealed class ShippedTriggers
{
    private readonly OrderedDictionary<string, GameTrigger> all = [];

    // A trigger's name is its key in the players' saves: never change one that has shipped.
    public ShippedTriggers()
    {
        FirstLaunch = Add(new FirstLaunch { Name = "FirstLaunch", UpdateTime = UpdateTime.EveryFrame });

        foreach (var estate in ShippedEstates.All)
            Add(new ConstructedFinishedTrigger { Name = BuiltName(estate), Target = estate });
    }

    public static ShippedTriggers Current => World.Current.Shared<ShippedTriggers>();

    public GameTrigger[] All => [.. all.Values];

    public GameTrigger FirstLaunch { get; }

    /// <summary>Fires when the estate is bought.</summary>
    public GameTrigger Built(EstateSettings estate) => all[BuiltName(estate)];

    private static string BuiltName(EstateSettings estate) => $"Built_{estate.Key}";

    private T Add<T>(T trigger)
        where T : GameTrigger
    {
        all.Add(trigger.Name, trigger);
        return trigger;
    }
}
