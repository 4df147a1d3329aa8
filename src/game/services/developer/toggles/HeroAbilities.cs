namespace Velloran.Game.Services.Developer;

/// <summary>Abilities are made at run time, so a toggle cannot hold one in its template and asks the hero instead.</summary>
internal static class HeroAbilities
{
    /// <summary>Null outside a battle.</summary>
    public static T? Find<T>() where T : CharacterAbility => Scene.FindAll<Player>().FirstOrDefault()?.GetCharacterAbility<T>();
}
