using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Game.Presentation.Effects;

/// <summary>Shows the ordinary snow only where the camera is out in the cold, and the blizzard while the dead come.</summary>
public sealed class WinterFX(Node[] defaultWinter, ParticleEffect raidWinter, PhysicalAudioListener listener)
    : Component
{
    public bool IsSummer { get; private set; }

    public bool IsRaid { get; private set; }

    public void Construct(Raids raids)
    {
        raids.Started += () =>
        {
            IsRaid = true;
            Refresh();
        };
        raids.Finished += () =>
        {
            IsRaid = false;
            Refresh();
        };
        listener.OnSummerChange += isSummer =>
        {
            IsSummer = isSummer;
            Refresh();
        };
        // The camera may already stand in warmth, or a raid be on, by the time this is given its services.
        (IsSummer, IsRaid) = (listener.IsSummer, raids.IsRaidActive);
        Refresh();
    }

    public void SetRaidWinter(bool isActive) => Show(ordinary: !isActive, blizzard: isActive);

    private void Refresh() => Show(ordinary: !IsSummer && !IsRaid, blizzard: IsRaid);

    private void Show(bool ordinary, bool blizzard)
    {
        foreach (var snow in defaultWinter)
            snow.Active = ordinary;
        raidWinter.Node.Active = blizzard;
    }
}
