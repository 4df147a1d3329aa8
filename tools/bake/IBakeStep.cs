namespace Velloran.Bake;

/// <summary>Turns one folder of content into files that the game loads. It runs on every build, so it skips unchanged work.</summary>
internal interface IBakeStep
{
    /// <summary>The folder under content/ that it reads, and under baked/ that it alone writes.</summary>
    string Folder { get; }

    void Bake(BakeFolders folders);
}
