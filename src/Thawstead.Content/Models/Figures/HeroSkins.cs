/*
 * Pairs each person with two builders, one for the shirt and one for the parka. Everything goes
 * through Of when the type is initialised, so all bodies from one builder share a mesh.
 */
using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Content.Models.Figures;

/// <summary>Everybody who can join the camp, in both dresses.</summary>
public static class HeroSkins
{
    /// <summary>
    /// Equals the number of coat colours in People, so strangers 1 to 5 each get a different coat.
    /// </summary>
    private const int StrangerCount = 5;

    public static HeroSkinSettings Anders { get; } = Of(People.Anders);

    public static HeroSkinSettings Mira { get; } = Of(People.Mira);

    public static HeroSkinSettings Tobben { get; } = Of(People.Tobben);

    public static HeroSkinSettings Sunniva { get; } = Of(People.Sunniva);

    public static HeroSkinSettings Okafor { get; } = Of(People.Okafor);

    public static HeroSkinSettings Pim { get; } = Of(People.Pim);

    public static HeroSkinSettings Helper { get; } = Of(People.Helper);

    public static IReadOnlyList<HeroSkinSettings> Strangers { get; } =
    [.. Enumerable.Range(1, StrangerCount).Select(People.Stranger).Select(Of)];

    private static HeroSkinSettings Of(Person person) =>
        new(person.Name, new PersonModel(person, Dress.Shirt).Build, new PersonModel(person, Dress.Parka).Build);
}
