namespace Thawstead.Workbench;

/// <summary>Finds the workbench's verbs, scenes and shot scripts, so that adding one is adding a file.</summary>
public static class Catalogue
{
    /// <summary>One new instance of each class that implements the interface, by class name.</summary>
    public static List<T> Of<T>() =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
