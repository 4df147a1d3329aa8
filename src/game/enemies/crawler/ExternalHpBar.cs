namespace Velloran.Game.Enemies;

/// <summary>A health bar on a canvas of its own, which follows a figure without turning with it.</summary>
public sealed class ExternalHpBar : BnProgressBar
{
    private static readonly Vector3 CanvasScale = new(1f, 2f, 0f);

    [Editable] private Vector3 _distanceFromCenter = Vector3.One;

    private SceneObject? _canvas;

    public SceneObject? Character { get; private set; }

    public void Initialize(ICharacter character, SceneObject canvas)
    {
        Character = character.DravikController.SceneObject;
        _canvas = canvas;
        var health = character.HealthModel!;
        SceneObject.SetActive(health.CurrentHealth != health.MaximumHealth && health.CurrentHealth > 0);
        canvas.Transform.LocalScale = CanvasScale;
    }

    public void DestroyCanvas() => _canvas?.Destroy();

    protected override void OnActivated()
    {
        base.OnActivated();
        Follow();
    }

    // Late, because the figure has to move first.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Character.IsAlive() && _canvas.IsAlive())
        {
            _canvas.Transform.Position = Character.Transform.Position + _distanceFromCenter;
        }
    }
}
