namespace Velloran.Game.Battle;

/// <summary>Fits a floor covering to its length: its boxes and its repeating sprite stretch, and its ends move out.</summary>
public sealed class Strip : Behaviour
{
    [Editable] private float _length = 1;
    [Editable] private SpriteView _middle = null!;
    [Editable] private Transform _leftEnd = null!;
    [Editable] private Transform _rightEnd = null!;

    protected override void OnCreate()
    {
        foreach (var box in GetAll<BoxShape>())
        {
            box.Size = box.Size with { X = _length };
        }

        _middle.Size = _middle.Sprite!.Size with { X = _length };
        _leftEnd.LocalPosition -= Vector3.UnitX * _length / 2;
        _rightEnd.LocalPosition += Vector3.UnitX * _length / 2;
    }
}
