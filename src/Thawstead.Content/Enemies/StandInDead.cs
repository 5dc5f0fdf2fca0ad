/*
 * Offers a clip set and a body builder for the dead, both borrowed from the villagers' models and
 * animations.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Enemies;

/// <summary>Frost-blue villagers standing in for the dead until their own bodies and clips are made.</summary>
internal static class StandInDead
{
    /// <summary>
    /// Made once and shared by all who read it. The winter walk serves as the walk and the ordinary
    /// walk as the run.
    /// </summary>
    public static DeadMoves Moves { get; } =
        new()
        {
            Idle = [HeroClips.Idle, HeroClips.LookAround],
            Walk = [HeroClips.WinterWalk],
            Run = [HeroClips.Walk],
            Attack = [FightClips.TorchSwing, FightClips.TorchBackhand],
            Die = [WorkClips.PickUp],
            Scare = [HeroClips.Wave],
            Shake = WorkClips.ShakeTree,
        };

    /// <summary>
    /// Returns the builder, not a node: the person is set up once, here, and each call of the
    /// returned delegate runs Build on that same PersonModel.
    /// </summary>
    public static Func<Node> Body(string name, float girth, float size)
    {
        var person = new Person
        {
            Name = name,
            Skin = Palette.Ice,
            Hair = Palette.SnowShadow,
            Coat = Color.Hex(0x5A6A80),
            Wool = Color.Hex(0x3E4A5A),
            Trousers = Palette.Iron,
            Girth = girth,
            Size = size,
            Hairdo = Hairdos.Tousled,
            Hat = Hairdos.Bald,
        };
        return new PersonModel(person, Dress.Parka).Build;
    }
}
