namespace Velloran.Game.Services.Developer;

/// <summary>A second debug menu, as yet without entries.</summary>
public sealed class QuiverDebugMenu : DebugMenu<QuiverDebugMenu>;
