/*
 * Holds no level of its own: the current model lives in the shared PlayerMetaSpecsModel under this
 * service's spec type. Reading Model creates the default on first use, and each step builds a new
 * model from table rows and stores it there.
 */
namespace Velloran.Game.Meta;

/// <summary>Steps a spec through its table by replacing its model. It charges nothing.</summary>
public abstract class BaseSpecService<TBalanceService, TModel, TDef>(
    PlayerMetaSpecsModel specModel,
    TBalanceService balanceService,
    PlayerSpecType specType,
    Func<TDef, TDef?, TModel> createModel) : ISpecService
    where TBalanceService : BaseSpecBalanceService<TDef>
    where TModel : BaseSpecModel
    where TDef : BasePlayerSpecDef, new()
{
    public PlayerMetaSpecsModel SpecModel { get; } = specModel;

    public TBalanceService BalanceService { get; } = balanceService;

    public PlayerSpecType SpecType { get; } = specType;

    public TModel Model
    {
        get
        {
            if (SpecModel.GetModel(SpecType) is null)
            {
                CreateDefaultModel();
            }

            return (TModel)SpecModel.GetModel(SpecType)!;
        }
        set => SpecModel.SetModel(SpecType, value);
    }

    public int MaxLevel => BalanceService.MaxLevel;

    public bool MaxLevelReached => BalanceService.IsMaxLevel(Model.Current.SpecLevel);

    public BaseSpecModel GetModel() => Model;

    /// <summary>
    /// The default is a blank definition, not a table row, with the row of level 1 as the next to
    /// buy.
    /// </summary>
    public void CreateDefaultModel() => Model = createModel(new TDef(), BalanceService.Get(1));

    public void UpgradeSpec(int levelCount)
    {
        if (MaxLevelReached)
        {
            return;
        }

        // From level 2, a count of 3 gives row 5, with row 6 as the next, or null if 5 is the top.
        var level = Model.Current.SpecLevel + levelCount;
        Model = createModel(BalanceService.Get(level), BalanceService.IsMaxLevel(level) ? null : BalanceService.Get(level + 1));
    }
}
