namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Wizard"/>.</summary>
public sealed class WizardConfiguration : WandererConfiguration;
