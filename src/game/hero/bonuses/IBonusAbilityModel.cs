namespace Velloran.Game.Hero;

/// <summary>A bonus ability that the hero owns, at its present level.</summary>
public interface IBonusAbilityModel
{
    BonusAbilityType Type { get; }

    int Level { get; }

    bool IsMaxLevel { get; }

    void ChangeDefToNextLevel();

    void SetDefLevel(int level);
}
