/*
 * Blends its node's local pose from a base at 0 to a destination at 1, each captured from the node
 * or assigned directly. Assigning Value or a pose moves nothing until Set or OnValueChanged runs.
 */
namespace Thawstead.Game.Foundation.Posing;

/// <summary>Holds its node between two local poses; rotations are Euler angles in degrees, blended unwrapped.</summary>
public sealed class PositionBlender : Component
{
    public float Value { get; set; }

    public Vector3 DestinationPos { get; set; }

    public Vector3 DestinationRotation { get; set; }

    public Vector3 BasePos { get; set; }

    public Vector3 BaseRotation { get; set; }

    public bool SyncRotation { get; init; } = true;

    public void SaveBase() => (BasePos, BaseRotation) = (Node.LocalPosition, Node.LocalEuler);

    public void SaveDestination() => (DestinationPos, DestinationRotation) = (Node.LocalPosition, Node.LocalEuler);

    public void Set(float value)
    {
        Value = value;
        OnValueChanged();
    }

    public void OnValueChanged()
    {
        // Value itself stays unclamped: 1.5 is kept, but poses the node as 1 does.
        var share = Math.Clamp(Value, 0, 1);
        Node.LocalPosition = Vector3.Lerp(BasePos, DestinationPos, share);
        // Each angle blends as a plain number, so halfway from 350 to 10 is 180, not 0.
        if (SyncRotation)
            Node.LocalEuler = Vector3.Lerp(BaseRotation, DestinationRotation, share);
    }
}
