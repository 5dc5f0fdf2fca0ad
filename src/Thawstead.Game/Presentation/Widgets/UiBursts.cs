using Thawstead.Engine.Particles;

namespace Thawstead.Game.Presentation.Widgets;

/// <summary>Celebrations of the interface that wait switched off until something is earned.</summary>
public static class UiBursts
{
    public static void PlayAll(this IEnumerable<UiParticles> effects)
    {
        foreach (var effect in effects)
        {
            effect.Node.Active = true;
            effect.Play();
        }
    }

    public static void StopAll(this IEnumerable<UiParticles> effects)
    {
        foreach (var effect in effects)
        {
            effect.Stop();
            effect.Node.Active = false;
        }
    }
}
