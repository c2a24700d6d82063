namespace Halvorine.Workbench;

/// <summary>Finds the workbench's errands and sheets, so that adding one is adding a file.</summary>
static class Implementations
{
    /// <summary>One of each class that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
