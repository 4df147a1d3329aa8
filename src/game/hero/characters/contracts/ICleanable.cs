namespace Velloran.Game.Hero;

/// <summary>Something that puts away what it has left in a level.</summary>
public interface ICleanable
{
    void CleanUp();
}
