using Thawstead.Engine.Animation;
using Thawstead.Engine.Particles;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Swaps a hero between the body in shirtsleeves and the one in a parka.</summary>
public sealed class ClothChanger(CharacterSkin characterSkin, Rig summer, Rig winter) : Component
{
    public ParticleEffect? PoofAnimation { get; set; }

    public void SetSummer() => Wear(summer, winter);

    public void SetWinter() => Wear(winter, summer);

    private void Wear(Rig shown, Rig hidden)
    {
        shown.Node.Active = true;
        hidden.Node.Active = false;
        characterSkin.SetSkin(shown);
        PoofAnimation?.Play();
    }
}
