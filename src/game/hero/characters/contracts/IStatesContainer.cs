namespace Velloran.Game.Hero;

/// <summary>Gives access to what a figure is doing and to the shape it is in.</summary>
public interface IStatesContainer
{
    BnStateMachine<CharacterStates.MovementStates> MovementState { get; set; }

    BnStateMachine<CharacterStates.CharacterConditions> ConditionState { get; set; }
}
