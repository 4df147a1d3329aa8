namespace Velloran.Game.Hero;

/// <summary>Turns an arm to the aim angle and shows the hand that is drawn for that angle.</summary>
public sealed class PlayerHandsController : Behaviour
{
    /// <summary>Ignores the aim and shows <see cref="Angle"/>.</summary>
    public bool DebugMode;

    public float Angle;

    /// <summary>The sign of its x scale tells the facing.</summary>
    public Transform Body = null!;

    /// <summary>Where ranges overlap, the last one wins.</summary>
    public Hands.Settings[] Settings = [];

    public float TrueAngle { get; private set; }

    public void SetCurrentAngle(float angle)
    {
        if (!DebugMode)
        {
            Process(angle);
        }
    }

    protected override void OnFrame()
    {
        if (DebugMode)
        {
            Process(Angle);
        }
    }

    private void Process(float angle)
    {
        TrueAngle = angle;
        Hands.Settings? chosen = null;
        foreach (var entry in Settings)
        {
            entry.SpriteObject.SetActive(false);
            if (entry.MinAngle <= angle && angle < entry.MaxAngle)
            {
                chosen = entry;
            }
        }

        if (chosen is not null)
        {
            chosen.SpriteObject.SetActive(true);
            Transform.Angle = angle + Body.LocalScale.X * chosen.AdditionalAngle;
        }
    }
}
