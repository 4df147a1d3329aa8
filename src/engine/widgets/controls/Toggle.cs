namespace Velloran.Engine.Widgets;

/// <summary>A switch that flips with each click and shows one of two marks.</summary>
public sealed class Toggle : Pressable
{
    [Editable] private SceneObject? _onMark;
    [Editable] private SceneObject? _offMark;

    /// <summary>Raised by every change, also one made in code.</summary>
    public event Action<bool>? Changed;

    [Editable]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowMark();
                Changed?.Invoke(value);
            }
        }
    }

    private protected override void Fire() => IsOn = !IsOn;

    protected override void OnCreate() => ShowMark();

    private void ShowMark()
    {
        _onMark?.SetActive(IsOn);
        _offMark?.SetActive(!IsOn);
    }
}
