/*
 * Gathers the concrete types of the given assemblies and of the project assemblies they reference,
 * then resolves names in content to one of them. The constructor does the scanning once, and Find
 * and DerivedFrom only read the two collections that it fills.
 */
using System.Reflection;

namespace Velloran.Engine.Content;

/// <summary>The types that content may name.</summary>
internal sealed class TypeCatalog
{
    private const string ProjectPrefix = nameof(Velloran) + ".";

    private readonly List<Type> _types;
    private readonly ILookup<string, Type> _byName;

    public TypeCatalog(IEnumerable<Assembly> roots)
    {
        List<Assembly> assemblies = [.. roots.Append(typeof(TypeCatalog).Assembly).Distinct()];
        // The list grows while it is walked, so references of references are reached too. Except
        // drops assemblies already listed, which keeps their types from appearing twice and making
        // a name ambiguous.
        for (var i = 0; i < assemblies.Count; i++)
        {
            var references = assemblies[i].GetReferencedAssemblies()
                .Where(name => name.FullName.StartsWith(ProjectPrefix, StringComparison.Ordinal));
            assemblies.AddRange([.. references.Select(Assembly.Load).Except(assemblies)]);
        }

        _types = [.. assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })];
        _byName = _types.ToLookup(type => type.Name);
    }

    public IEnumerable<Type> DerivedFrom(Type baseType) => _types.Where(baseType.IsAssignableFrom);

    /// <summary>Finds a type by its name, preceded by as much of its namespace as tells it from its namesakes.</summary>
    public Type Find(string name, Type baseType, ContentNode node)
    {
        // The lookup is keyed by the simple name, so "Combat.Health" is sought under "Health". The
        // dot put before both sides makes the suffix match whole segments: "bat.Health" does not
        // match a type in a Combat namespace.
        var matches = _byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => baseType.IsAssignableFrom(type))
            .Where(type => $".{type.Namespace}.{type.Name}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();

        return matches switch
        {
            [var only] => only,
            [] => throw node.Unknown(
                baseType == typeof(Component) ? "component" : baseType.Name, name, DerivedFrom(baseType).Select(type => type.Name)),
            _ => throw node.Error($"'{name}' may be {string.Join(" or ", matches.Select(type => type.FullName))}"),
        };
    }
}
