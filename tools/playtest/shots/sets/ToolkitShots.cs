/*
 * Drives the toolkit showcase through simulated pointer and key input, picturing the words first
 * and then, once the message board is hidden, the list.
 */
using Velloran.LegacyUi;

namespace Velloran.Playtest;

/// <summary>The retained UI toolkit: sprite text, a field, a slider and a message board, then a list under its masks.</summary>
public sealed class ToolkitShots : ShotSet
{
    public override void Shoot(Photographer photographer)
    {
        using var engine = new BareEngine();
        var showcase = ToolkitShowcase.Open();
        showcase.AddRows(14);
        showcase.Ask("Spend {0} gems?", priority: 1, _ => { }, 20);
        Click("Words/Slider");
        // The field is clicked last, so that the characters typed next go to it and not to the
        // slider.
        Click("Words/Field");
        Array.ForEach("Hello, toolkit".ToCharArray(), engine.Host.Input.Type);
        engine.RunSeconds(0.1f);
        photographer.Take("toolkit/words");

        ShowcaseBoards.Instance.HidePanel();
        Click("Tabs/List");
        showcase.Part<UIScrollList>("List/Area").Value = 0.3f;
        engine.RunSeconds(0.1f);
        photographer.Take("toolkit/list");

        // Time runs after both the press and the release, so that the toolkit sees each as a
        // change of its own.
        void Click(string path)
        {
            engine.Host.Input.MovePointer(showcase.ScreenPointOf(showcase.Part<Control>(path)));
            engine.Host.Input.SetButton(true);
            engine.RunSeconds(0.1f);
            engine.Host.Input.SetButton(false);
            engine.RunSeconds(0.2f);
        }
    }
}
