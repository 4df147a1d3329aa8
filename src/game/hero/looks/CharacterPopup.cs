namespace Velloran.Game.Hero;

/// <summary>One floating number or word.</summary>
public sealed class CharacterPopup : Behaviour
{
    private const string ShowTrigger = "Show";
    private const float GoldenAngle = 137.5f;

    [Editable] private float _showDuration;
    [Editable] private Label _text = null!;
    [Editable] private Animator _animator = null!;

    /// <summary>A part that is set off centre, on an ellipse with the radii <see cref="_scatter"/>.</summary>
    [Editable] private Transform? _scattered;

    [Editable] private Vector2 _scatter;

    public event Action? EventPopupShowComplete;

    public void Initialize(string info) => _text.Text = info;

    public void Initialize(string info, Color color)
    {
        Initialize(info);
        _text.Color = color;
    }

    /// <summary>Gives a figure's popups places far from the few before them, so that a volley's numbers stay legible.</summary>
    public void StandAside(int serial) =>
        _scattered?.LocalPosition = (Maths.Direction(serial * GoldenAngle) * _scatter).ToVector3();

    public async Task Show()
    {
        _animator.SetTrigger(ShowTrigger);
        await Wait.Seconds(_showDuration);
        EventPopupShowComplete?.Invoke();
    }
}
