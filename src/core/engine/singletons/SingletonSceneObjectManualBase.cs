/*
 * Shares creation, lookup and disposal among scene singletons. A subclass's create method calls
 * CreateInstanceAsyncCore, which loads the template, parents it and fills the slot, and then
 * initialises and registers the result itself. DisposeInstanceAsync takes back that registration
 * before it disposes and destroys.
 */
using System.Runtime.CompilerServices;

namespace Velloran.Core.Engine;

/// <summary>A scene singleton that is created and disposed on request, through the application's asset provider.</summary>
public abstract class SingletonSceneObjectManualBase<T> : Behaviour
    where T : SingletonSceneObjectManualBase<T>
{
    public const string RootPath = SingletonHolder.TemplateFolder;
    public const string HolderName = SingletonHolder.KeptName;

    public static T Instance
    {
        get
        {
            var instance = InstanceInternal;
            instance.ShouldNotBeNull(nameof(InstanceInternal));
            return instance;
        }
    }

    /// <summary>
    /// Turns true once the slot is filled, which is before a subclass has awaited its own
    /// initialisation.
    /// </summary>
    public static bool Inited => InstanceInternal is not null;

    public static string TemplatePath { get; protected set; } = RootPath + typeof(T).Name;

    protected static T? InstanceInternal
    {
        // The slot can still refer to an object that the engine has destroyed; the IsAlive check
        // makes that read as null.
        get => Slot.Instance is { } instance && instance.IsAlive() ? instance : null;
        private set => Slot.Instance = value;
    }

    private static InstanceSlot<Behaviour, T> Slot => RunState<InstanceSlot<Behaviour, T>>.Current;

    public static Transform GetHolder() => SingletonHolder.Get(keepOnSceneLoad: true);

    public static async Task DisposeInstanceAsync()
    {
        var instance = Instance;
        TickableManager.Deregister(instance);
        await instance.DisposeAsync();
        instance.SceneObject.Destroy();
        InstanceInternal = null;
    }

    protected static async Task<T> CreateInstanceAsyncCore()
    {
        InstanceInternal.ShouldBeNull(nameof(InstanceInternal));
        // A subclass may set TemplatePath in its static constructor, which reading the inherited
        // property would not run, so it must run before the path is read.
        RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
        var instance = await Loading.AssetProvider.Required.LoadSceneObjectAsync<T>(TemplatePath);
        instance.ShouldNotBeNull(nameof(instance), $"there should be a template at '{TemplatePath}'");
        instance.Transform.SetParent(GetHolder());
        return InstanceInternal = instance;
    }

    protected virtual Task DisposeAsync() => Task.CompletedTask;
}
