namespace Velloran.Core.Engine;

/// <summary>The registry of initialised behaviours. It fails loudly when a step comes twice or out of order.</summary>
public static class InitUtils
{
    /// <summary>Each behaviour with its full name at the time it registered.</summary>
    public static IReadOnlyDictionary<Behaviour, string> InitedObjects => InitedObjectsInternal;

    /// <summary>Those that were destroyed without de-initialising.</summary>
    public static Dictionary<Behaviour, string> NotDeinitedObjects => new(InitedObjectsInternal.Where(entry => !entry.Key.IsAlive()));

    private static Registry InitedObjectsInternal => RunState<Registry>.Current;

    public static bool IsInited(Behaviour behaviour) => InitedObjectsInternal.ContainsKey(behaviour);

    public static void ValidateInit(Behaviour behaviour)
    {
        behaviour.ShouldNotBeNull(nameof(behaviour));
        IsInited(behaviour).ShouldBeFalse(because: $"object can't be inited twice.\nType : {behaviour.GetType().Name}");
        InitedObjectsInternal.Add(behaviour, behaviour.GetFullName());
    }

    public static void ValidateDeInit(Behaviour behaviour)
    {
        behaviour.ShouldNotBeNull(nameof(behaviour));
        InitedObjectsInternal.Remove(behaviour)
            .ShouldBeTrue(because: $"you can't DeInit object that is not inited.\nType : {behaviour.GetType().Name}\n");
    }

    private sealed class Registry : Dictionary<Behaviour, string>;
}
