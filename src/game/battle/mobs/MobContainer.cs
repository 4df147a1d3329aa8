namespace Velloran.Game.Battle;

/// <summary>Counts the living among a set of mobs, respawns included, and asks for a restart when none is left.</summary>
public sealed class MobContainer : Behaviour
{
    [Editable] private List<SceneObject> _mobs = [];

    private LevelSelector _levelSelector = null!;
    private int _numberOfMobs;

    protected override void OnCreate()
    {
        _levelSelector = Require<LevelSelector>();
        _numberOfMobs = _mobs.Count;
        foreach (var mob in _mobs)
        {
            mob.Require<ICharacter>().EventDeath += Death;
            mob.Get<AutoRespawn>()?.EventRevive += Revive;
        }
    }

    private void Death(ICharacter mob)
    {
        if (--_numberOfMobs == 0)
        {
            _levelSelector.RestartLevel();
            _numberOfMobs = _mobs.Count;
        }
    }

    private void Revive() => _numberOfMobs++;
}
