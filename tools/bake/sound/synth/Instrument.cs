namespace Velloran.Bake.Sound;

/// <summary>Voices that sound together for each note.</summary>
internal sealed class Instrument : List<Voice>
{
    public float[] Play(float note, float length)
    {
        var layers = this.Select((voice, index) => voice.Render(Notes.Hertz(note), length, (uint)index + 1)).ToList();
        var samples = new float[layers.Max(layer => layer.Length)];
        layers.ForEach(layer => Signal.MixInto(samples, layer, 0, 1));
        return samples;
    }
}

/// <summary>The instruments that every score and recipe shares, by name.</summary>
internal sealed class Orchestra : Dictionary<string, Instrument>
{
    public Instrument Find(string name) => TryGetValue(name, out var instrument)
        ? instrument
        : throw new FormatException($"there is no instrument '{name}'; there are {string.Join(", ", Keys)}");
}
