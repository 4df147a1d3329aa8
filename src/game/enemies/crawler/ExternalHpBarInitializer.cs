namespace Velloran.Game.Enemies;

/// <summary>Makes a floating health bar for a figure from a canvas template.</summary>
public sealed class ExternalHpBarInitializer(ICharacter character, SceneObject hpBarCanvasTemplate)
{
    public ExternalHpBar Initialize()
    {
        var canvas = hpBarCanvasTemplate.Instantiate();
        var bar = canvas.GetInChildren<ExternalHpBar>(includeInactive: true)
            ?? throw new InvalidOperationException($"{hpBarCanvasTemplate.Name} has no {nameof(ExternalHpBar)}.");
        bar.Initialize(character, canvas);
        return bar;
    }
}
