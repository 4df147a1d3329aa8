namespace Velloran.Game.Hero;

/// <summary>One floating number or word.</summary>
public sealed class CharacterPopup : Behaviour
{
    private const string ShowTrigger = "Show";

    [Editable] private float _showDuration;
    [Editable] private Label _text = null!;
    [Editable] private Animator _animator = null!;

    /// <summary>The visible part, which is moved to one of the <see cref="_places"/>.</summary>
    [Editable] private Transform _body = null!;

    /// <summary>Offsets from the figure, far enough apart that their numbers do not touch.</summary>
    [Editable] private List<Vector2> _places = [Vector2.Zero];

    public event Action? EventPopupShowComplete;

    public int PlaceCount => _places.Count;

    public void Initialize(string info) => _text.Text = info;

    public void Initialize(string info, Color color)
    {
        Initialize(info);
        _text.Color = color;
    }

    public void TakePlace(int place)
    {
        _body.LocalPosition = _places[place].ToVector3();
        _body.SceneObject.SetActive(true);
    }

    /// <summary>Hides the popup for the rest of its time.</summary>
    public void GiveWay() => _body.SceneObject.SetActive(false);

    public async Task Show()
    {
        _animator.SetTrigger(ShowTrigger);
        await Wait.Seconds(_showDuration);
        EventPopupShowComplete?.Invoke();
    }
}
