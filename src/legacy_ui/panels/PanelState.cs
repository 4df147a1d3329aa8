/*
 * Names the states of a panel and sorts them with stateless tests; IsShowing and IsHiding each
 * take in the async variant, so callers need not check it apart.
 */
namespace Velloran.LegacyUi;

/// <summary>Where a panel stands between hidden and shown.</summary>
public enum PanelState
{
    Show,
    Showing,
    Hide,
    Hiding,
    ShowingAsync,
    HidingAsync,
}

/// <summary>Questions about a <see cref="PanelState"/>.</summary>
public static class PanelStateExt
{
    public static bool IsVisible(this PanelState state) => state is PanelState.Show or PanelState.Showing;

    /// <summary>
    /// ShowingAsync passes here but fails IsVisible; the two agree on every other state.
    /// </summary>
    public static bool IsAppeared(this PanelState state) => state.IsShow() || state.IsShowing();

    public static bool IsShow(this PanelState state) => state == PanelState.Show;

    public static bool IsShowing(this PanelState state) => state is PanelState.Showing or PanelState.ShowingAsync;

    public static bool IsHide(this PanelState state) => state == PanelState.Hide;

    public static bool IsHiding(this PanelState state) => state is PanelState.Hiding or PanelState.HidingAsync;
}
