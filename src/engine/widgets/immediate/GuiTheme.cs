/*
 * Holds the text settings and colours that Gui reads as it paints. Gui goes back to one shared
 * default theme before each behaviour, so assigning Gui.Theme lasts for one behaviour, while
 * changing the default instance's fields carries on into later ones.
 */
namespace Velloran.Engine.Widgets;

/// <summary>The look of one kind of immediate-mode control.</summary>
public sealed class GuiLook
{
    public int FontSize = 30;
    public Color TextColor = Color.White;
    public Color Background = Color.Clear;
    public TextAlignment Alignment = TextAlignment.TopLeft;
}

/// <summary>The looks of all immediate-mode controls.</summary>
public sealed class GuiTheme : ConfigAsset
{
    public GuiLook Box = new() { Background = new Color(0.05f, 0.04f, 0.1f, 0.88f) };
    public GuiLook Button = new() { Background = new Color(0.29f, 0.26f, 0.56f), Alignment = TextAlignment.Center };
    public GuiLook Label = new();
    public GuiLook TextField = new() { Background = new Color(0.13f, 0.11f, 0.24f), Alignment = TextAlignment.Left };
    public GuiLook TextArea = new() { Background = new Color(0.05f, 0.04f, 0.1f, 0.8f), FontSize = 24 };
    /// <summary>
    /// Also the least length of the thumb, and taken off the width of a scrolled column.
    /// </summary>
    public float ScrollBarWidth = 24f;
}
