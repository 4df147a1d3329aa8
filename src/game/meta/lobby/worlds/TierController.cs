namespace Velloran.Game.Meta;

/// <summary>Shows a world's picture as locked or open, and an open one's effects while it is in focus.</summary>
public sealed class TierController : Behaviour
{
    [Editable] private SceneObject _particleObject = null!;
    [Editable] private Picture _lockImage = null!;
    [Editable] private Picture _portalImage = null!;
    [Editable] private SceneObject _flashContainer = null!;
    [Editable] private Color _lockPortalColor = new(0.2f, 0.2f, 0.2f, 1);
    [Editable] private Color _defaultColor = Color.White;
    [Editable] private float _hideDuration = 0.5f;

    private bool _lockActivated;
    private Wait? _waitForHide;

    public void SetLockActive(bool locked)
    {
        _lockActivated = locked;
        _lockImage.SceneObject.SetActive(locked);
        _portalImage.Color = locked ? _lockPortalColor : _defaultColor;
        ShowEffects(!locked);
    }

    /// <summary>The effects linger as the picture slides away, and then go out even if it has come back meanwhile.</summary>
    public async void ActivateEffects(bool on)
    {
        if (_lockActivated)
        {
            return;
        }

        if (!on && _waitForHide is not null)
        {
            await _waitForHide;
        }
        else if (!on)
        {
            // The first hide is the one of setting up, when there is nothing to see off.
            _waitForHide = Wait.Seconds(_hideDuration);
        }

        ShowEffects(on);
    }

    private void ShowEffects(bool visible)
    {
        _flashContainer.SetActive(visible);
        _particleObject.SetActive(visible);
    }
}
