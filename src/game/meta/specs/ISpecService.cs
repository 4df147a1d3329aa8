namespace Velloran.Game.Meta;

/// <summary>Steps one spec through the levels of its table.</summary>
public interface ISpecService
{
    int MaxLevel { get; }

    void UpgradeSpec(int levelCount);

    void CreateDefaultModel();

    BaseSpecModel GetModel();
}
