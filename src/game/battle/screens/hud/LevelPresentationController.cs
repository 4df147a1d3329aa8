/*
 * Fills and shows the banner on Activate, then hides it with a routine once the given duration has
 * passed.
 */
namespace Velloran.Game.Battle;

/// <summary>The banner that names a level as it begins.</summary>
public sealed class LevelPresentationController : Behaviour
{
    private const string StartAnim = "Start";

    public Animator? Animator;

    /// <summary>Taken from this object when not set.</summary>
    public Picture? Image;
    public Label Text = null!;

    public void Activate(LevelPresentationSettings settings)
    {
        Text.Text = settings.Description;
        Text.Color = settings.TextColor;
        SceneObject.SetActive(true);
        // Settings without a picture keep the sprite that is already there.
        Image?.Sprite = settings.Picture ?? Image.Sprite;
        Animator?.SetTrigger(StartAnim);
        // An earlier banner's routine would otherwise hide this one too soon: with 3 seconds each,
        // a second call after 2 would show for only 1.
        StopRoutines();
        StartRoutine(HideAfter(settings.PresentationDuration));
    }

    protected override void OnCreate() => Image ??= Get<Picture>();

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SceneObject.SetActive(false);
    }
}
