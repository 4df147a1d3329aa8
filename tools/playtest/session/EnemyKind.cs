namespace Velloran.Playtest;

/// <summary>One template of an enemy, as the campaign first meets it.</summary>
/// <param name="Name">Its path below <c>Enemies/</c>, such as "Cinder/Golem".</param>
/// <param name="Class">Its <see cref="IEnemy"/>, which decides what it can do.</param>
/// <param name="World">The world that the first room with it extends, such as "Rooms/Mosslight".</param>
/// <param name="Room">The first layout that places it, or that places the enemy that summons it.</param>
/// <param name="Health">Of its balance row; 0 without one.</param>
/// <param name="Highlights">The moments of its fight that its template names for pictures.</param>
public sealed record EnemyKind(
    string Name, Type Class, string World, string Room, bool IsBoss, bool IsSpawner, int Health, IReadOnlyList<Highlight> Highlights)
{
    public string Template => $"Enemies/{Name}";
}
