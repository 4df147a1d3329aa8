namespace Velloran.Game.Battle;

/// <summary>The tutorial's one line of advice. It neither pauses the battle nor takes presses, and it fades while the hero or a
/// target is behind it, since the camera can bring either there.</summary>
public sealed class TutorialMessageBox : TutorialPopup<TutorialMessageBoxParameters>
{
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Alpha a second, so that the box neither blinks nor lags behind a hero who flies through it.</summary>
    private const float FadeSpeed = 5f;

    [Editable] private Label _textComponent = null!;
    [Editable] private WidgetBox _box = null!;
    [Editable] private WidgetGroup _veil = null!;

    protected override void OnCreate()
    {
        if (!_textComponent.IsAlive())
        {
            throw new InvalidOperationException("Text component is not found.");
        }
    }

    protected override void Present(TutorialMessageBoxParameters parameters)
    {
        _veil.Alpha = 1;
        _textComponent.Text = parameters.Message;
        if (parameters.Duration > 0)
        {
            StartRoutine(WaitAndExit(parameters));
        }
    }

    protected override void OnLateFrame()
    {
        var target = Parameters is { } parameters && HidesAny(parameters.InSight) ? SeeThroughAlpha : 1;
        _veil.Alpha = Maths.MoveTowards(_veil.Alpha, target, FadeSpeed * Time.UnscaledDelta);
    }

    private bool HidesAny(List<DravikController> figures)
    {
        if (Scene.View is not { } view)
        {
            return false;
        }

        foreach (var figure in figures)
        {
            if (!figure.IsAlive() || !figure.SceneObject.IsActive)
            {
                continue;
            }

            // The middle and both ends, so that a figure half behind the box counts.
            var middle = figure.ColliderCenterPosition;
            var half = new Vector2(0, figure.ColliderSize.Y / 2);
            if (Covers(view, middle) || Covers(view, middle + half) || Covers(view, middle - half))
            {
                return true;
            }
        }

        return false;
    }

    private bool Covers(Camera view, Vector2 levelPoint) => _box.Contains(view.WorldToScreen(levelPoint.ToVector3()));

    private static IEnumerator WaitAndExit(TutorialMessageBoxParameters parameters)
    {
        yield return Wait.Seconds(parameters.Duration);
        parameters.ClosePopup();
    }
}
