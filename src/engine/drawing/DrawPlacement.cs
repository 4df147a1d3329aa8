namespace Velloran.Engine.Drawing;

/// <summary>
/// What an object's place in the tree means for the drawables on and below it, kept for one stage frame so that the parts of a
/// figure share their ancestors' answer instead of each walking up for it.
/// </summary>
/// <param name="Frame">The stage frame it was found in; another frame's is stale.</param>
/// <param name="Group">The outermost live group on the object or above it.</param>
/// <param name="Taken">Whether a drawable on the object or above it draws its children itself.</param>
internal readonly record struct DrawPlacement(int Frame, DrawGroup? Group, bool Taken);
