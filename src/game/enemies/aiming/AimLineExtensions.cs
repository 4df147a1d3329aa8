namespace Velloran.Game.Enemies;

/// <summary>Aim lines are shown, coloured and hidden through their material's colour.</summary>
public static class AimLineExtensions
{
    public static void Tint(this LineView line, Color color) => line.Material.SetColor("_Color", color);
}
