using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>A vertex as the GPU takes it: pixels from the screen's centre, premultiplied RGBA bytes, and a place on the page.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>What a run of quads has in common.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="Silhouette">If set, only the texture's shape is used, filled with this colour.</param>
public readonly record struct DrawState(AtlasPage Page, Rect Clip, Vector3? Silhouette);

/// <summary>A run of quads, four vertices each, that takes one draw call.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount);
