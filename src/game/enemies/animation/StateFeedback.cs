namespace Velloran.Game.Enemies;

/// <summary>Plays feedbacks once in each visit to an animator state: the roar of a wind-up, the thud of a landing.</summary>
public sealed class StateFeedback : StateBehaviour
{
    public BnFeedbacks Play = null!;

    /// <summary>The share of the clip at which they play.</summary>
    public float At;

    /// <summary>Plays them when the state is left instead.</summary>
    public bool OnLeaving;

    private bool _played;

    public override void OnEnter(Animator animator, StateProgress progress) => _played = false;

    public override void OnTick(Animator animator, StateProgress progress)
    {
        if (!OnLeaving && !_played && progress.Fraction >= At)
        {
            _played = true;
            Play.Play();
        }
    }

    public override void OnExit(Animator animator, StateProgress progress)
    {
        if (OnLeaving && animator.IsLive)
        {
            Play.Play();
        }
    }
}
