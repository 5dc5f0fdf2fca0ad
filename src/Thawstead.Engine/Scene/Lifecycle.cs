/*
 * Component.Refresh enlists a component just before its OnEnable and dismisses it just before its
 * OnDisable. Update and LateUpdate each run outstanding first frames before calling their own
 * roster. Requested destructions wait in a queue until DestroyMarked runs them.
 */
namespace Thawstead.Engine.Scene;

/// <summary>Calls the running components that asked for it each frame, and carries out destructions at its end.</summary>
internal sealed class Lifecycle
{
    private readonly Roster<IUpdatable> updatables = new();
    private readonly Roster<ILateUpdatable> lateUpdatables = new();
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<Action> destructions = new();

    public void Enlist(Component component)
    {
        // Toggling before the first frame queues a component twice; RunFirstFrame skips the
        // repeat, and skips one that has stopped, which queues again when next enabled.
        if (!component.HadFirstFrame)
            newcomers.Enqueue(component);
        if (component is IUpdatable updatable)
            updatables.Add(updatable);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Add(lateUpdatable);
    }

    public void Dismiss(Component component)
    {
        if (component is IUpdatable updatable)
            updatables.Remove(updatable);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Remove(lateUpdatable);
    }

    public void DestroyAtEndOfFrame(Action destroy) => destructions.Enqueue(destroy);

    public void Update()
    {
        GreetNewcomers();
        foreach (var updatable in updatables)
            Guard.Run(updatable, static target => target.Update());
    }

    public void LateUpdate()
    {
        // Greets again, so that a component enabled during Update has its first frame before its
        // first LateUpdate.
        GreetNewcomers();
        foreach (var updatable in lateUpdatables)
            Guard.Run(updatable, static target => target.LateUpdate());
    }

    public void DestroyMarked()
    {
        // Destructions requested by a callback during this loop are carried out in the same pass.
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }

    private void GreetNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }
}
