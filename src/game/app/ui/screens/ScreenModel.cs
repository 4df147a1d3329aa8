namespace Velloran.Game.App;

/// <summary>The base of the screens' models.</summary>
public class ScreenModel : IModel;
