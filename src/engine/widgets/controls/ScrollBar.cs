namespace Velloran.Engine.Widgets;

/// <summary>The position of a <see cref="ScrollView"/>: 0 shows the left or bottom end of its content, 1 the other.</summary>
public sealed class ScrollBar : RangeControl;
