namespace Velloran.Platformer;

/// <summary>Leaves a particle effect in the world, where it plays out whatever becomes of the player's object.</summary>
public sealed class EffectFeedback : BnFeedback
{
    /// <summary>An object with a <see cref="PooledEffect"/>.</summary>
    public PooledEffect Template = null!;

    public Vector2 Offset;
    public float Scale = 1f;

    protected override void Play(BnFeedbacks player, Vector3 position, float intensity)
    {
        var template = Template.SceneObject;
        var instance = player.Pool?.Get(template) ?? template.Instantiate();
        instance.Transform.Position = position + Offset.ToVector3();
        instance.Transform.LocalScale = template.Transform.LocalScale * (Scale * intensity);
        instance.Require<PooledEffect>().Begin(template, player.Pool);
    }
}
