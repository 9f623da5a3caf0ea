using System.Globalization;
using System.Xml;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>One entry of a text file: its text, line breaks included, and the scale its first attribute gives.</summary>
public readonly record struct TextEntry(string Text, float? Scale);

/// <summary>
/// Reads a text file of the build: the root element's child nodes are the entries, numbered from 0
/// in document order (a comment between entries takes a number too). Every text reader goes through here.
/// </summary>
internal static class TextEntries
{
    /// <summary>No DTD and no outside references: an entity defined in a DTD could expand a small file into gigabytes.</summary>
    private static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The entries of the resource at <paramref name="path"/>; null, with a log line, when it is missing or not readable XML.</summary>
    public static List<TextEntry>? Read(string path)
    {
        if (ReadRoot(path) is not { } root) return null;
        var entries = new List<TextEntry>();
        foreach (XmlNode node in root.ChildNodes)
            entries.Add(new TextEntry(node.InnerText, Scale(node)));
        return entries;
    }

    /// <summary>The root element of the resource at <paramref name="path"/>, read safely; null, with a log line, when it is missing or not readable XML.</summary>
    public static XmlElement? ReadRoot(string path)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset == null)
        {
            Log.Info($"{path}: missing");
            return null;
        }
        try
        {
            var document = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(asset.Text), Safe))
                document.Load(reader);
            if (document.DocumentElement == null) Log.Info($"{path}: not readable (no root element)");
            return document.DocumentElement;
        }
        catch (XmlException e)
        {
            Log.Info($"{path}: not readable ({e.Message})");
            return null;
        }
    }

    private static float? Scale(XmlNode node) =>
        node.Attributes is { Count: > 0 } attributes
        && float.TryParse(attributes[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
}
