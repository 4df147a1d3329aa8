namespace Velloran.Game.Hero;

/// <summary>A pooled object that hurts through a damage area for a while. Its kinds differ in what sets them off.</summary>
public abstract class Bomb : Behaviour
{
    private const string ColorProperty = "_Color";

    public DamageOnTouch DamageOnTouch = null!;
    public BnFeedbacks? ExplosionFeedback;
    public BnFeedbacks? DamageFeedback;
    public BnFeedbacks? DeathFeedback;
    public bool FlickerSprite = true;
    public float TimeBeforeFlicker = 1f;
    public Collider? DamageAreaCollider;

    /// <summary>Seconds. It must outlast two physics steps, or the blast may touch nobody.</summary>
    public float DamageAreaActiveDuration = 1f;

    protected float _timeSinceStart;
    protected Drawable? _renderer;
    protected bool _damageAreaActive;

    private Color _initialColor = Color.White;

    /// <summary>The bomb is spent; whoever took it from the pool returns it.</summary>
    public event Action<SceneObject>? EventDestroy;

    public DamageOnTouch Damage => DamageOnTouch;

    public TemplatePoolManager? TemplatePoolManager { get; private set; }

    public void SetPool(TemplatePoolManager pool)
    {
        TemplatePoolManager = pool;
        ExplosionFeedback?.SetPool(pool);
        DamageFeedback?.SetPool(pool);
        DeathFeedback?.SetPool(pool);
    }

    /// <summary>Arms the bomb. A radius of 0 keeps the template's area.</summary>
    public virtual void Initialize(int damage, float radius, TemplatePoolManager? poolManager)
    {
        ExplosionFeedback?.Initialization(SceneObject, poolManager);
        Arm(damage, radius > 0f ? radius : null);
    }

    protected override void OnActivated() => Initialization();

    protected virtual void Initialization()
    {
        if (DamageAreaCollider is null)
        {
            VnDebug.LogWarning(
                $"There's no damage area associated to this bomb : {SceneObject.Name}. You should set one in its template.");
            return;
        }

        DamageAreaCollider.IsTrigger = true;
        DisableDamageArea();
        if (_renderer is null && TryGet(out _renderer) && _renderer.Material.Has(ColorProperty))
        {
            _initialColor = _renderer.Material.GetColor(ColorProperty);
        }

        // A bomb that was pooled early may still be hidden or flickering.
        RestoreRenderer();
        _timeSinceStart = 0f;
        _damageAreaActive = false;
    }

    protected virtual void DestroyInternal()
    {
        RestoreRenderer();
        EventDestroy?.Invoke(SceneObject);
    }

    protected virtual void EnableDamageArea() => DamageAreaCollider?.Enabled = true;

    protected virtual void DisableDamageArea() => DamageAreaCollider?.Enabled = false;

    protected void Arm(int damage, float? radius)
    {
        _timeSinceStart = 0f;
        if (radius is { } value && DamageAreaCollider is CircleShape circle)
        {
            circle.Radius = value;
        }

        DamageOnTouch.OverrideDamage(new DamageInfo(damage, false, DamageType.Hit));
    }

    /// <summary>Tints the sprite; no colour puts its own back.</summary>
    protected void Tint(Color? color) => _renderer?.Material.SetColor(ColorProperty, color ?? _initialColor);

    private void RestoreRenderer()
    {
        _renderer?.Enabled = true;
        Tint(null);
    }
}
