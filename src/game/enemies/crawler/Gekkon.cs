/*
 * Puts together a crawler from a weapon, the surface movement and a separate health bar canvas,
 * while AiStickyWalking does the steering. Initialize runs the base set-up, makes the bar, then
 * gives the walking component that bar and the area it may roam. The canvas is made without a
 * parent, so this class has to destroy it itself.
 */
namespace Velloran.Game.Enemies;

/// <summary>Crawls over floors, walls and ceilings. Its health bar floats beside it, so that the bar stays upright.</summary>
[Builds(typeof(CharacterHandleWeapon), typeof(CharacterSticknessMovement))]
public sealed class Gekkon : Enemy<GekkonConfig>
{
    /// <summary>
    /// The box must be square because the walking code measures ahead by its width and rests it on
    /// a surface by its height, and the body turns between floor and wall.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.HandleWeaponConfig),
        .. TemplateNeeds.Weightless(this),
        .. TemplateNeeds.Component<AiStickyWalking>(this),
        .. TemplateNeeds.Unless(
            _hpBarCanvasContainer?.GetInChildren<ExternalHpBar>(includeInactive: true) is not null, "a canvas with an ExternalHpBar"),
        .. TemplateNeeds.Unless(
            Get<BoxShape>()?.Size is { } box && box.X == box.Y && CharacterConfig.sticknessMovementConfig.Speed > 0
                && Get<AIActionFaceTarget>() is null,
            "a square box, a speed and no AIActionFaceTarget"),
    ];

    [Editable] private SceneObject _hpBarCanvasContainer = null!;

    private ExternalHpBar? _externalBar;

    public override void Initialize(
        Player player, LevelEnvironment levelEnvironment, EnemyModel model, TemplatePoolManager templatePoolManager)
    {
        base.Initialize(player, levelEnvironment, model, templatePoolManager);
        // A repeated Initialize would otherwise leave the previous canvas behind.
        _externalBar?.DestroyCanvas();
        // Made after the base set-up because the bar reads the figure's HealthModel at once; both
        // fields hold the same bar.
        _progressBar = _externalBar = new ExternalHpBarInitializer(this, _hpBarCanvasContainer).Initialize();
        if (Get<AiStickyWalking>() is { } walking)
        {
            // Lets the walking code hide the bar during a leap and show it again on landing.
            walking.ProgressBar = _externalBar;
            walking.Area = WanderArea.Of(levelEnvironment.Root, levelEnvironment.LevelBounds);
        }
    }

    protected override void InitializeAbilities()
    {
        AddWeapon(CharacterConfig.HandleWeaponConfig);
        AddAbility(new CharacterSticknessMovement(_characterAbilityBaseDependencies, CharacterConfig.sticknessMovementConfig));
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        _externalBar?.DestroyCanvas();
    }
}
