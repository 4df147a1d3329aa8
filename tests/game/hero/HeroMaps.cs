/*
 * Holds the text maps that several test classes build their rooms from, the size of a map cell,
 * and two shortcuts for reaching the jetpack and making a shot.
 */
namespace Velloran.Game.Tests.Hero;

/// <summary>The rooms that the hero's tests play in.</summary>
internal static class HeroMaps
{
    /// <summary>
    /// The side of one map character in world units, by which tests turn distances into cells.
    /// </summary>
    public const float Cell = 0.44f;

    public const string Hall = """
        ####################
        #                  #
        #                  #
        #                  #
        #                  #
        #                  #
        #                  #
        #        H         #
        ####################
        """;

    /// <summary>
    /// The hero stands on a ledge that can be dropped through, with three open rows beneath.
    /// </summary>
    public const string Plank = """
        #######
        #     #
        #     #
        #  H  #
        # === #
        #     #
        #     #
        #     #
        #######
        """;

    /// <summary>Higher than one tank reaches.</summary>
    public static string Shaft { get; } = $"#######\n{string.Concat(Enumerable.Repeat("#     #\n", 45))}#  H  #\n#######";

    public static CharacterJetpack Jetpack(this TestRoom room) => room.Hero.GetCharacterAbility<CharacterJetpack>()!;

    /// <summary>
    /// A projectile sets off the hero's shield after a hit and is not softened by iron skin.
    /// </summary>
    public static DamageInfo Shot(int damage) => new(damage, false, DamageType.Projectile);
}
