using System.Xml;
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.pet;

/// <summary>The reminder texts of one language: the entries of "Notifikacije/" + language, by position.</summary>
public sealed class ReminderTexts
{
    private readonly string[] entries;

    private ReminderTexts(string[] entries) => this.entries = entries;

    /// <summary>Entry <paramref name="index"/>, or null when the file has none there.</summary>
    public string? this[int index] => index >= 0 && index < entries.Length ? entries[index] : null;

    /// <summary>
    /// The texts of the stored language; an unknown name reads as English, and so does a language
    /// whose file is missing or unreadable. Null when not even the English file can be read.
    /// </summary>
    public static ReminderTexts? Load(string? storedLanguage)
    {
        string language = Languages.IsKnown(storedLanguage) ? storedLanguage! : Languages.Default;
        return Read(language) ?? (language == Languages.Default ? null : Read(Languages.Default));
    }

    private static ReminderTexts? Read(string language)
    {
        var asset = Resources.Load<TextAsset>("Notifikacije/" + language);
        if (asset == null) return null;
        try
        {
            // No DTD: an entity defined in one could expand a small file into gigabytes.
            var document = new XmlDocument { XmlResolver = null };
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(asset.Text), settings))
                document.Load(reader);
            var nodes = document.DocumentElement?.ChildNodes;
            if (nodes == null) return null;
            var texts = new string[nodes.Count];
            for (int i = 0; i < texts.Length; i++) texts[i] = nodes[i]!.InnerText;
            return new ReminderTexts(texts);
        }
        catch (XmlException e)
        {
            Log.Info($"Notifikacije/{language}: not readable ({e.Message})");
            return null;
        }
    }
}
