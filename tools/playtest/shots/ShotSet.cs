namespace Velloran.Playtest;

/// <summary>A group of pictures. It starts its own sessions, plays up to each moment and has it photographed.</summary>
public abstract class ShotSet
{
    public abstract void Shoot(Photographer photographer);
}
