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

    /// <summary>Offsets from the figure to try, in order. One is taken only where it covers no other popup.</summary>
    [Editable] private List<Vector2> _places = [Vector2.Zero];

    /// <summary>The largest the show makes the text, as a share of its size at rest.</summary>
    [Editable] private float _growth = 1f;

    /// <summary>How far the show lifts the text.</summary>
    [Editable] private float _rise;

    /// <summary>The room kept clear around the letters, as a share of the font's size.</summary>
    [Editable] private float _margin = 0.15f;

    private (TemplatePoolManager Pool, SceneObject Template)? _home;
    private float _secondsLeft;
    private (Vector2 Position, float Scale) _textAtRest;

    public event Action? EventPopupShowComplete;

    public int PlaceCount => _places.Count;

    /// <summary>What it may cover in the world during its show, once it has a place.</summary>
    public Rect Footprint { get; private set; }

    /// <summary>When it took its place, counted in popups; a larger number is newer.</summary>
    public long Turn { get; private set; }

    public bool IsShowing => _home is not null && _body.SceneObject.IsActive;

    public void Initialize(string info) => _text.Text = info;

    public void Initialize(string info, Color color)
    {
        Initialize(info);
        _text.Color = color;
    }

    /// <summary>What it would cover at one of its places: the letters at their largest, all the way up, with a margin.</summary>
    public Rect FootprintAt(int place)
    {
        var layout = _text.Layout;
        var scale = MathF.Abs(_body.WorldScale.X * _textAtRest.Scale);
        var letters = layout.InkSize * scale * _growth + new Vector2(2 * _margin * layout.FontSize * scale);
        var center = Transform.Position.XY + (_places[place] * Transform.WorldScale.X) + (_textAtRest.Position * _body.WorldScale.X);
        var lowest = Rect.FromCenter(center, letters);
        return lowest with { Height = lowest.Height + _rise };
    }

    public void TakePlace(int place, long turn)
    {
        (Footprint, Turn) = (FootprintAt(place), turn);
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

    // Before any show has moved the text.
    protected override void OnCreate() => _textAtRest = (_text.Transform.LocalPosition.XY, _text.Transform.LocalScale.X);

    protected override void OnFrame()
    {
        if (_home is var (pool, template) && (_secondsLeft -= Time.Delta) <= 0)
        {
            _home = null;
            EventPopupShowComplete?.Invoke();
            pool.Free(template, SceneObject);
        }
    }
}
