namespace Velloran.Game.Battle;

/// <summary>A chest. The hero's first touch earns an ability choice, after which it shows itself opened.</summary>
public sealed class AbilitiesSelectScreenTrigger : Behaviour
{
    /// <summary>Seconds of game time, so the chest stays shut behind the choice screen.</summary>
    [Editable] private float _disableDelay = 0.5f;
    [Editable] private Sprite _openedChestSprite = null!;
    [Editable] private Sprite _closedChestSprite = null!;

    private SpriteView _chestSpriteRenderer = null!;
    private Player _player = null!;
    private bool _triggered;

    public event Action? EventTriggered;

    public void Initialize(Player player)
    {
        _chestSpriteRenderer = Require<SpriteView>();
        _chestSpriteRenderer.Sprite = _closedChestSprite;
        _player = player;
    }

    protected override void OnOverlapBegan(Collider other)
    {
        if (_triggered || other.SceneObject.Tag != _player.SceneObject.Tag)
        {
            return;
        }

        _triggered = true;
        EventTriggered?.Invoke();
        CallAfter(_disableDelay, Disable);
    }

    private void Disable()
    {
        _chestSpriteRenderer.Sprite = _openedChestSprite;
        Get<Animator>()?.SetTrigger("Open");
    }
}
