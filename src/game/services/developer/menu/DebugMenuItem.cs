/*
 * Draws a menu button and runs its callback in the same pass when it is clicked. Draw renews the
 * state and caption first, then calls OnAction, which derived items override to add behaviour, as
 * DebugSubMenu does to open itself.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>One button of a debug menu.</summary>
public class DebugMenuItem(IDebugMenu parent, string name, Color color, Action? onClick = null, Func<bool>? validator = null)
{
    public DebugMenuItem(IDebugMenu parent, string name, Action? onClick = null, Func<bool>? validator = null)
        : this(parent, name, Color.White, onClick, validator)
    {
    }

    public DebugMenuItem(IDebugMenu parent, Func<string> nameGetter, Action? onClick = null, Func<bool>? validator = null)
        : this(parent, "", onClick, validator) => DynamicNameGetter = nameGetter;

    public string Name { get; set; } = name;

    /// <summary>Renews <see cref="Name"/> before every draw.</summary>
    public Func<string>? DynamicNameGetter { get; }

    public IDebugMenu Parent { get; } = parent;

    public ActionNative OnClickCallback { get; } = new(onClick);

    /// <summary>The button works only while this holds.</summary>
    public Func<bool>? Validator { get; } = validator;

    public Color Color { get; } = color;

    public virtual void Draw(Gui gui, GuiColumn column, float height, float width)
    {
        // Without a validator the button is enabled.
        gui.Enabled = Validator?.Invoke() ?? true;
        Name = DynamicNameGetter?.Invoke() ?? Name;
        // Remembered because the tint would otherwise carry over to the controls drawn after this
        // one.
        var background = gui.BackgroundColor;
        gui.BackgroundColor = Color;
        if (gui.Button(column.Next(height, width), Name))
        {
            // Runs before the colour and enabled state are put back, so the callback still sees
            // this item's values.
            OnAction();
        }

        (gui.BackgroundColor, gui.Enabled) = (background, true);
    }

    public virtual void OnAction() => OnClickCallback.SafeInvoke();
}
