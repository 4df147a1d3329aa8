namespace Velloran.Game.Battle;

/// <summary>Readies a sound source for a tune. It never plays it: a battle's music is its tier's.</summary>
public sealed class BackgroundMusic : PersistentSingleton<BackgroundMusic>
{
    [SoundPath] public string SoundClip = "";

    protected override void OnStart() => SceneObject.Add<SoundSource>().Path = SoundClip;
}
