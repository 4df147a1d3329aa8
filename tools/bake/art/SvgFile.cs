/*
 * Cuts an SVG file into sprites, each holding a small SVG document with only the definitions it
 * needs. The constructor loads the file and indexes its ids; Sprites then passes the root or each
 * top-level symbol to Cut, which reads the framing attributes and has StandAlone build the
 * document. AddDefinitions follows references from there, looking ids up through Find in this file
 * and in the shared one. The document's text also feeds the sprite's key, so whatever StandAlone
 * includes decides when the sprite is drawn again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Velloran.Bake.Art;

/// <summary>An art file: one sprite, or a sheet of top-level symbols. Each is cut out as a document that stands alone.</summary>
internal sealed partial class SvgFile
{
    private const float WorldScale = 1.5f;
    private const float WorldUnit = 100;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// These place or name the element itself. Inherited drops them, since the new document has its
    /// own frame.
    /// </summary>
    private static readonly string[] FramingAttributes = ["id", "viewBox", "x", "y", "width", "height", "overflow"];

    private readonly string _path;
    private readonly SvgFile? _shared;
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgFile(string path, SvgFile? shared)
    {
        (_path, _shared) = (path, shared);
        try
        {
            // Without line info, LineOf could not say where a fault is.
            _root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException problem)
        {
            throw new BakeException(path, problem.LineNumber, problem.Message);
        }

        if (_root.Name != Svg + "svg")
        {
            throw Fault(_root, $"expected <svg xmlns=\"{Svg}\">");
        }

        // A symbol may share its name with the gradient that fills it; references then mean the gradient.
        foreach (var element in _root.Descendants().OrderBy(element => element.Name == Svg + "symbol"))
        {
            if (element.Attribute("id") is { } id)
            {
                // False sorts before true and the sort is stable, so the first element that is not
                // a symbol wins an id, and a symbol gets it only if no other element has it.
                _byId.TryAdd(id.Value, element);
            }
        }
    }

    public IEnumerable<SvgSource> Sprites(string name)
    {
        var symbols = _root.Elements(Svg + "symbol").ToList();
        // A file "figures/birds" without symbols gives one sprite of that name; with a symbol
        // "crow" it gives "figures/birds/crow", and anything drawn outside the symbols makes no
        // sprite.
        return symbols.Count == 0
            ? [Cut(name, _root)]
            : symbols.Select(symbol => Cut($"{name}/{symbol.Attribute("id")?.Value ?? throw Fault(symbol, "expected an id")}", symbol));
    }

    private SvgSource Cut(string name, XElement element)
    {
        // An absent viewBox gives null and a zero or negative size fails the pattern, so the
        // divisions by width and height further on are sound.
        var view = Numbers(element, "viewBox", 4) is [_, _, > 0, > 0] numbers
            ? numbers
            : throw Fault(element, "expected viewBox=\"left top width height\"");
        var slice = Numbers(element, "data-slice", 4) ?? [0, 0, 0, 0];
        var onScreen = name.StartsWith("ui/", StringComparison.Ordinal);
        // The element's own data-scale wins, then the file's, then the default: 1 for names under
        // "ui/" and 1.5 for the rest.
        var scale = (Numbers(element, "data-scale", 1) ?? Numbers(_root, "data-scale", 1))?[0] ?? (onScreen ? 1 : WorldScale);
        var document = StandAlone(element, view).ToString(SaveOptions.DisableFormatting);
        // Scale is capped so that the longest side fits a page: 4000 units at scale 1 become 2039
        // pixels, one short of the limit of 2040 because sizes are rounded up. The atlas is still
        // chosen by the scale asked for.
        return new SvgSource(document, _path, LineOf(element))
        {
            Name = name,
            Atlas = AtlasOf(name, scale),
            Box = SKRect.Create(view[0], view[1], view[2], view[3]),
            Scale = Math.Min(scale, (AtlasPacker.LargestSprite - 1) / Math.Max(view[2], view[3])),
            UnitSize = onScreen ? 1 : WorldUnit,
            Slice = new SKRect(slice[0], slice[1], slice[2], slice[3]),
            Key = Fingerprint.Of(scale + document),
        };
    }

    // The lobby and each world have an atlas of their own, and one of their soft layers, so that only the one on screen takes
    // memory. A small window halves the widgets' pages, which art that is already baked small could not bear.
    private static string AtlasOf(string name, float scale) => name.Split('/') switch
    {
        ["worlds", var world, "backdrop", ..] => $"world-{world}-backdrop",
        ["worlds", var world, _, ..] => $"world-{world}",
        ["ui", "lobby" or "worlds" or "title", ..] when scale < 1 => "lobby-backdrop",
        ["ui", ..] when scale < 1 => "ui-backdrop",
        ["ui", "lobby" or "worlds" or "title", ..] => "lobby",
        ["ui", ..] => "ui",
        ["app", ..] => "app",
        _ => "figures",
    };

    private XElement StandAlone(XElement element, float[] view)
    {
        var drawing = new XElement(Svg + "g", Inherited(element), element.Elements().Where(child => child.Name != Svg + "style"));
        var styles = _root.Descendants(Svg + "style").ToList();
        // Ids inside the element travel with it, so they count as present and are not copied into
        // the definitions again.
        var own = element.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var definitions = new XElement(Svg + "defs");
        foreach (var user in styles.Append(element))
        {
            AddDefinitions(user, own, definitions);
        }

        // All styles of the file go along, as any of them may apply. The root's attributes wrap a
        // symbol but not the root itself, where they would apply twice: an opacity of 0.5 would
        // become 0.25.
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", element.Attribute("viewBox")!.Value),
            new XAttribute("width", view[2]),
            new XAttribute("height", view[3]),
            styles,
            definitions,
            element == _root ? drawing : new XElement(Svg + "g", Inherited(_root), drawing));
    }

    private static IEnumerable<XAttribute> Inherited(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration && !FramingAttributes.Contains(attribute.Name.LocalName));

    // Only what a sprite refers to goes with it, so that changing one gradient redraws only its users.
    private void AddDefinitions(XElement user, HashSet<string> present, XElement definitions)
    {
        // An element directly under the root is drawn with the root's attributes around it, so
        // references in those count too.
        var users = user.DescendantsAndSelf().Concat(user.Parent == _root ? [_root] : []);
        foreach (var (element, id) in users.SelectMany(element => ReferencesOf(element).Select(id => (element, id))))
        {
            // Marking the id before following its definition copies it once and ends any circle of
            // references.
            if (present.Add(id))
            {
                var definition = Find(id) ?? throw Fault(element, $"nothing in this file or in defs.svg has the id '{id}'");
                definitions.Add(new XElement(definition));
                // Follows the element in its own file, not the copy, whose parent is now the new
                // definitions.
                AddDefinitions(definition, present, definitions);
            }
        }
    }

    /// <summary>
    /// The order is an own element that is not a symbol, then the shared file, then an own symbol.
    /// So a symbol "sky" filled with url(#sky) finds a gradient "sky" in defs.svg rather than
    /// itself.
    /// </summary>
    private XElement? Find(string id)
    {
        var own = _byId.GetValueOrDefault(id);
        return own is null || own.Name == Svg + "symbol" ? _shared?.Find(id) ?? own : own;
    }

    /// <summary>
    /// An href of "#sky" is rewritten as "url(#sky)" so that one pattern serves both forms. Links
    /// that do not start with # never match, and are left as they are.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement element) => element.Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
        .Append(element.Name == Svg + "style" ? element.Value : "")
        .Where(text => text.Contains("url(", StringComparison.Ordinal))
        .SelectMany(text => Reference().Matches(text).Select(match => match.Groups[1].Value));

    /// <summary>
    /// Gives null when the attribute is absent, so callers can fall back, but throws when it is
    /// malformed. Words that do not parse become NaN and fail the finite check.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return null;
        }

        var numbers = Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"expected {count} number(s) in {attribute}");
    }

    private BakeException Fault(XElement element, string problem) => new(_path, LineOf(element), problem);

    private static int LineOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    [GeneratedRegex("""url\(["']?#([^)"']+)""")]
    private static partial Regex Reference();
}
