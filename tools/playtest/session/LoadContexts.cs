using System.Reflection;
using System.Runtime.Loader;

namespace Velloran.Playtest;

/// <summary>Runs code on a newly loaded copy of the game, whose static state is as fresh as in a new process.</summary>
public static class LoadContexts
{
    /// <summary>
    /// The work must be a static method, and what goes in and comes out must be of the runtime's own types, for the game's
    /// types over there are not the ones here.
    /// </summary>
    public static TResult RunFresh<TArgument, TResult>(Func<TArgument, TResult> work, TArgument argument)
    {
        if (!work.Method.IsStatic)
        {
            throw new ArgumentException("Only a static method can be run in a fresh load context.", nameof(work));
        }

        var context = new GameContext();
        try
        {
            using var lookUpsStayInside = context.EnterContextualReflection();
            var copy = context.LoadFromAssemblyName(work.Method.Module.Assembly.GetName()).ManifestModule;
            var method = (MethodInfo)copy.ResolveMethod(work.Method.MetadataToken)!;
            return method.CreateDelegate<Func<TArgument, TResult>>()(argument);
        }
        finally
        {
            context.Unload();
        }
    }

    private sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assemblyName) =>
            assemblyName.Name!.StartsWith(nameof(Velloran), StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
                : null;
    }
}
