using System.Globalization;
using System.Xml;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>One entry of a text file: its text, line breaks included, and the scale its first attribute gives.</summary>
public readonly record struct TextEntry(string Text, float? Scale);

/// <summary>
/// A per-language text file: the root element's child nodes are the entries, numbered from 0 in
/// document order (a comment between entries takes a number too).
/// </summary>
public sealed class TextFile
{
    private readonly List<TextEntry> entries;

    private TextFile(List<TextEntry> entries) => this.entries = entries;

    public int Count => entries.Count;

    public TextEntry? this[int index] => index >= 0 && index < entries.Count ? entries[index] : null;

    /// <summary>The current language, "Engleski" when none is stored or the stored name is not one of the game's.</summary>
    public static string CurrentLanguage()
    {
        var name = World.Current.Store.GetString(Languages.StoreKey, Languages.Default);
        return Languages.IsKnown(name) ? name : Languages.Default;
    }

    /// <summary>
    /// The file at "prefix + language"; the English file when that one is missing or not XML, so a
    /// language without its texts still shows words; null when neither can be read.
    /// </summary>
    public static TextFile? Load(string prefix, string language)
    {
        var file = Read(prefix, language);
        if (file != null || language == Languages.Default) return file;
        Log.Info($"Text file \"{prefix}{language}\": using the English texts instead");
        return Read(prefix, Languages.Default);
    }

    private static TextFile? Read(string prefix, string language)
    {
        var asset = Resources.Load<TextAsset>(prefix + language);
        if (asset == null)
        {
            Log.Info($"Text file \"{prefix}{language}\" is missing");
            return null;
        }
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(asset.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
                doc.Load(reader);
            var list = new List<TextEntry>();
            if (doc.DocumentElement is { } root)
                foreach (XmlNode node in root.ChildNodes)
                    list.Add(new TextEntry(node.InnerText, Scale(node)));
            return new TextFile(list);
        }
        catch (XmlException e)
        {
            Log.Info($"Text file \"{prefix}{language}\" is not readable: {e.Message}");
            return null;
        }
    }

    private static float? Scale(XmlNode node) =>
        node.Attributes is { Count: > 0 } attributes
        && float.TryParse(attributes[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
}
