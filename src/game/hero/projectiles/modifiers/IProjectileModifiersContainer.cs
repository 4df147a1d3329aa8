namespace Velloran.Game.Hero;

/// <summary>Something that carries a weapon's shot modifiers. Only the hero's weapons have any.</summary>
public interface IProjectileModifiersContainer
{
    ProjectileModifiers? ProjectileModifiers { get; set; }
}
