using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velloran.Desktop;

/// <summary>
/// Draws the engine's stage on the current render target: one upload of vertices, then one draw call for each batch, or two where
/// a batch's first quads are opaque, and one more for each piece of a backdrop's quad that is drawn only where it is not clear. A
/// wash is fog: each vertex's share is its depth, and the fog's factor grows with depth from nothing to all.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int QuadsPerCall = 16384;

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(16, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly GraphicsDevice _device;
    private readonly PageTextures _textures;
    private readonly BasicEffect _textured;
    private readonly BasicEffect _washed;
    private readonly IndexBuffer _indices;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Reading the next larger copy alone is sharper than blending two, and half the work for a software rasteriser.
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = PageTextures.Halvings,
        MipMapLevelOfDetailBias = -0.35f,
    };

    private const uint GlRenderer = 0x1F01;

    /// <summary>What the drivers that draw on the processor's threads call themselves.</summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "SwiftShader", "GDI Generic"];

    /// <summary>The driver's call that starts on the commands given so far without waiting for them; 0 if it has none.</summary>
    private readonly nint _flush = Sdl.GetGlFunction("glFlush");

    private readonly List<Xna.Rectangle> _pieces = [];
    private DynamicVertexBuffer? _vertices;
    private bool _hasDrawn;

    public Renderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new PageTextures(device);
        _textured = CreateEffect(device);

        // Plain quads skip the fog's work per pixel, which a software rasteriser feels; a depth of 1 is fog all the way.
        _washed = CreateEffect(device);
        (_washed.FogEnabled, _washed.FogStart, _washed.FogEnd) = (true, 0, -1);

        ushort[] corners = [0, 1, 2, 0, 2, 3];
        _indices = new IndexBuffer(device, IndexElementSize.SixteenBits, 6 * QuadsPerCall, BufferUsage.WriteOnly);
        _indices.SetData([.. Enumerable.Range(0, 6 * QuadsPerCall).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
    }

    /// <summary>The last picture drawn.</summary>
    public DrawList List { get; } = new();

    /// <summary>
    /// Whether the driver draws on the processor's threads, which can draw one picture while the next one's logic runs. A graphics
    /// card already does, so it is not made to show its pictures a frame late.
    /// </summary>
    public bool DrawsOnProcessor { get; } = DriverDrawsOnProcessor();

    /// <summary>Draws the stage's picture and waits for none of it; <see cref="Prepare"/> and then <see cref="Submit"/>.</summary>
    public void Draw(int targetWidth, int targetHeight)
    {
        Prepare();
        Submit(targetWidth, targetHeight);
    }

    /// <summary>Turns the stage into <see cref="List"/>. It needs no GPU, so it may run while the last picture is still drawn.</summary>
    public void Prepare() => Stage.Current.Draw(List);

    /// <summary>
    /// Draws <see cref="List"/> on the current render target and hands the work to the driver at once, so that a driver that draws
    /// on the processor's threads starts on it while the caller goes on, and not only when the picture is shown.
    /// </summary>
    public unsafe void Submit(int targetWidth, int targetHeight)
    {
        DrawPicture(targetWidth, targetHeight);
        if (_flush != 0)
        {
            ((delegate* unmanaged<void>)_flush)();
        }
    }

    private void DrawPicture(int targetWidth, int targetHeight)
    {
        var frame = Letterbox.Fit(targetWidth, targetHeight);
        _device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        _device.Clear(ClearOptions.Target, new Xna.Color(List.Background.R, List.Background.G, List.Background.B), 0, 0);
        if (List.Output.QuadCount == 0)
        {
            return;
        }

        _textures.Prepare(List.Output, frame.Height);
        _device.Viewport = new Viewport(frame.X, frame.Y, frame.Width, frame.Height);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipped;
        _device.SamplerStates[0] = _sampler;
        _device.Indices = _indices;
        Upload(List.Output);
        if (!_hasDrawn)
        {
            WarmUpWash(List.Output.Batches[0], frame);
            _hasDrawn = true;
        }

        foreach (var batch in List.Output.Batches)
        {
            DrawBatch(batch, frame);
        }
    }

    public void Dispose()
    {
        IDisposable?[] owned = [_textures, _textured, _washed, _indices, _clipped, _sampler, _vertices];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private static BasicEffect CreateEffect(GraphicsDevice device) => new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        Projection = Xna.Matrix.CreateOrthographic(DrawList.ScreenSize.X, DrawList.ScreenSize.Y, -1, 1),
    };

    private void Upload(QuadBuffer quads)
    {
        if (_vertices?.VertexCount != quads.Vertices.Length)
        {
            _vertices?.Dispose();
            _vertices = new DynamicVertexBuffer(_device, Layout, quads.Vertices.Length, BufferUsage.WriteOnly);
        }

        _vertices.SetData(quads.Vertices, 0, 4 * quads.QuadCount, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertices);
    }

    // A driver compiles a shader at its first draw, which would otherwise be the first hit of a fight. This one is clipped away.
    private void WarmUpWash(DrawBatch batch, Letterbox frame) =>
        DrawBatch(batch with { State = batch.State with { Clip = default, Wash = Vector3.One } }, frame);

    private void DrawBatch(DrawBatch batch, Letterbox frame)
    {
        var effect = _textured;
        if (batch.State.Wash is { } color)
        {
            effect = _washed;
            effect.FogColor = color;
        }

        effect.Texture = _textures[batch.State.Page];
        effect.CurrentTechnique.Passes[0].Apply();
        _device.ScissorRectangle = frame.ToWindow(batch.State.Clip);

        // Blending what no pixel shows through of changes nothing, and a software rasteriser draws it much faster without. The
        // far backdrop, which comes first, is such a quad.
        var (first, end) = (batch.FirstQuad, batch.FirstQuad + batch.QuadCount);
        if (_textures.TexelCellsOf(batch.State.Page) is not { } cells)
        {
            DrawQuads(first, end - first);
            return;
        }

        var pixel = DrawList.ScreenSize.Y / frame.Height;
        while (first < end && cells.Hide(List.Output.Vertices.AsSpan(4 * first, 4), batch.State.Clip, pixel))
        {
            first++;
        }

        _device.BlendState = BlendState.Opaque;
        DrawQuads(batch.FirstQuad, first - batch.FirstQuad);
        _device.BlendState = BlendState.AlphaBlend;
        DrawTrimmed(cells, batch, first, end, frame);
    }

    /// <summary>
    /// Draws the quads from the first to the end, leaving out the pixels where one reads only clear texels: most of a backdrop's
    /// layers is clear, and a software rasteriser would sample and blend every pixel of it for nothing.
    /// </summary>
    private void DrawTrimmed(TexelCells cells, DrawBatch batch, int first, int end, Letterbox frame)
    {
        var scissor = _device.ScissorRectangle;
        var whole = first;
        for (var quad = first; quad < end; quad++)
        {
            _pieces.Clear();
            if (batch.State.Wash is null && cells.Trim(List.Output.Vertices.AsSpan(4 * quad, 4), scissor, frame, _pieces))
            {
                DrawQuads(whole, quad - whole);
                foreach (var piece in _pieces)
                {
                    _device.ScissorRectangle = piece;
                    DrawQuads(quad, 1);
                }

                _device.ScissorRectangle = scissor;
                whole = quad + 1;
            }
        }

        DrawQuads(whole, end - whole);
    }

    private void DrawQuads(int first, int count)
    {
        for (var done = 0; done < count; done += QuadsPerCall)
        {
            var part = Math.Min(count - done, QuadsPerCall);
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 4 * (first + done), 0, 2 * part);
        }
    }

    private static unsafe bool DriverDrawsOnProcessor()
    {
        var getString = Sdl.GetGlFunction("glGetString");
        var name = getString == 0 ? null : Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(GlRenderer));
        return name is not null && SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }
}
