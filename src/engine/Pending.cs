namespace Velloran.Engine.Animation { internal static class PendingAnimation; }
namespace Velloran.Engine.Drawing { internal static class PendingDrawing; }
namespace Velloran.Engine.Physics { internal static class PendingPhysics; }
namespace Velloran.Engine.Tiles { internal static class PendingTiles; }
namespace Velloran.Engine.Widgets { internal static class PendingWidgets; }
