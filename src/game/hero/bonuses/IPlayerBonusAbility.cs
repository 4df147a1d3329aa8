namespace Velloran.Game.Hero;

/// <summary>A bonus ability that acts by itself and is ticked by the hero.</summary>
public interface IPlayerBonusAbility
{
    /// <summary>Runs once, when the ability is taken or restored.</summary>
    void Start();

    /// <summary>Runs at every further level.</summary>
    void Upgrade();

    void ProcessAbility();
}
