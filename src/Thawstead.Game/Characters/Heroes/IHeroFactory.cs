using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Makes heroes, and lists them.</summary>
public interface IHeroFactory
{
    /// <summary>Every hero there is, the fallen and the hidden too.</summary>
    ReactList<Hero> Heroes { get; }

    Hero CreateNearCampfire(HeroSkinSettings skin);

    /// <summary>The hero waits there, hidden, until a cutscene activates its node.</summary>
    Hero CreateNearInteracts(HeroSkinSettings skin, Node interacts);

    Hero Create(HeroSkinSettings skin, Vector3 position, Quaternion rotation);
}
