namespace Velloran.Game.Enemies;

/// <summary>
/// Alternates between the two states of its transition, a set number of times each, starting with a random one.
/// It counts exits, so it must be used by one transition only.
/// </summary>
public sealed class AiDecisionFlyingBossAttack : BrainDecision
{
    [Editable] private int _numberOfTruStateUsage = 2;
    [Editable] private int _numberOfFalseStateUsage = 2;

    private bool? _result;
    private int _numberOfUsages;

    private bool IsChoiceUsedUp => _numberOfUsages >= (_result == true ? _numberOfTruStateUsage : _numberOfFalseStateUsage);

    public override void Initialization()
    {
        base.Initialization();
        (_result, _numberOfUsages) = (null, 0);
    }

    public override bool Decide()
    {
        if (_result is null)
        {
            _result = Dice.Range(0, 100) > 50;
            return _result.Value;
        }

        GiveUpWhenUsed(true);
        GiveUpWhenUsed(false);
        return _result.Value;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (_result is not null && !IsChoiceUsedUp)
        {
            _numberOfUsages++;
        }
    }

    private void GiveUpWhenUsed(bool choice)
    {
        if (_result == choice && IsChoiceUsedUp)
        {
            (_result, _numberOfUsages) = (!choice, 0);
        }
    }
}
