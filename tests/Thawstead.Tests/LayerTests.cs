/*
 * Keeps the architecture of the solution in one direction by inspecting compiled assemblies. The
 * first two tests share the Floors table: one looks for types that depend on a higher floor, the
 * other for exported types whose folder is missing from it. The third compares each project's
 * referenced assemblies with an allowed list.
 */
using System.Reflection;
using NetArchTest.Rules;

namespace Thawstead.Tests;

public sealed class LayerTests
{
    /// <summary>
    /// Lowest floor first, and the order is the rule: a type may use its own floor and those below.
    /// Folders in one row, such as Economy and Characters, may use each other.
    /// </summary>
    private static readonly string[][] Floors =
    [
        ["Foundation"],
        ["Economy", "Characters"],
        ["Presentation", "Events", "Services"],
        ["Composition"],
    ];

    private static readonly Assembly Game = Assembly.Load("Thawstead.Game");

    [Fact]
    public void NothingInTheGameNamesATypeOfAHigherFloor()
    {
        var offenders =
            from floor in Enumerable.Range(0, Floors.Length - 1)
            let above = Floors[(floor + 1)..].SelectMany(folders => folders).Select(NamespaceOf).ToArray()
            from folder in Floors[floor]
            from type in Types
                .InAssembly(Game)
                .That()
                .ResideInNamespace(NamespaceOf(folder))
                .And()
                .HaveDependencyOnAny(above)
                .GetTypes()
            select type.FullName;

        Assert.Empty(offenders);
    }

    [Fact]
    public void EveryTypeOfTheGameLivesOnAFloor()
    {
        // The third part of the namespace is the folder: Thawstead.Game.Economy.Items gives
        // Economy. A type directly in Thawstead.Game gives null, which no floor lists, so it fails
        // too.
        var folders = Game.GetExportedTypes().Select(type => type.Namespace?.Split('.').ElementAtOrDefault(2));
        Assert.Empty(folders.Except(Floors.SelectMany(floor => floor)));
    }

    [Theory]
    [InlineData("Thawstead.Engine", "")]
    [InlineData("Thawstead.Desktop", "Thawstead.Engine Raylib-cs")]
    [InlineData("Thawstead.Game", "Thawstead.Engine")]
    [InlineData("Thawstead.Content", "Thawstead.Engine Thawstead.Game")]
    public void ReferencesRunOneWayAndOnlyTheDesktopKnowsTheWindowLibrary(string project, string allowed)
    {
        var references = Assembly
            .Load(project)
            .GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Thawstead") || name.StartsWith("Raylib"));

        Assert.Empty(references.Except(allowed.Split(' ')));
    }

    private static string NamespaceOf(string folder) => $"Thawstead.Game.{folder}";
}
