namespace Thawstead.Engine.Composition;

/// <summary>The tick, late-tick and dispose steps of one container, each in execution order.</summary>
internal sealed class ServiceSteps(ITickable[] tickables, ILateTickable[] lateTickables, IDisposable[] disposables)
{
    /// <summary>Joins the frame loop until the root is destroyed.</summary>
    public void RunWith(Node root)
    {
        if (tickables.Length + lateTickables.Length > 0)
            root.World.Services.Add(this);
        root.Lifetime.Register(() =>
        {
            root.World.Services.Remove(this);
            foreach (var service in disposables)
                Guard.Run(service.Dispose);
        });
    }

    public void Tick()
    {
        foreach (var service in tickables)
            Guard.Run(service, static service => service.Tick());
    }

    public void LateTick()
    {
        foreach (var service in lateTickables)
            Guard.Run(service, static service => service.LateTick());
    }
}
