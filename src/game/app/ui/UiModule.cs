/*
 * Builds a manager for each configured layer and routes requests to it by layer number. Initilaze
 * has to run first, since it fills the dictionary in which Show, Hide, GoBack and CleatLayer look
 * the number up; an unknown one throws. A screen's own request arrives as its manager's event, and
 * Relay runs it on whichever layer it names.
 */
namespace Velloran.Game.App;

/// <summary>Shows and hides screens on numbered layers, and carries out the requests that screens raise.</summary>
public abstract class UiModule : Behaviour
{
    public WidgetLayer Canvas = null!;
    public Camera UiCamera = null!;

    private readonly OrderedDictionary<int, ILayerManager> layerManagers = [];

    [Editable] private UiModuleSettings _settings = null!;

    private ScenePool _screenPool = null!;

    /// <summary>
    /// A subclass must first have ready whatever its GetModelsContainer reads, because it is called
    /// here.
    /// </summary>
    public void Initilaze()
    {
        _screenPool = new ScenePool(_settings.TemplatePath, Canvas.Transform, GetModelsContainer());
        foreach (var setting in _settings.LayerSettings)
        {
            var manager = CreateLayer(setting.Type);
            // Insertion order is the order in which CleatAllLayer goes through the layers; a
            // duplicate number throws.
            layerManagers.Add(setting.Order, manager);
            manager.EventShowScreen += (type, layer, info) => Relay(Show(type, layer, info));
            manager.EventHideScreen += (type, layer, info) => Relay(Hide(type, layer, info));
        }
    }

    public async Task Show(Type type, int layer, object? info = null) => await layerManagers[layer].Show(type, info);

    /// <summary>Fails on a stack layer.</summary>
    public async Task Hide(Type type, int layer, object? info = null) => await Layer<IOverlayLayerManager>(layer).Hide(type, info);

    /// <summary>Fails on an overlay layer.</summary>
    public async Task GoBack(int layer) => await Layer<IStackLayerManager>(layer).GoBack();

    /// <summary>
    /// Does not wait: a layer with a load pending is cleared only after that show has ended.
    /// </summary>
    public void CleatLayer(int layer) => _ = layerManagers[layer].Clear();

    public void CleatAllLayer()
    {
        foreach (var layer in layerManagers.Keys)
        {
            CleatLayer(layer);
        }
    }

    protected abstract IModelsContainer GetModelsContainer();

    /// <summary>
    /// The events take no task, hence async void. A cancellation is not logged, but leaves the
    /// method as other exceptions do.
    /// </summary>
    private static async void Relay(Task request)
    {
        try
        {
            await request;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Console.WriteLine(exception);
            throw;
        }
    }

    /// <summary>
    /// The cast gives null for the wrong kind of layer, which becomes the exception.
    /// </summary>
    private T Layer<T>(int layer)
        where T : class, ILayerManager => layerManagers[layer] as T ?? throw new Exception();

    private ILayerManager CreateLayer(LayerType layerType) => layerType switch
    {
        LayerType.Overlay => new OverlayLayerManager(_screenPool),
        LayerType.Stack => new StackLayerManager(_screenPool),
        _ => throw new ArgumentOutOfRangeException(nameof(layerType), layerType, null),
    };
}
