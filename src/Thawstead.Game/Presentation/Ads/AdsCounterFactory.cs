using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Presentation.Ads;

/// <summary>Lends out the labels over what unlocks after a number of ads; they all count on together.</summary>
/// <param name="showTrigger">No label shows before this has happened.</param>
public sealed class AdsCounterFactory(Node container, Func<AdsCounterUI> template, GameTrigger showTrigger)
    : Component,
        IAdsLabels
{
    // After the trigger's other listeners, so that what it brings about is in place when the labels appear.
    private const int ShowOrder = 10000;

    private readonly NodePool<AdsCounterUI> pool = new(() =>
        container.AddChild(template().Node).Require<AdsCounterUI>()
    );
    private readonly Dictionary<Node, AdsCounterUI> active = [];
    private AdsCounter adsCounter = null!;
    private bool isVisible = true;

    public void Construct(AdsCounter adsCounter)
    {
        this.adsCounter = adsCounter;
        adsCounter.Changed += OnWatchedAdsChanged;
    }

    public void AddCounter(Node target, Vector3 offset, int goal)
    {
        // One label a target: a second would stay on screen with no one to take it away.
        RemoveCounter(target);
        var counter = pool.Take();
        (counter.Attacher.Bone, counter.Attacher.Offset) = (target, offset);
        counter.Set(adsCounter.Counter, goal);
        active[target] = counter;
        counter.Node.Active = isVisible;
        counter.Attacher.ForceUpdate();
    }

    public void RemoveCounter(Node target)
    {
        if (active.Remove(target, out var counter))
            pool.Release(counter);
    }

    public Node GetContainer() => container;

    protected override void OnFirstFrame()
    {
        if (showTrigger.Happened)
        {
            isVisible = true;
            return;
        }
        isVisible = false;
        foreach (var counter in active.Values)
            counter.Node.Active = false;
        showTrigger.AddListener(OnAllowVisibleTriggerHappened, ShowOrder);
    }

    private void OnWatchedAdsChanged(int total)
    {
        foreach (var counter in active.Values)
            counter.Set(total, counter.Goal);
    }

    private Task OnAllowVisibleTriggerHappened(GameTrigger trigger)
    {
        if (trigger == showTrigger)
        {
            isVisible = true;
            foreach (var counter in active.Values)
                counter.Node.Active = true;
        }
        return Task.CompletedTask;
    }
}
