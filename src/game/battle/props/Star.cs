namespace Velloran.Game.Battle;

/// <summary>Announces that a star of a scene has been collected.</summary>
public readonly record struct DravikEngineStarEvent(string SceneName, int StarID)
{
    public static void Trigger(string sceneName, int starId) => BnEventManager.Trigger(new DravikEngineStarEvent(sceneName, starId));
}

/// <summary>A collectable star. There being one scene, it names the level that it lies in.</summary>
public sealed class Star : PickupBase
{
    public int StarID;

    protected override void Pick() => DravikEngineStarEvent.Trigger(GetInParents<LevelManager>()?.LevelName ?? "", StarID);
}
