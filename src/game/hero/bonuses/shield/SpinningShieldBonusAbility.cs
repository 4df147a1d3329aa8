namespace Velloran.Game.Hero;

/// <summary>Keeps a ring of shields circling the hero.</summary>
public sealed class SpinningShieldBonusAbility(
    CharacterAbilityBaseDependencies dependencies,
    SpinningShieldSettings shieldSettings,
    Player player,
    SpinningShieldBonusAbilityModel model)
    : PlayerBonusAbility<SpinningShieldBonusAbilityModel>(dependencies, player, model)
{
    private const float DegreesPerSpeedUnit = 100f;

    private readonly List<Transform> _shields = [];

    public override void Start() => Upgrade();

    /// <summary>Adds the missing shields and spreads all of them evenly, the last straight above the hero.</summary>
    public override void Upgrade()
    {
        while (_shields.Count < Model.Def.ShieldCount)
        {
            _shields.Add(shieldSettings.SceneObject.Instantiate(Player.Transform).Transform);
        }

        var step = 360f / Model.Def.ShieldCount;
        for (var i = 0; i < _shields.Count; i++)
        {
            SetupShieldPosition(_shields[i], step, step * i);
        }
    }

    public override void ProcessAbility()
    {
        var degrees = Model.Def.Speed * DegreesPerSpeedUnit * Time.Delta;
        foreach (var shield in _shields)
        {
            shield.RotateAround(Player.Transform.Position, Vector3.UnitZ, degrees);
        }
    }

    private void SetupShieldPosition(Transform shield, float angle, float offset)
    {
        shield.LocalPosition = BnMaths.DirectionFromAngle2D(angle, offset) * Model.Def.DistanceFromPlayer;

        // The orbit turns the shield as well, so one that starts facing outwards stays so.
        shield.LocalAngle = -(angle + offset);
    }
}
