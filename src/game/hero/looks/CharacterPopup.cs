namespace Velloran.Game.Hero;

/// <summary>One floating number or word.</summary>
public sealed class CharacterPopup : Behaviour
{
    private const string ShowTrigger = "Show";

    [Editable] private float _showDuration;
    [Editable] private Label _text = null!;
    [Editable] private Animator _animator = null!;

    /// <summary>A part that is thrown off centre by up to <see cref="_scatter"/>, so that hits of one moment stay legible.</summary>
    [Editable] private Transform? _scattered;

    [Editable] private Vector2 _scatter;

    public event Action? EventPopupShowComplete;

    public void Initialize(string info) => _text.Text = info;

    public void Initialize(string info, Color color)
    {
        Initialize(info);
        _text.Color = color;
    }

    public async Task Show()
    {
        _scattered?.LocalPosition = (Dice.Visual.InCircle() * _scatter).ToVector3();
        _animator.SetTrigger(ShowTrigger);
        await Wait.Seconds(_showDuration);
        EventPopupShowComplete?.Invoke();
    }
}
