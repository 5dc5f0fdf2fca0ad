namespace Thawstead.Game.Economy.Items;

/// <summary>One log, rock, ingot or apple, always lying in a pile, in flight or in somebody's hands.</summary>
public class PhysicItem : Component
{
    /// <summary>The room that the item takes in a pile.</summary>
    public Vector3 Bounds { private get; init; } = Vector3.One;

    /// <summary>From the point on which the item rests to its node.</summary>
    public Vector3 PivotOffset { private get; init; }

    /// <summary>The Euler angles, in degrees, at which the item lies.</summary>
    public Vector3 PivotRotation { private get; init; }

    public ItemType Type { get; set; }

    /// <summary>The way back to the pool that handed the item out; only <see cref="Utilize"/> takes it.</summary>
    public Action<PhysicItem>? UtilizeCallbackDoNotCall { private get; set; }

    /// <summary>How many units this item stands for: more than one only after a full pile merged others into it.</summary>
    public int Count { get; set; } = 1;

    public Vector3 GetBounds() => Bounds;

    public Vector3 GetPivotOffset() => PivotOffset;

    public Quaternion GetPivotRotation() => Rotations.Euler(PivotRotation);

    /// <summary>Ends the item's use.</summary>
    public void Utilize()
    {
        if (UtilizeCallbackDoNotCall is { } giveBack)
            giveBack(this);
        else
            Node.Destroy();
    }
}
