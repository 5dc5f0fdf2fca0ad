using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Sensing;

/// <summary>Knows whether its character touches any warmth. It starts cold.</summary>
public sealed class InsideHeat : Component
{
    /// <summary>The physics layer of every heat area's collider.</summary>
    public const string Layer = "Heat";

    private readonly HashSet<Collider> heatCollider = new(4);

    /// <summary>Raised with true on coming into the warmth, and with false on leaving the last of it.</summary>
    public event Action<bool>? Changed;

    public bool Inside => heatCollider.Count > 0;

    public void Construct(ITriggerListener triggerListener) =>
        triggerListener.Subscribe(OnEnter, OnExit, static collider => collider.Layer == Layer);

    private void OnEnter(Collider collider)
    {
        if (heatCollider.Add(collider) && heatCollider.Count == 1)
            Changed?.Invoke(true);
    }

    private void OnExit(Collider collider)
    {
        heatCollider.Remove(collider);
        if (!Inside)
            Changed?.Invoke(false);
    }
}
