namespace Velloran.Game.Battle;

/// <summary>Loads a level's template by name and puts it into the scene.</summary>
public sealed class LevelLoader
{
    private const string Folder = "Levels/";

    public static string PathOf(string levelName) => Folder + levelName.Replace(" ", "");

    public async Task<LevelManager> LoadLevel(string name, Transform parent)
    {
        var template = await ResourcesProvider.Instance.LoadAssetAsync<SceneObject>(PathOf(name))
            ?? throw new InvalidOperationException($"There is no level {PathOf(name)}.");
        return template.Instantiate(parent).Require<LevelManager>();
    }
}
