namespace Velloran.Playtest;

/// <summary>Finds this tool's rules and picture sets, so that adding one is adding a file.</summary>
internal static class Plugins
{
    public static IEnumerable<T> All<T>() => typeof(Plugins).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
