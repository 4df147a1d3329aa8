namespace Velloran.LegacyUi;

/// <summary>Shows an object while the toggle widget of its own object is on.</summary>
public sealed class ToggleHelper : Behaviour
{
    [Editable] private SceneObject _toggleObject = null!;

    private Toggle _toggle = null!;
    private Action<bool> _callback = null!;

    public void ForceToggleOn() => _toggleObject.SetActive(true);

    protected override void OnCreate() => (_toggle, _callback) = (Require<Toggle>(), isOn => _toggleObject.SetActive(isOn));

    protected override void OnActivated() => _toggle.Changed += _callback;

    protected override void OnDeactivated() => _toggle.Changed -= _callback;
}
