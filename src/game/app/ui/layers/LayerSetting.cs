namespace Velloran.Game.App;

/// <summary>The number and the kind of one screen layer.</summary>
public struct LayerSetting
{
    public int Order;
    public LayerType Type;
}

/// <summary>On a stack a new screen hides the one beneath; on an overlay screens stand side by side.</summary>
public enum LayerType
{
    Stack = 0,
    Overlay = 1,
}
