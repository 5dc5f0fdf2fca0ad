using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Sensing;

/// <summary>Tells subscribers which trigger volumes a character enters and leaves, as far as their filters accept them.</summary>
public interface ITriggerListener
{
    void SubscribeEnter(Action<Collider> callback, Predicate<Collider>? filter);

    void SubscribeExit(Action<Collider> callback, Predicate<Collider>? filter);

    void UnsubscribeEnter(Action<Collider> callback);

    void UnsubscribeExit(Action<Collider> callback);

    void Subscribe(Action<Collider> onEnter, Action<Collider> onExit, Predicate<Collider>? filter);

    void Unsubscribe(Action<Collider> onEnter, Action<Collider> onExit);
}
