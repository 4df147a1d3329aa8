using System.Xml;

namespace Velloran.Core;

/// <summary>Reads language files: every <c>word</c> element, at any depth, gives the <c>text</c> of an <c>id</c>.</summary>
public static class TextManagerUtils
{
    public static void ParseXML(string xmlContent, QKDictionary<string, string> textTable)
    {
        textTable.Clear();
        if (xmlContent.Length == 0)
        {
            return;
        }

        using var reader = XmlReader.Create(new StringReader(xmlContent), new XmlReaderSettings { IgnoreWhitespace = true });
        while (reader.ReadToFollowing("word"))
        {
            if (reader.GetAttribute("text") is { Length: > 0 } text)
            {
                textTable[reader.GetAttribute("id") ?? throw new XmlException($"The word \"{text}\" has no id.")] = text;
            }
        }
    }
}
