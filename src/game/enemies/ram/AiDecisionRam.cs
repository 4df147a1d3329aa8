/*
 * Polls the character's ram ability; asking consumes the ram's finished flag, so one collision
 * yields true to a single call.
 */
namespace Velloran.Game.Enemies;

/// <summary>Has the ram just hit something?</summary>
[Needs(typeof(CharacterRam))]
public sealed class AiDecisionRam : BrainDecision
{
    private CharacterRam _ram = null!;

    public override void Initialization()
    {
        base.Initialization();
        _ram = Require<ICharacter>().RequireAbility<CharacterRam>();
    }

    public override bool Decide() => _ram.TryProcessEnd();
}
