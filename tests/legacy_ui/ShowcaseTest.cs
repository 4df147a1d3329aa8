namespace Velloran.LegacyUi.Tests;

/// <summary>The base of tests that drive the toolkit's showcase with pointer and keys.</summary>
public abstract class ShowcaseTest : IDisposable
{
    protected ShowcaseTest()
    {
        Showcase = ToolkitShowcase.Open();
        Engine.RunFrames(3);
    }

    protected TestEngine Engine { get; } = new();

    protected ToolkitShowcase Showcase { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Click(string path) => Click(Showcase.Part<Control>(path));

    protected void Click(Component part) => Drag(part, Vector2.Zero);

    /// <summary>Presses a part, moves by so many pixels, rests there and lets go.</summary>
    protected void Drag(Component part, Vector2 by, int frames = 4)
    {
        var from = Showcase.ScreenPointOf(part);
        Engine.Input.MovePointer(from);
        Engine.Input.SetButton(true);
        for (var frame = 0; frame <= frames; frame++)
        {
            Engine.Input.MovePointer(from + by * frame / frames);
            Engine.RunFrames();
        }

        Engine.RunFrames(2);
        Engine.Input.SetButton(false);
        Engine.RunSeconds(0.3f);
    }

    /// <summary>Adds a template's behaviours to the home panel.</summary>
    protected SceneObject Add(string yaml)
    {
        var added = Engine.Template(yaml).Instantiate(Showcase.Home.Transform);
        Showcase.Home.AddBehaviours(added);
        return added;
    }
}
