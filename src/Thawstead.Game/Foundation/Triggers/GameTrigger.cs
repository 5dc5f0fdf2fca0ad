namespace Thawstead.Game.Foundation.Triggers;

/// <summary>A one-shot condition of the game's progress. It never fires in a later launch, so read <see cref="Happened"/> at start.</summary>
public abstract class GameTrigger
{
    private readonly List<(Func<GameTrigger, Task> Listener, int Order)> callbacks = [];

    /// <summary>The trigger's identity in the save.</summary>
    public required string Name { get; init; }

    public UpdateTime UpdateTime { get; init; }

    public bool Happened { get; private set; }

    /// <summary>Listeners are called in ascending order, each awaited before the next.</summary>
    public void AddListener(Func<GameTrigger, Task> listener, int order = 0)
    {
        if (!callbacks.Exists(callback => callback.Listener == listener))
            callbacks.Insert(callbacks.FindLastIndex(callback => callback.Order <= order) + 1, (listener, order));
    }

    public void RemoveListener(Func<GameTrigger, Task> listener) =>
        callbacks.RemoveAll(callback => callback.Listener == listener);

    /// <summary>The polled check; a trigger that follows an event has none.</summary>
    public virtual void Tick() { }

    public virtual void Load(bool happened) => Happened = happened;

    public override string ToString() => Name;

    protected void Shoot()
    {
        Happened = true;
        FireAsync().Forget();
    }

    private async Task FireAsync()
    {
        // A copy, so that a listener which takes itself off does not cut off those after it.
        foreach (var (listener, _) in callbacks.ToArray())
            await listener(this);
    }
}
