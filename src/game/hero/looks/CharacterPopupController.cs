/*
 * Turns the events of the character on its object into coloured popups. While active it listens
 * for damage, and for evasions and heals too if the character is a Player. Each handler picks text
 * and colour, and CreatePopup takes a popup from the pool, fills it and has PopupsOnShow place it.
 * Initialize must have supplied a pool by then, or nothing is shown.
 */
using System.Globalization;

namespace Velloran.Game.Hero;

/// <summary>Shows floating text over the figure on its object: damage taken and, for the hero, heals and evasions.</summary>
public sealed class CharacterPopupController : Behaviour
{
    [Editable] private Color _defaultColor = Color.White;
    [Editable] private Color _takeDamageColor = new(1f, 0.9215686f, 0.0156863f, 1f);
    [Editable] private Color _takeCriticalDamageColor = new(1f, 0f, 0f, 1f);
    [Editable] private Color _healUpColor = new(0f, 1f, 0f, 1f);

    private ICharacter _character = null!;
    private TemplatePoolManager? _templatePoolManager;

    public void Initialize(TemplatePoolManager? templatePoolManager) => _templatePoolManager = templatePoolManager;

    protected override void OnCreate() => _character = SceneObject.Require<ICharacter>();

    protected override void OnActivated()
    {
        _character.EventDamage += OnDamage;
        if (_character is Player hero)
        {
            hero.EventDamageEvaded += OnDamageEvaded;
            hero.EventHealUp += OnHealUp;
        }
    }

    /// <summary>
    /// Mirrors OnActivated line by line; a handler left attached would run twice per event after
    /// the next activation.
    /// </summary>
    protected override void OnDeactivated()
    {
        _character.EventDamage -= OnDamage;
        if (_character is Player hero)
        {
            hero.EventDamageEvaded -= OnDamageEvaded;
            hero.EventHealUp -= OnHealUp;
        }
    }

    private void OnDamage(DamageInfo info)
    {
        var color = info.Crit ? _takeCriticalDamageColor : _takeDamageColor;
        CreatePopup(info.Damage.ToString(CultureInfo.InvariantCulture), color);
    }

    private void OnDamageEvaded() => CreatePopup("EVADED", _defaultColor);

    private void OnHealUp(int healValue) => CreatePopup($"+{healValue}", _healUpColor);

    private void CreatePopup(string info, Color color)
    {
        if (_character.CharacterConfiguration.BaseConfiguration.CharacterPopupTemplate is not { } template
            || _templatePoolManager is not { } pool)
        {
            return;
        }

        var popup = pool.Spawn(template, Transform.Position.XY).Require<CharacterPopup>();
        // The text must be set before the popup is placed, because its footprint is measured from
        // the laid-out letters. Show hands over the pool and template with which the popup later
        // frees itself.
        popup.Initialize(info, color);
        popup.Show(pool, template);
        PopupsOnShow.Current.Place(popup);
    }
}
