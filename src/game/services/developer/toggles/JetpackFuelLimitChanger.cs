namespace Velloran.Game.Services.Developer;

/// <summary>Switches the hero's fuel limit, on the button of its own object if there is one. Without a hero it does nothing.</summary>
public sealed class JetpackFuelLimitChanger : Behaviour
{
    public Label LimitText = null!;

    public bool JetpackUnlimited
    {
        get => _characterJetpack?.JetpackUnlimited ?? false;
        set
        {
            if (_characterJetpack is { } jetpack)
            {
                jetpack.JetpackUnlimited = value;
                LimitText.Text = jetpack.JetpackUnlimited ? "JETPACK FUEL UNLIMITED" : "JETPACK FUEL LIMITED";
            }
        }
    }

    private static CharacterJetpack? _characterJetpack => HeroAbilities.Find<CharacterJetpack>();

    public void ChangeFuelLimitStatus() => JetpackUnlimited = !JetpackUnlimited;

    protected override void OnCreate() => Get<Button>()?.Clicked += ChangeFuelLimitStatus;
}
