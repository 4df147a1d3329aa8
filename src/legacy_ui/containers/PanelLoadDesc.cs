namespace Velloran.LegacyUi;

/// <summary>Where a container finds one panel, and when it loads and unloads it. Descriptions are told apart by identity.</summary>
public sealed class PanelLoadDesc
{
    [Editable] private string m_panelPath = "templates/scripts/ui/";
    [Editable] private bool m_isLoadAsync;
    [Editable] private bool m_isLoadOnStart;
    [Editable] private bool m_isUnloadOnHide;
    [Editable] private bool m_getFromChildren;
    [Editable] private bool m_putInStack = true;

    /// <summary>The path of a template or, with <see cref="GetFromChildren"/>, the name of a child of the container.</summary>
    public string PanelPath { get => m_panelPath; set => m_panelPath = value; }

    public bool IsLoadAsync { get => m_isLoadAsync; set => m_isLoadAsync = value; }

    public bool IsLoadOnStart { get => m_isLoadOnStart; set => m_isLoadOnStart = value; }

    public bool UnloadOnHide { get => m_isUnloadOnHide; set => m_isUnloadOnHide = value; }

    public bool GetFromChildren { get => m_getFromChildren; set => m_getFromChildren = value; }

    public bool PutInStack { get => m_putInStack; set => m_putInStack = value; }
}
