/*
 * Keeps one list of subscriptions for both directions and runs through it whenever the sensor
 * reports a collider. The constructor ties the sensor's two events to Notify, which calls the
 * subscriptions of the matching type whose filter accepts the collider. The unsubscribing methods
 * all go through RemoveFirst.
 */
using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Sensing;

/// <summary>Passes a sensor's reports on to subscribers. One without a filter hears nothing.</summary>
public sealed class TriggerListener : Component, ITriggerListener
{
    private readonly List<Subscription> subscriptions = [];

    public TriggerListener(TriggerSensor sensor)
    {
        sensor.Entered += collider => Notify(SubscriptionType.Enter, collider);
        sensor.Left += collider => Notify(SubscriptionType.Exit, collider);
    }

    private enum SubscriptionType
    {
        Enter = 0,
        Exit = 1,
    }

    public void SubscribeEnter(Action<Collider> callback, Predicate<Collider>? filter) =>
        subscriptions.Add(new Subscription(callback, filter, SubscriptionType.Enter));

    public void SubscribeExit(Action<Collider> callback, Predicate<Collider>? filter) =>
        subscriptions.Add(new Subscription(callback, filter, SubscriptionType.Exit));

    public void UnsubscribeEnter(Action<Collider> callback) => RemoveFirst(callback);

    public void UnsubscribeExit(Action<Collider> callback) => RemoveFirst(callback);

    public void Subscribe(Action<Collider> onEnter, Action<Collider> onExit, Predicate<Collider>? filter)
    {
        SubscribeEnter(onEnter, filter);
        SubscribeExit(onExit, filter);
    }

    public void Unsubscribe(Action<Collider> onEnter, Action<Collider> onExit)
    {
        RemoveFirst(onEnter);
        RemoveFirst(onExit);
    }

    /// <summary>
    /// Takes out one entry per call, so a callback subscribed twice has to be removed twice. One
    /// that is not found only logs a warning.
    /// </summary>
    private void RemoveFirst(Action<Collider> callback)
    {
        // Delegates are equal when they have the same method and target, so passing the same
        // instance method again finds its entry.
        var index = subscriptions.FindIndex(subscription => subscription.Callback == callback);
        if (index >= 0)
            subscriptions.RemoveAt(index);
        else
            Log.Warning("Can't find subscription callback");
    }

    private void Notify(SubscriptionType type, Collider collider)
    {
        foreach (var subscription in subscriptions)
        {
            // With no filter the call yields null, and null == true is false, so the callback is
            // skipped.
            if (subscription.Type == type && subscription.Filter?.Invoke(collider) == true)
                subscription.Callback(collider);
        }
    }

    private readonly record struct Subscription(
        Action<Collider> Callback,
        Predicate<Collider>? Filter,
        SubscriptionType Type
    );
}
