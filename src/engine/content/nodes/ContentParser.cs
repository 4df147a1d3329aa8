/*
 * Builds a node tree from YamlDotNet's events by recursive descent. Parse makes one reader for
 * each text and runs ReadDocument; ReadNode handles one node and passes lists and maps to ReadList
 * and ReadMap, which call it again until their end event. Syntax errors leave Parse as a
 * ContentException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Velloran.Engine.Content;

/// <summary>Parses YAML text into nodes that remember their file and line.</summary>
public sealed class ContentParser
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly Parser _parser;
    private readonly string _file;

    private ContentParser(string file, string text) => (_file, _parser) = (file, new Parser(new StringReader(text)));

    private ContentSource Here => new(_file, (int)(_parser.Current?.Start.Line ?? 1));

    public static ContentNode Parse(string file, string text)
    {
        var reader = new ContentParser(file, text);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(new ContentSource(file, (int)error.Start.Line), error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way.
            throw new ContentException(reader.Here, "this is not valid YAML");
        }
    }

    private ContentNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _))
        {
            // A text that is empty or holds only comments gives an empty map.
            return new ContentMap(Here);
        }

        var root = ReadNode();
        _parser.Consume<DocumentEnd>();
        // A second document in the same text fails here.
        _parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        // Taken before anything is consumed, because consuming moves the parser on and Here would
        // then give a later event's line.
        var source = Here;
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // Each alias gets a clone, so a change made through one use does not reach the others.
            return _anchors.GetValueOrDefault(alias.Value)?.Clone()
                ?? throw new ContentException(source, $"unknown anchor '{alias.Value}'");
        }

        var start = _parser.Consume<NodeEvent>();
        // Every style but plain counts as quoted, so a quoted "~" stays text while a bare one is
        // null.
        ContentNode node = start switch
        {
            Scalar scalar => new ContentScalar(source, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(source),
            _ => ReadMap(source),
        };

        if (!start.Anchor.IsEmpty)
        {
            // Entered after the node is complete; a later anchor of the same name replaces it for
            // the aliases that follow.
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private ContentList ReadList(ContentSource source)
    {
        var list = new ContentList(source);
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            list.Add(ReadNode());
        }

        return list;
    }

    private ContentMap ReadMap(ContentSource source)
    {
        var map = new ContentMap(source);
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (map[key.AsText()] is not null)
            {
                throw key.Error($"'{key.AsText()}' is given twice");
            }

            map.Set(key.AsText(), ReadNode());
        }

        return map;
    }
}
