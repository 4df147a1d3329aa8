/*
 * Maps each spec type to its current model, and is the one store that the spec services read and
 * write. The keys are all laid down at the start with null values, so storing a model later fills
 * a slot without changing the order. Listeners learn of each replacement through the event in
 * SetModel.
 */
namespace Velloran.Game.Meta;

/// <summary>The current model of each spec. Models are replaced on an upgrade, never changed.</summary>
public sealed class PlayerMetaSpecsModel
{
    /// <summary>Raised before the new model is stored.</summary>
    public event Action<(PlayerSpecType Type, BaseSpecModel? Old, BaseSpecModel New)>? EventModelChanged;

    /// <summary>In the order in which the specs are listed to the player.</summary>
    public OrderedDictionary<PlayerSpecType, BaseSpecModel?> Models { get; } = new()
    {
        [PlayerSpecType.Damage] = null,
        [PlayerSpecType.Health] = null,
        [PlayerSpecType.ShootSpeed] = null,
        [PlayerSpecType.CriticalChance] = null,
        [PlayerSpecType.CriticalDamage] = null,
        [PlayerSpecType.ExtraGold] = null,
        [PlayerSpecType.ExtraXp] = null,
        [PlayerSpecType.ExtraHpRecover] = null,
        [PlayerSpecType.IronSkin] = null,
    };

    /// <summary>
    /// These typed views give null until a model of the matching class has been stored.
    /// </summary>
    public DamageSpecModel? DamageSpecModel => GetModel(PlayerSpecType.Damage) as DamageSpecModel;
    public HealthSpecModel? HealthSpecModel => GetModel(PlayerSpecType.Health) as HealthSpecModel;
    public ShootSpeedSpecModel? ShootSpeedSpecModel => GetModel(PlayerSpecType.ShootSpeed) as ShootSpeedSpecModel;
    public CriticalChanceSpecModel? CriticalChanceSpecModel => GetModel(PlayerSpecType.CriticalChance) as CriticalChanceSpecModel;
    public CriticalDamageSpecModel? CriticalDamageSpecModel => GetModel(PlayerSpecType.CriticalDamage) as CriticalDamageSpecModel;
    public ExtraGoldSpecModel? ExtraGoldSpecModel => GetModel(PlayerSpecType.ExtraGold) as ExtraGoldSpecModel;
    public ExtraXpSpecModel? ExtraXpSpecModel => GetModel(PlayerSpecType.ExtraXp) as ExtraXpSpecModel;
    public ExtraHpRecoverSpecModel? ExtraHpRecoverSpecModel => GetModel(PlayerSpecType.ExtraHpRecover) as ExtraHpRecoverSpecModel;
    public IronSkinSpecModel? IronSkinSpecModel => GetModel(PlayerSpecType.IronSkin) as IronSkinSpecModel;

    /// <summary>
    /// Null means that no model is stored yet; a type without a slot throws.
    /// </summary>
    public BaseSpecModel? GetModel(PlayerSpecType type) => Models[type];

    public void SetModel(PlayerSpecType type, BaseSpecModel model)
    {
        // The old model is read from the slot before it is overwritten. A handler that needs the
        // new one must take it from the event, as GetModel still returns the old.
        EventModelChanged?.Invoke((type, Models[type], model));
        Models[type] = model;
    }

    /// <summary>
    /// A new list in slot order, leaving out the empty slots.
    /// </summary>
    public List<BaseSpecModel> GetModels() => [.. Models.Values.OfType<BaseSpecModel>()];
}
