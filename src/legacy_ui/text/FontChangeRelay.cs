namespace Velloran.LegacyUi;

/// <summary>
/// Passes a dynamic font's changes on to the texts. A change that their rebuilding causes is passed on afterwards, not
/// inside it.
/// </summary>
internal sealed class FontChangeRelay
{
    private readonly QKDictionary<DynamicFont, int> s_eventEngineFontChangedQueue = [];

    public FontChangeRelay() => FontData.DFont.Rebuilt += OnFontChanged;

    public TQAction<DynamicFont>? Changed { get; set; }

    private void OnFontChanged(DynamicFont changed)
    {
        var pending = s_eventEngineFontChangedQueue;
        var isDispatching = pending.Count > 0;
        pending[changed] = pending.GetValueOrDefault(changed) + 1;
        while (!isDispatching && pending.Keys.FirstOrDefault() is { } font)
        {
            pending[font] = 0;
            Changed?.Invoke(font);
            if (pending[font] == 0)
            {
                pending.Remove(font);
            }
            else
            {
                Debug.LogWarning(
                    $"Font '{font.Name}' is changed again ({pending[font]})... and EventEngineFontChanged.Invoke() is needed again..");
            }
        }
    }
}
