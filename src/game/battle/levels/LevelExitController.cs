namespace Velloran.Game.Battle;

/// <summary>A level's portal: dark until it is opened, then it lights up and takes the hero in, once.</summary>
public sealed class LevelExitController : Behaviour
{
    [Editable, SoundPath] private string _enterSoundEvent = "sound:/GAME_PLAY/level/portal_enter";
    [Editable] private float _doorOpenDelay = 0.1f;

    /// <summary>Shown while the portal is open.</summary>
    [Editable] private SceneObject? _particle;
    [Editable] private Color _colorDisable = Color.Black;
    [Editable] private float _showDuration = 0.5f;

    private readonly OwnedSound _enterEvent = new();
    private readonly Cancellation _opening = new();
    private SpriteView? _sprite;
    private Color _defaultColor;

    /// <summary>Null until the portal is fully open.</summary>
    private Player? _player;
    private bool _isTriggered;

    /// <summary>Fully open: the hero may step in.</summary>
    public bool IsOpen => _player is not null;

    /// <summary>The hero has stepped in and begins to dissolve.</summary>
    public event Action? EventPortalTriggered;

    /// <summary>The hero has dissolved.</summary>
    public event Action? EventExitEntry;

    private Color SpriteColor
    {
        set => _sprite?.Color = value;
    }

    /// <summary>Opens the portal for this hero.</summary>
    public void Initialize(Player player) => Open(player, _opening.Renew()).Forget();

    protected override void OnCreate()
    {
        _enterEvent.Load(_enterSoundEvent);
        _sprite = Get<SpriteView>();
        _defaultColor = _sprite?.Color ?? Color.White;
    }

    protected override void OnActivated()
    {
        SpriteColor = _colorDisable;
        _particle?.SetActive(false);
        _isTriggered = false;
    }

    protected override void OnDeactivated() => _opening.Cancel();

    protected override void OnRemoved() => _enterEvent.StopAndRelease(fadeOut: false);

    protected override void OnOverlapContinues(Collider other)
    {
        if (_player is null || _isTriggered || other.SceneObject.Tag != _player.SceneObject.Tag)
        {
            return;
        }

        _enterEvent.Start();
        _isTriggered = true;
        EventPortalTriggered?.Invoke();
        _player.InvokeDissolveEffect(hide: true, () => EventExitEntry?.Invoke());
    }

    private async Task Open(Player player, CancellationToken token)
    {
        await Delay.Seconds(_doorOpenDelay, token);
        await ExecuteUtils.AnimationAction(t => SpriteColor = Color.Lerp(_colorDisable, _defaultColor, t), _showDuration, token);
        _player = player;
        _particle?.SetActive(true);
    }
}
