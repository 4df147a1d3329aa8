/*
 * Supplies the firing steps with ammunition: TakeAmmo pays for a shot, and FillMagazine loads the
 * magazine on each equip and at the end of a reload.
 */
namespace Velloran.Game.Hero;

// Ammunition: what a use takes, and refilling the magazine by a timed reload.
public partial class Weapon
{
    public bool MagazineBased;
    public int MagazineSize = 30;
    public bool AutoReload;
    public float ReloadTime = 2f;
    public int AmmoConsumedPerShot = 1;
    public float AutoDestroyWhenEmptyDelay = 1f;

    /// <summary>
    /// Stays set until the reload's last step; presses, releases and shot requests are ignored
    /// meanwhile.
    /// </summary>
    private bool _reloading;

    public WeaponAmmo? WeaponAmmo { get; private set; }

    public int CurrentAmmoLoaded { get; set; }

    public virtual void InitiateReloadWeapon()
    {
        if (!_reloading)
        {
            WeaponState.ChangeState(WeaponStates.WeaponReloadStart);
            _reloading = true;
        }
    }

    /// <summary>A routine that does away with a weapon that has run dry.</summary>
    public IEnumerator WeaponDestruction()
    {
        yield return Wait.Seconds(AutoDestroyWhenEmptyDelay);
        SceneObject.Destroy();
    }

    private bool TakeAmmo()
    {
        if (!MagazineBased)
        {
            // Any amount taken counts: with 2 left and 3 per shot, the shot still fires.
            return WeaponAmmo is null || WeaponAmmo.Take(AmmoConsumedPerShot) > 0;
        }

        if (CurrentAmmoLoaded < 1)
        {
            return false;
        }

        CurrentAmmoLoaded -= AmmoConsumedPerShot;
        return true;
    }

    private void FillMagazine()
    {
        if (WeaponAmmo is null)
        {
            CurrentAmmoLoaded = MagazineSize;
        }
        else if (MagazineBased)
        {
            // With 12 of 30 loaded and 10 in stock, the magazine ends at 22.
            CurrentAmmoLoaded += WeaponAmmo.Take(MagazineSize - CurrentAmmoLoaded);
        }
    }
}
