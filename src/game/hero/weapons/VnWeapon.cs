/*
 * Adds two things to equipping: Initialization gives a hero's weapon its projectile modifiers, and
 * InitializeHands moves the owner's hands onto the weapon's grip points. A subclass that fires can
 * read ProjectileModifiers and keep its live shots in SpawnedProjectiles.
 */
namespace Velloran.Game.Hero;

/// <summary>A weapon that holds its owner's hands and, for the hero, carries the modifiers of the bonus abilities.</summary>
public abstract class VnWeapon : Weapon, IProjectileModifiersContainer
{
    public Transform? RightHandPoint;
    public Transform? LeftHandPoint;

    public ProjectileModifiers? ProjectileModifiers { get; set; }

    /// <summary>The shots in flight.</summary>
    public List<Projectile> SpawnedProjectiles { get; } = [];

    public Transform? RightHandTransform { get; private set; }

    public Transform? LeftHandTransform { get; private set; }

    public override void Initialization(ICharacterModel model, TemplatePoolManager pool, Transform weaponAttachment)
    {
        base.Initialization(model, pool, weaponAttachment);
        // Needs the base call first, which sets CharacterModel. Each equip builds a new set, so
        // the abilities already gained are added again.
        if (CharacterModel is PlayerModel hero && ModificatorConfig is not null)
        {
            ProjectileModifiers = new ProjectileModifiers(ModificatorConfig, hero.BonusAbilitiesModel, pool);
            ProjectileModifiers.AddExistingAbilityModifiers();
        }
    }

    public void InitializeHands(Transform rightHandTransform, Transform leftHandTransform)
    {
        RightHandTransform = rightHandTransform;
        LeftHandTransform = leftHandTransform;
        Grip(rightHandTransform, RightHandPoint ?? RightHandHandle);
        Grip(leftHandTransform, LeftHandPoint ?? LeftHandHandle);
    }

    /// <summary>
    /// The hand follows the point from then on, and the zero offset puts it exactly there. Without
    /// a point the hand keeps its parent.
    /// </summary>
    private static void Grip(Transform hand, Transform? point)
    {
        if (point is not null)
        {
            hand.SetParent(point, keepWorld: false);
            hand.LocalPosition = Vector3.Zero;
        }
    }
}
