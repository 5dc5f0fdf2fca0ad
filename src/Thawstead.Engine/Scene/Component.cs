using Thawstead.Engine.Time;

namespace Thawstead.Engine.Scene;

/// <summary>A piece of behaviour or data on a <see cref="Scene.Node"/>.</summary>
public abstract class Component
{
    private Node? node;
    private bool created;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
        internal set =>
            node = node is null ? value : throw new InvalidOperationException($"{this} is on a node already.");
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    protected World World => Node.World;

    protected Clock Clock => Node.World.Clock;

    protected Frames Frames => Node.World.Frames;

    /// <summary>Runs the steps up to their first wait now, and the rest frame by frame while the node stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() =>
        World.Lifecycle.DestroyAtEndOfFrame(() =>
        {
            DestroyNow();
            Node.Forget(this);
        });

    public override string ToString() => $"{GetType().Name} on '{node?.Name}'";

    /// <summary>Called once, when the node is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called when the node has taken another parent, or another place among its siblings.</summary>
    protected internal virtual void OnRearranged() { }

    internal void Refresh()
    {
        if (node is null)
            return;

        if (!node.ActiveInTree || IsDestroyed)
        {
            StopRoutines();
        }
        else if (!created)
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        if (IsRunning == (Enabled && node.ActiveInTree && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Lifecycle.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            World.Lifecycle.Dismiss(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;
        HadFirstFrame = true;
        Guard.Run(this, static component => component.OnFirstFrame());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Guard.Run(this, static component => component.OnDestroy());
    }
}
