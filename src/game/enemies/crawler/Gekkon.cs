namespace Velloran.Game.Enemies;

/// <summary>Crawls over floors, walls and ceilings. Its health bar floats beside it, so that the bar stays upright.</summary>
public sealed class Gekkon : Enemy<GekkonConfig>
{
    [Editable] private SceneObject _hpBarCanvasContainer = null!;

    private ExternalHpBar? _externalBar;

    public override void Initialize(
        Player player, LevelEnvironment levelEnvironment, EnemyModel model, TemplatePoolManager templatePoolManager)
    {
        base.Initialize(player, levelEnvironment, model, templatePoolManager);
        _externalBar?.DestroyCanvas();
        _progressBar = _externalBar = new ExternalHpBarInitializer(this, _hpBarCanvasContainer).Initialize();
        Get<AiStickyWalking>()?.ProgressBar = _externalBar;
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
