namespace Velloran.Game.Battle;

/// <summary>Shows the label beside it only while a list has no rows.</summary>
public sealed class EmptyListHint : Behaviour
{
    [Editable] private Transform _list = null!;

    protected override void OnLateFrame() => Require<Label>().Enabled = _list.Children.Count == 0;
}
