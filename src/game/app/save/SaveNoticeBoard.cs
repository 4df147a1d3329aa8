namespace Velloran.Game.App;

/// <summary>
/// Tells the player what start-up found wrong with the save, one notice after another, and shows a line for as long as
/// progress cannot be written, then another when it can again.
/// </summary>
public sealed class SaveNoticeBoard : Behaviour
{
    /// <summary>How long the line that writing works again stays.</summary>
    private const float RecoveredSeconds = 4;

    [Editable] private SceneObject _notice = null!;
    [Editable] private Label _title = null!;
    [Editable] private Label _text = null!;
    [Editable] private Button _okButton = null!;
    [Editable] private SceneObject _banner = null!;
    [Editable] private Label _bannerText = null!;

    private readonly Queue<SaveNotice> _waiting = new();
    private bool _wasFailing;
    private float _bannerEnd;

    /// <summary>Raised when the player has closed the last notice.</summary>
    public event Action? EventAllRead;

    /// <summary>Whether a notice is up and waits for the player.</summary>
    public bool IsShowing => _notice.IsActiveSelf;

    public void Show(IEnumerable<SaveNotice> notices)
    {
        foreach (var notice in notices)
        {
            _waiting.Enqueue(notice);
        }

        if (!IsShowing)
        {
            ShowNext();
        }
    }

    protected override void OnCreate()
    {
        _notice.SetActive(false);
        _banner.SetActive(false);
        _okButton.Clicked += ShowNext;
    }

    protected override void OnRemoved() => _okButton.Clicked -= ShowNext;

    protected override void OnFrame()
    {
        var failing = Preferences.CannotWrite;
        if (failing != _wasFailing)
        {
            _wasFailing = failing;
            _bannerText.Text = failing
                ? $"Your progress cannot be saved in\n{Path.GetDirectoryName(Preferences.FilePath)}\nThe game keeps trying."
                : "Your progress is saved again.";
            _bannerEnd = failing ? float.PositiveInfinity : Time.Real + RecoveredSeconds;
            _banner.SetActive(true);
        }
        else if (_banner.IsActiveSelf && Time.Real >= _bannerEnd)
        {
            _banner.SetActive(false);
        }
    }

    private void ShowNext()
    {
        if (_waiting.TryDequeue(out var notice))
        {
            _title.Text = notice.Title;
            _text.Text = notice.Text;
            _notice.SetActive(false);
            _notice.SetActive(true);
            return;
        }

        var wasShowing = IsShowing;
        _notice.SetActive(false);
        if (wasShowing)
        {
            EventAllRead?.Invoke();
        }
    }
}
