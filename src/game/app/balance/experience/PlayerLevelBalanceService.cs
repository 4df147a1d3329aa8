/*
 * Finds the level by walking the rows in table order, which therefore must rise in experience.
 */
namespace Velloran.Game.App;

/// <summary>Turns a battle's experience into the hero's level.</summary>
public sealed class PlayerLevelBalanceService(IBalanceLoader loader) : DictionaryBalanceService<PlayerLevelDef, int>(loader)
{
    public int MaxLevel => (Definitions.FindLast(row => row.Exp != 0) ?? throw Broken("has no level that takes experience")).Level;

    public int CalculateLevel(int experience)
    {
        // Counts the rows reached: with Exp 0, 100 and 250, experience 120 gives 2.
        var level = 0;
        while (level < Definitions.Count && Definitions[level].Exp <= experience)
        {
            level++;
        }

        return level;
    }

    public bool IsMaxLevel(int level) => level == MaxLevel;
}
