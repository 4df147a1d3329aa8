using System.Runtime.CompilerServices;

namespace Velloran.Core.Engine;

/// <summary>
/// A behaviour of which one instance exists, made on first use from the template that is named after its type,
/// registered for ticks and initialised. Never place one in a scene by hand.
/// </summary>
public abstract class SingletonSceneObject<T> : Behaviour
    where T : SingletonSceneObject<T>
{
    public const string ParentName = SingletonHolder.ParentName;

    private bool _isQuitting;

    /// <summary>Writing null frees the instance.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static T Instance
    {
        get
        {
            InitInstance();
            return InstanceInternal!;
        }

        set
        {
            if (value is not null)
            {
                throw new InvalidOperationException("Use SingletonManual for this purpose");
            }

            FreeInstance();
        }
    }

    public static T? TryInstance => InstanceInternal;

    /// <summary>A subclass may set another path in its static constructor.</summary>
    public static string TemplatePath
    {
        get
        {
            // C# does not run a subclass's static constructor for a static member that it only inherits.
            RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
            return field;
        }

        protected set;
    } = SingletonHolder.TemplateFolder + typeof(T).Name;

    protected static bool KeepOnSceneLoad { get; set; } = true;

    protected static T? InstanceInternal
    {
        get => Slot.Instance is { } instance && instance.IsAlive() ? instance : null;
        set => Slot.Instance = value;
    }

    private static InstanceSlot<SingletonSceneObject<T>, T> Slot => RunState<InstanceSlot<SingletonSceneObject<T>, T>>.Current;

    public static void InitInstance()
    {
        if (InstanceInternal is null)
        {
            Install(LoadTemplate().Instantiate().Get<T>()
                ?? throw new Exception($"Component '{typeof(T)}' is not found in template '{TemplatePath}'!"));
        }
    }

    public static void SetInstance(T instance)
    {
        if (InstanceInternal is not null)
        {
            throw new Exception($"The instance is already initialised: {typeof(T).Name}");
        }

        Install(instance);
    }

    public static void FreeInstance()
    {
        if (InstanceInternal is { } instance)
        {
            TickableManager.Deregister(instance);
            instance.DeInit();
            InstanceInternal = null;
            instance.SceneObject.Destroy();
        }
    }

    /// <summary>The instance, or else the template's own component; nothing is created.</summary>
    public static T? GetCommponentOnly() => InstanceInternal ?? LoadTemplate().Get<T>();

    /// <summary>An override calls this first.</summary>
    protected virtual void Init() => InitUtils.ValidateInit(this);

    /// <summary>An override calls this first. It does not run when the application quits.</summary>
    protected virtual void DeInit() => InitUtils.ValidateDeInit(this);

    protected override void OnStart()
    {
        if (InstanceInternal != this)
        {
            Debug.LogError(
                $"You must remove the object '{SceneObject.Name}' from the scene. This object automatic loaded from '{TemplatePath}'!");
        }
    }

    protected override void OnAppQuit() => _isQuitting = true;

    protected override void OnRemoved()
    {
        if (!_isQuitting && InstanceInternal == this)
        {
            FreeInstance();
        }
    }

    private static SceneObject LoadTemplate() => Assets.Load<object>(TemplatePath) switch
    {
        SceneObject template => template,
        null => throw new Exception(
            $"Resource '{TemplatePath}' is not found! You must specify the path to the template in the static constructor '{typeof(T)}'!"),
        _ => throw new Exception($"Resource '{TemplatePath}' not a template!"),
    };

    private static void Install(T instance)
    {
        instance.Transform.SetParent(SingletonHolder.Get(KeepOnSceneLoad));
        InstanceInternal = instance;
        TickableManager.Register(instance);
        instance.Init();
    }
}
