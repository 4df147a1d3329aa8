/*
 * The constants are checked first, then every ReviveScreen and GameOverScreen found in the
 * content. Labels and weapon pictures are read from the screens' fields by name, so renaming such
 * a field means changing its string here as well. CheckGameOver leaves out the path, which Check
 * puts before each problem.
 */
namespace Velloran.Playtest;

/// <summary>The revive and game-over screens must agree with the balance, which they partly show as fixed text.</summary>
public sealed class BattleEndingRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var constants = content.Balance.ConstantService;
        if (constants.ReviveTimer < 1)
        {
            yield return "Balance/BalanceConstant: a ReviveTimer below 1 ends before the screen is up";
        }

        foreach (var (path, screen) in content.Components<ReviveScreen>())
        {
            // The whole text must equal the number, so a space or a sign beside the price fails.
            if (LoadedContent.Field<Label>(screen, "_hardReviveText").Text != $"{constants.ReviveHard}")
            {
                yield return $"{path}: the price must read {constants.ReviveHard}";
            }
        }

        foreach (var (path, screen) in content.Components<GameOverScreen>())
        {
            foreach (var problem in CheckGameOver(screen, content.Balance))
            {
                yield return $"{path}: {problem}";
            }
        }
    }

    private static IEnumerable<string> CheckGameOver(GameOverScreen screen, VnBalanceModule balance)
    {
        if (LoadedContent.Field<Label>(screen, "_hardButtonText").Text != $"{balance.ConstantService.DoubleRewardHard}")
        {
            yield return $"the price must read {balance.ConstantService.DoubleRewardHard}";
        }

        var gemsLine = LoadedContent.Field<Label>(screen, "_hardText").Transform.Parent!.SceneObject;
        // Inactive children count too: a button under this parent would vanish along with the
        // gems' label.
        if (gemsLine.GetInChildren<Button>(includeInactive: true) is not null)
        {
            yield return "the gems' label needs a parent of its own, which is hidden with it";
        }

        var weapons = LoadedContent.Field<EquipWeaponConfigs>(screen, "_weaponConfigs");
        var shown = LoadedContent.Field<List<EquipWeaponConfig>>(weapons, "_configs");
        var rewards = balance.TierBalanceService.Models.SelectMany(tier => tier.Levels).Select(level => level.RewardWeaponId);
        // Except compares as sets, so a weapon that several levels award is reported once. Levels
        // without a reward are filtered out first.
        foreach (var weapon in rewards.Where(id => !string.IsNullOrEmpty(id)).Except(shown.Select(entry => entry.Id)))
        {
            yield return $"cannot show the reward weapon '{weapon}'";
        }
    }
}
