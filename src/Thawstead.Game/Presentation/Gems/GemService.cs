using Thawstead.Engine.Composition;
using Thawstead.Engine.Physics;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Gems;

/// <summary>Scatters pooled gems, lets each new one swallow those lying near, and collects all that a finger lands on.</summary>
public sealed class GemService(Container container, World world, Func<GemItem> gemTemplate, ISoundService sounds)
    : IGemService
{
    private const float MergeRangeSquared = 200;

    private readonly List<GemItem> gemItemsPool = [];

    public void SpawnGems(Vector3 position, int amount)
    {
        for (var spawned = 0; spawned < amount; spawned++)
        {
            var gem = gemItemsPool.Find(static pooled => !pooled.Node.Active) ?? CreateGem();
            gem.Body.Node.Position = position;
            gem.Init();
            foreach (var other in gemItemsPool)
            {
                if (other.IsReadyToMerge() && Vector3.DistanceSquared(other.Position, position) < MergeRangeSquared)
                    other.Merge(gem);
            }
        }
    }

    private GemItem CreateGem()
    {
        var gem = container.Spawn(gemTemplate());
        gem.Pressed += CollectUnderPointer;
        gemItemsPool.Add(gem);
        return gem;
    }

    // Only the nearest gem hears the press, and none does under the interface.
    private void CollectUnderPointer()
    {
        if (world.Graphics.MainCamera?.ScreenRay(world.Input.PointerPosition) is not { } ray)
            return;
        var (nearest, total) = ((GemItem?)null, 0);
        while (world.Physics.Cast(ray, filter: static collider => LyingGem(collider) is not null) is { } hit)
        {
            if (LyingGem(hit.Collider) is not { } gem)
                break;
            gem.CollectQuietly();
            (nearest, total) = (nearest ?? gem, total + gem.GemsAmount);
        }
        // One sum over the nearest, where a "+1" for each would pile up into a smudge.
        nearest?.ShowAmount(total);
        if (nearest is not null)
            sounds.Play(SoundType.Click);
    }

    private static GemItem? LyingGem(Collider collider) =>
        collider.Node.FindAbove<GemItem>() is { IsCollected: false } gem ? gem : null;
}
