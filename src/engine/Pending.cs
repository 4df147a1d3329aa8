namespace Velloran.Engine.Drawing { internal static class PendingDrawing; }
namespace Velloran.Engine.Widgets { internal static class PendingWidgets; }
