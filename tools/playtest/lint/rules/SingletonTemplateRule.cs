/*
 * Finds the concrete singleton types by reflection, so a new one in the game's assembly is covered
 * without being listed here. For each, Check loads the template at its home path, then looks for
 * the type in the rest of the content.
 */
namespace Velloran.Playtest;

/// <summary>Each scene singleton is the active root of the template at its own path, and stands in no other template.</summary>
public sealed class SingletonTemplateRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var singletons = typeof(VnApp).Assembly.GetTypes().Append(typeof(TickableManager))
            .Where(type => !type.IsAbstract && SingletonBase(type) is not null);
        foreach (var type in singletons)
        {
            // The static property is asked of the generic base, because GetProperty does not by
            // default return statics inherited by a derived type.
            var home = (string)SingletonBase(type)!.GetProperty(nameof(TickableManager.TemplatePath))!.GetValue(null)!;
            if (Assets.Load(home, type) is not Component { SceneObject.IsActiveSelf: true })
            {
                yield return $"{home}: needs an active root with a {type.Name}";
            }

            var strays = content.Components<Behaviour>().Where(found => found.Component.GetType() == type && found.Path != home);
            foreach (var (path, _) in strays)
            {
                yield return $"{path}: {type.Name} makes itself from {home} and must not be placed by hand";
            }
        }
    }

    /// <summary>
    /// Climbs the base types; null means that the climb ran past object without meeting the
    /// singleton base.
    /// </summary>
    private static Type? SingletonBase(Type? type) =>
        type is null || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SingletonSceneObject<>))
            ? type
            : SingletonBase(type.BaseType);
}
