/*
 * Switches one lobby tab between its selected and unselected look and reports presses to the tab
 * bar. The tab does not decide on its own selection: a press raises EventClick, and the bar calls
 * Select here and Unselect on the previous tab. The badge is polled from the services given to
 * Set.
 */
namespace Velloran.Game.Meta;

/// <summary>A tab of the lobby, with a badge while its page has an affordable upgrade.</summary>
public sealed class MetaSubScreenButton : Behaviour
{
    [Editable] private MetaSubScreenType _type;
    public SceneObject Selector = null!;

    /// <summary>Hidden while the tab is selected, so the other parts must not be its children.</summary>
    [Editable] private Button _button = null!;

    [Editable] private SceneObject _buttonName = null!;
    [Editable] private SceneObject _badge = null!;

    private PlayerMetaSpecsService? _specsService;
    private WeaponMetaService? _weaponMetaService;

    public event Action<MetaSubScreenButton>? EventClick;

    public MetaSubScreenType Type => _type;

    public void Set(PlayerMetaSpecsService specsService, WeaponMetaService weaponMetaService)
    {
        _specsService = specsService;
        _weaponMetaService = weaponMetaService;
    }

    public void Select() => ShowSelected(true);

    public void Unselect() => ShowSelected(false);

    protected override void OnActivated() => _button.Clicked += OnClicked;

    protected override void OnDeactivated() => _button.Clicked -= OnClicked;

    /// <summary>
    /// The state is read anew each frame, so no upgrade events are needed. Before Set the services
    /// are null, the patterns fail and the badge stays hidden; tabs of other types never show one.
    /// </summary>
    protected override void OnFrame() => _badge.SetActive(_type switch
    {
        MetaSubScreenType.LevelUp => _specsService is { CanUpgradeSpecs: true },
        MetaSubScreenType.Equip => _weaponMetaService is { HasWeaponsUpgrades: true },
        _ => false,
    });

    private void ShowSelected(bool selected)
    {
        _buttonName.SetActive(selected);
        Selector.SetActive(selected);
        // With its button hidden, a selected tab cannot be pressed again.
        _button.SceneObject.SetActive(!selected);
    }

    private void OnClicked() => EventClick?.Invoke(this);
}
