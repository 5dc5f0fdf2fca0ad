using Thawstead.Engine.Physics;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>The player's ears, which know from their node's heat sensor whether they are in a fire's warmth.</summary>
public sealed class PhysicalAudioListener : Component
{
    // Rings of warmth overlap, and leaving one of two is not yet winter.
    private int heatVolumes;

    public event Action<bool>? OnSummerChange;

    public bool IsSummer => heatVolumes > 0;

    protected override void OnCreate()
    {
        World.Audio.Listener = Node;
        var sensor = Node.Require<TriggerSensor>();
        sensor.Entered += _ => Count(1);
        sensor.Left += _ => Count(-1);
    }

    private void Count(int change)
    {
        heatVolumes += change;
        OnSummerChange?.Invoke(IsSummer);
    }
}
