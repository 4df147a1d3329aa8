namespace Velloran.Game.Hero;

/// <summary>The hero's health, which heals with the meta game's extra recovery and grows with the health bonus.</summary>
public sealed class PlayerHealthModel(int maxHp, PlayerMetaModel playerMetaModel) : HealthModel(maxHp)
{
    private float _abilityModifier;

    /// <summary>A heal that is shown to the player, with its whole amount.</summary>
    public event Action<int>? EventHealUp;

    public override void AddHealth(int health, bool isHeal)
    {
        var total = health + Maths.CeilToInt(health / 100f * playerMetaModel.ExtraHpRecover);
        base.AddHealth(total, false);
        if (isHeal)
        {
            EventHealUp?.Invoke(total);
        }
    }

    /// <summary>Each level compounds on the last, and the last level's percentage comes off the heal as plain points.</summary>
    public void EventHealthBonusAbilityLevelIncrease(HealthBonusAbilityModel model)
    {
        var percent = model.HealthBonus;
        MaximumHealth += Maths.RoundToInt(MaximumHealth / 100f * percent);
        AddHealth(Maths.RoundToInt(MaximumHealth / 100f * percent - _abilityModifier), false);
        _abilityModifier = percent;
    }
}
