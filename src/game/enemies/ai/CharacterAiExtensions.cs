namespace Velloran.Game.Enemies;

/// <summary>What the AI asks of the figure that it steers.</summary>
public static class CharacterAiExtensions
{
    public static TAbility RequireAbility<TAbility>(this ICharacter character)
        where TAbility : CharacterAbility =>
        character.GetCharacterAbility<TAbility>()
        ?? throw new InvalidOperationException($"{character.SceneObject.Name} has no {typeof(TAbility).Name} ability.");

    /// <summary>A point straight above or below turns the figure right.</summary>
    public static void FaceTowards(this ICharacter character, Vector3 point) =>
        character.Face(character.SceneObject.Transform.Position.X <= point.X ? FacingDirections.Right : FacingDirections.Left);

    public static float HealthPercent(this ICharacter character) =>
        (float)character.HealthModel!.CurrentHealth / character.HealthModel!.MaximumHealth * 100f;

    /// <summary>Points the held weapon, if any, from its own place or from a muzzle. Its aim has to be in script mode.</summary>
    public static void AimAt(this CharacterHandleWeapon handler, Vector3 point, Vector3? muzzle = null)
    {
        if (handler.CurrentWeapon is { } weapon)
        {
            weapon.Get<WeaponAim>()?.SetCurrentAim(point - (muzzle ?? weapon.Transform.Position));
        }
    }

    public static void Steer(this CharacterFly fly, Vector2 input)
    {
        fly.SetHorizontalMove(input.X);
        fly.SetVerticalMove(input.Y);
    }
}
