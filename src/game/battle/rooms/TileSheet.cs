/*
 * Builds a sprite's path from the sheet's name and a piece's name, loads a piece's variants when
 * it is first asked for, and keeps them for later cells.
 */
namespace Velloran.Game.Battle;

/// <summary>A sheet of tile sprites. A piece "fill" may have variants "fill-2", "fill-3" and so on; each cell picks one.</summary>
public sealed class TileSheet : IContentValue<TileSheet>
{
    private readonly Dictionary<string, Sprite[]> _variants = [];
    private readonly ContentNode _name;

    private TileSheet(ContentNode name) => _name = name;

    public static TileSheet Read(ContentNode node) => new(node);

    public bool Has(string piece) => VariantsOf(piece).Length > 0;

    /// <summary>
    /// The remainder picks the variant: a noise of 7 with three variants gives index 1, the "-2"
    /// sprite.
    /// </summary>
    public Sprite Pick(string piece, Int2 cell) => VariantsOf(piece) is { Length: > 0 } variants
        ? variants[CellNoise.At(cell) % variants.Length]
        : throw _name.Error($"the sheet '{_name.AsText()}' has no piece '{piece}'");

    /// <summary>
    /// A missing piece is kept as an empty array, so asking again does not load again.
    /// </summary>
    private Sprite[] VariantsOf(string piece) =>
        _variants.GetValueOrDefault(piece) ?? (_variants[piece] = Load($"{_name.AsText()}/{piece}"));

    /// <summary>
    /// Stops at the first number that does not load, so a gap at "-3" hides "-4".
    /// </summary>
    private static Sprite[] Load(string path) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => Assets.Load<Sprite>(number == 1 ? path : $"{path}-{number}")!)
            .TakeWhile(sprite => sprite is not null),
    ];
}
