namespace Velloran.Game.Hero;

/// <summary>Something that a physics controller moves.</summary>
public interface IDravikControllerContainer
{
    DravikController DravikController { get; }
}
