namespace Velloran.Game.Hero;

/// <summary>Something that can be pinned in place.</summary>
public interface IFreezable
{
    void Freeze();

    void UnFreeze();
}
