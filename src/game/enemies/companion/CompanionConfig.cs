namespace Velloran.Game.Enemies;

/// <summary>The colours of a <see cref="Companion"/>'s aim and shot.</summary>
public sealed class CompanionConfig : CharacterConfiguration
{
    public Color AimingStartColor;
    public Color AimingEndColor;
    public Color ShootColor = new(0f, 0f, 1f, 1f);
}
