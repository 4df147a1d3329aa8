namespace Velloran.Game.Services.Developer;

/// <summary>An entry of a debug menu that opens a list of further items.</summary>
public class DebugSubMenu : DebugMenuItem
{
    /// <summary>Makes a root, which has no caption.</summary>
    public DebugSubMenu(IDebugMenu parent)
        : base(parent, "")
    {
    }

    public DebugSubMenu(IDebugMenu parent, string name, Action? onClick = null, Func<bool>? validator = null)
        : base(parent, name + "...", onClick, validator)
    {
    }

    public QKList<DebugMenuItem> Elements { get; } = [];

    /// <summary>A sub-menu gets its "Back" entry here, so fill it before adding it.</summary>
    public void Add(DebugMenuItem item)
    {
        Elements.Add(item);
        (item as DebugSubMenu)?.Add(new DebugMenuItem(Parent, "Back", Color.Black, Parent.PopMenu));
    }

    public void Add(string name, Action action, Func<bool>? validator = null) => Add(new DebugMenuItem(Parent, name, action, validator));

    public void Add(Func<string> nameGetter, Action action) => Add(new DebugMenuItem(Parent, nameGetter, action));

    public void Add(LabelItem.DataGetter dataGetter) => Add(new LabelItem(Parent, dataGetter));

    /// <summary>Adds a sub-menu once <paramref name="fill"/> has filled it.</summary>
    public void AddSubMenu(string name, Action<DebugSubMenu> fill)
    {
        var menu = new DebugSubMenu(Parent, name);
        fill(menu);
        Add(menu);
    }

    public void Remove(DebugMenuItem item) => Elements.Remove(item);

    /// <summary>Keeps the first element, which is "Back" in a sub-menu that is filled after it was added.</summary>
    public void Clear()
    {
        if (Elements.Count > 1)
        {
            Elements.RemoveRange(1, Elements.Count - 1);
        }
    }

    public override void OnAction()
    {
        base.OnAction();
        Parent.PushMenu(this);
    }

    public virtual void DrawElements(Gui gui, GuiColumn column, float height, float width)
    {
        // By index, because a click may change the list.
        for (var i = 0; i < Elements.Count; i++)
        {
            Elements[i].Draw(gui, column, height, width);
        }
    }
}
