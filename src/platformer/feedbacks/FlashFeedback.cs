namespace Velloran.Platformer;

/// <summary>Flashes every sprite of a cut-out figure in one colour.</summary>
public sealed class FlashFeedback : TimedFeedback
{
    public Color Color = Color.White;

    /// <summary>1 hides the sprites' own colours at the peak.</summary>
    public float Strength = 0.9f;

    private IReadOnlyList<SpriteView> _sprites = [];

    protected override void Bind(SceneObject target) => _sprites = target.GetAllInChildren<SpriteView>(includeInactive: true);

    protected override void Apply(float progress, float intensity)
    {
        var amount = Maths.Clamp01(Strength * intensity * (1f - progress * progress));
        for (var i = 0; i < _sprites.Count; i++)
        {
            _sprites[i].Material.SetColor("_FlashColor", Color);
            _sprites[i].Material.SetFloat("_Flash", amount);
        }
    }
}
