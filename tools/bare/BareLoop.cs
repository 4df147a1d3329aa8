using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Velloran.Bare;

/// <summary>
/// The benchmark's yardstick: a plain MonoGame loop that knows nothing of the game. It opens the same window and draws a number
/// of moving, blended sprites that cover it a number of times.
/// </summary>
internal sealed class BareLoop : Game
{
    private const int Width = 540;
    private const int Height = 960;
    private const int TextureSize = 64;
    private const int WarmUpFrames = 60;

    private readonly int _sprites;
    private readonly float _screensCovered;
    private readonly int _frames;
    private readonly float _side;
    private readonly Stopwatch _measured = new();
    private SpriteBatch _batch = null!;
    private Texture2D _texture = null!;
    private int _frame;

    private BareLoop(int sprites, float screensCovered, int frames)
    {
        (_sprites, _screensCovered, _frames) = (sprites, screensCovered, frames);
        _side = MathF.Sqrt(screensCovered * Width * Height / sprites);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _texture = new Texture2D(GraphicsDevice, TextureSize, TextureSize);
        _texture.SetData([.. Enumerable.Range(0, TextureSize * TextureSize).Select(i => Color.Teal * (i % TextureSize / (float)TextureSize))]);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch.Begin();
        for (var i = 0; i < _sprites; i++)
        {
            var place = new Vector2((i * 97 + _frame) % (Width - _side), (i * 61 + _frame) % (Height - _side));
            _batch.Draw(_texture, place, null, Color.White, 0, Vector2.Zero, _side / TextureSize, SpriteEffects.None, 0);
        }

        _batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++_frame == 1)
        {
            Console.WriteLine("shown");
        }

        if (_frame == WarmUpFrames)
        {
            _measured.Start();
        }

        if (_frame == WarmUpFrames + _frames)
        {
            var (ms, bytes) = (_measured.Elapsed.TotalMilliseconds / _frames, Process.GetCurrentProcess().PeakWorkingSet64);
            // What it drew goes with its cost, so that the benchmark's log shows that both loops drew alike.
            Console.WriteLine(FormattableString.Invariant(
                $$"""{ "FrameMs": {{ms}}, "PeakBytes": {{bytes}}, "Sprites": {{_sprites}}, "ScreensCovered": {{_screensCovered}} }"""));
            Exit();
        }
    }

    /// <summary>Takes the number of sprites, how many times they cover the window, and the number of frames to measure.</summary>
    private static void Main(string[] args)
    {
        var numbers = Array.ConvertAll(args, text => float.Parse(text, CultureInfo.InvariantCulture));
        using var loop = new BareLoop((int)numbers[0], numbers[1], (int)numbers[2]);
        loop.Run();
    }
}
