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

    private (TemplatePoolManager Pool, SceneObject Template)? _home;
    private float _secondsLeft;

    public event Action? EventPopupShowComplete;

    public int PlaceCount => _places.Count;

    /// <summary>How many times this pooled copy has been shown to its end.</summary>
    public int Showings { get; private set; }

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

    /// <summary>Goes back to the pool by itself. A fight shows dozens a second, too many to await each.</summary>
    public void Show(TemplatePoolManager pool, SceneObject template)
    {
        _animator.SetTrigger(ShowTrigger);
        (_home, _secondsLeft) = ((pool, template), _showDuration);
    }

    protected override void OnFrame()
    {
        if (_home is var (pool, template) && (_secondsLeft -= Time.Delta) <= 0)
        {
            _home = null;
            Showings++;
            EventPopupShowComplete?.Invoke();
            pool.Free(template, SceneObject);
        }
    }
}
