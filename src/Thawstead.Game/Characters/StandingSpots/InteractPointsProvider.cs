namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>Switches a target between sets of standing spots, as a building does when it grows.</summary>
public sealed class InteractPointsProvider(InteractPoints? defaultPoints = null) : Component
{
    private InteractPoints? current;

    public event Action<InteractPointsProvider>? Changed;

    public void Set(InteractPoints? interactPoints)
    {
        current = interactPoints;
        Changed?.Invoke(this);
    }

    public InteractPoints? Get() => current ?? defaultPoints;
}
