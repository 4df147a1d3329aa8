using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>
/// A vertex as the GPU takes it: pixels from the screen's centre, the share of its batch's wash colour that takes the place of
/// the texture's colours, premultiplied RGBA bytes, and a place on the page. The share follows the position, so that the three
/// can be read as one point whose depth is the share.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, float Wash, uint Color, Vector2 Uv);

/// <summary>What a run of quads has in common.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
/// <param name="Wash">
/// The colour that fills the texture's shape where a vertex has a share of it: all of it for a silhouette, some for a flash.
/// Null for plain quads, which are kept out of washed batches so that they are drawn without the mixing.
/// </param>
public readonly record struct DrawState(AtlasPage Page, Rect Clip, Vector3? Wash);

/// <summary>A run of quads, four vertices each, that takes one draw call.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount);
