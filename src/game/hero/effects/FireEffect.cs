namespace Velloran.Game.Hero;

/// <summary>Burns a figure in ten small hits a second.</summary>
public sealed class FireEffect(FireEffectModel model) : Effect<FireEffectModel>(model)
{
    private const int TicksPerSecond = 10;
    private const float TickInterval = 0.1f;

    private readonly DamageInfo _damageInfo = new(model.DamagePerSecond / TicksPerSecond, false, DamageType.Effect);
    private ICharacter _character = null!;
    private float _currentTime;

    public override void Initialize(ICharacter character) => _character = character;

    public override async Task Process()
    {
        for (; _currentTime < EffectSettings.Duration; _currentTime += TickInterval)
        {
            await Wait.Seconds(TickInterval);

            // A figure that went with its level must not die, and be rewarded, afterwards.
            if (!_character.IsAlive())
            {
                return;
            }

            _character.Damage(_damageInfo);
        }
    }
}

/// <summary>How many seconds a fire burns, and how hard.</summary>
public sealed class FireEffectModel
{
    public int Duration { get; set; }

    public int DamagePerSecond { get; set; }
}
