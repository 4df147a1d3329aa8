namespace Velloran.LegacyUi;

/// <summary>Lets an observer follow a container's panels. What exists is reported at the start, and taken back at the stop.</summary>
public interface IPanelContainer
{
    void StartShowedPanelCollection(Action<IPanelContainer, Panel> showCallback, Action<IPanelContainer, Panel> hideCallback);

    void StopShowedPanelCollection(Action<IPanelContainer, Panel> showCallback, Action<IPanelContainer, Panel> hideCallback);

    void StartLoadedPanelCollection(
        Action<IPanelContainer, PanelGetter?, Panel> loadCallback, Action<IPanelContainer, PanelGetter?, Panel> unloadCallback);

    void StopLoadedPanelCollection(
        Action<IPanelContainer, PanelGetter?, Panel> loadCallback, Action<IPanelContainer, PanelGetter?, Panel> unloadCallback);
}
