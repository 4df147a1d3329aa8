/*
 * Brings one described panel under a parent transform and takes it away again, either at once or
 * in steps that the caller must drive to the end. Both ways of loading finish in OnLoadPanel,
 * which sets IsLoaded and raises EventLoad. Both ways of unloading begin with AnnounceUnload,
 * which clears IsLoaded and raises EventUnload while the panel is still initialised. In a stepped
 * load Panel is set well before IsLoaded, so a panel that is present may not be ready.
 */
namespace Velloran.LegacyUi;

/// <summary>Loads and unloads the panel of one description. Memory is given back after each, since screens change rarely.</summary>
public sealed class PanelGetter(PanelLoadDesc desc, Transform parent)
{
    /// <summary>The progress codes of <see cref="UnloadPanel"/>.</summary>
    public const int DeInitialising = -1, Destroyed = 1, ReleasingAssets = 2, Finished = 3;

    public ActionNative<PanelGetter>? EventLoad;
    public ActionNative<PanelGetter>? EventUnload;

    private readonly Transform m_parent = parent;

    public bool IsLoaded { get; private set; }

    public Panel? Panel { get; private set; }

    public PanelLoadDesc PanelLoadDesc { get; } = desc;

    internal static IAssetProvider Provider =>
        SingletonManual<IAssetProvider>.Instance ?? throw new InvalidOperationException("No asset provider has been installed.");

    public void Init(Camera? camera)
    {
        if (PanelLoadDesc.IsLoadOnStart)
        {
            LoadPanelSync(camera);
        }
    }

    /// <summary>
    /// If UnloadPanel was stopped after the panel was de-initialised or destroyed, the test below
    /// skips a second teardown and only the reference is dropped.
    /// </summary>
    public void DeInit()
    {
        // A swap may have been stopped between taking the panel down and letting go of it.
        if (Panel.IsAlive() && InitUtils.IsInited(Panel))
        {
            UnloadSync();
        }

        Panel = null;
    }

    public void LoadPanelSync(Camera? camera)
    {
        var path = PanelLoadDesc.PanelPath;
        // A child is used where it stands, while a template is instantiated; UnloadSync makes the
        // same distinction when it decides whether to destroy.
        var found = PanelLoadDesc.GetFromChildren ? m_parent.Find(path)?.SceneObject : Assets.Load<SceneObject>(path)?.Instantiate();
        Panel = (found ?? throw new InvalidOperationException($"There is no panel '{path}'.")).Require<Panel>();
        Panel.Transform.SetParent(m_parent);
        Panel.InitSync(camera);
        Assets.ReleaseUnused();
        OnLoadPanel();
    }

    /// <summary>Its last value is the panel.</summary>
    public IEnumerator LoadPanel(Camera? camera)
    {
        if (Panel is null && PanelLoadDesc.IsLoadAsync)
        {
            // The object is asked for disabled and is switched on in OnLoadPanelAsync, once it has
            // its parent.
            var load = Provider.LoadSceneObjectAsyncIterator<Panel>(
                PanelLoadDesc.PanelPath, LoadingParams.Default, SceneObjectLoadingParams.Disabled);
            while (load.MoveNext())
            {
                yield return null;
            }

            var panel = load.Current ?? throw new InvalidOperationException($"There is no panel '{PanelLoadDesc.PanelPath}'.");
            // The inner iterator is stepped by hand, so the caller gets null for each unfinished
            // step and the panel only as the last value.
            for (var setUp = OnLoadPanelAsync(panel, camera); setUp.MoveNext();)
            {
                yield return null;
            }
        }
        else if (Panel is null)
        {
            LoadPanelSync(camera);
        }

        // A panel that was already there is handed out directly, without a second EventLoad.
        yield return Panel;
    }

    /// <summary>Initialises a panel with the whole container unseen, so that nothing half-built is drawn.</summary>
    public IEnumerator OnLoadPanelAsync(Panel panel, Camera? camera)
    {
        panel.Transform.SetParent(m_parent);
        Panel = panel;
        panel.SceneObject.SetActive(true);

        // The list covers drawables of the whole parent, not just the new panel, and leaves out
        // those already disabled, so that the restore below does not switch them on. If the caller
        // stops stepping before that restore, the listed ones stay off.
        var shown = m_parent.SceneObject.GetAllInChildren<Drawable>().Where(drawable => drawable.Enabled).ToList();
        shown.ForEach(drawable => drawable.Enabled = false);
        for (var init = panel.InitAsync(camera); init.MoveNext();)
        {
            yield return null;
        }

        shown.ForEach(drawable => drawable.Enabled = true);
        yield return Assets.ReleaseUnused();
        OnLoadPanel();
    }

    public void OnLoadPanel()
    {
        GC.Collect();
        IsLoaded = true;
        EventLoad.SafeInvoke(this);
    }

    /// <summary>
    /// Panel keeps its reference here, and the callers clear it afterwards. A panel taken from the
    /// children is only deactivated, because a later load looks for it under the parent again.
    /// </summary>
    public void UnloadSync()
    {
        var panel = AnnounceUnload();
        panel.DeInitSync();
        panel.SceneObject.SetActive(false);
        if (!PanelLoadDesc.GetFromChildren)
        {
            panel.SceneObject.Destroy();
        }

        Assets.ReleaseUnused();
    }

    /// <summary>Unloads the panel if its description says so and there is one.</summary>
    public IEnumerator<int> UnloadPanel()
    {
        // With two pending steps of de-initialising and one of releasing, the values are -1, -1,
        // 1, 2, 3. The synchronous branch, and a panel that is not to be unloaded, give only 3.
        if (PanelLoadDesc is { UnloadOnHide: true, IsLoadAsync: true } && Panel is not null)
        {
            var panel = AnnounceUnload();
            for (var deInit = panel.DeInitAsync(); deInit.MoveNext();)
            {
                yield return DeInitialising;
            }

            panel.SceneObject.Destroy();
            yield return Destroyed;
            for (var release = Assets.ReleaseUnused(); !release.IsDone;)
            {
                yield return ReleasingAssets;
            }

            Panel = null;
        }
        else if (PanelLoadDesc.UnloadOnHide && Panel is not null)
        {
            UnloadSync();
            Panel = null;
        }

        GC.Collect();
        yield return Finished;
    }

    private Panel AnnounceUnload()
    {
        // The flag falls before the event, so handlers already read IsLoaded as false but can
        // still use Panel. Callers must make sure that there is a panel.
        IsLoaded = false;
        EventUnload.SafeInvoke(this);
        return Panel!;
    }
}
