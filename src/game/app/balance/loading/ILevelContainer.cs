namespace Velloran.Game.App;

/// <summary>A balance row that describes one level of something.</summary>
public interface ILevelContainer
{
    int Level { get; }
}
