using System.Globalization;
using System.Xml;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>One tooltip: its text on one line, the scale its file gives it, and its estimated width in line heights.</summary>
public readonly record struct TooltipText(string Text, float Scale, float Width);

/// <summary>
/// The tooltip texts of one language, by the name of the object they describe, from
/// "Tooltips/" + the stored language name: <c>&lt;Tooltips&gt;&lt;Tip name="DugmeKuhinja" s="1"&gt;Kitchen&lt;/Tip&gt;…</c>.
/// A language without a readable file shows the English texts.
/// </summary>
public sealed class TooltipTexts
{
    public const string Folder = "Tooltips/";
    private const float SmallestScale = 0.5f, LargestScale = 1.5f;

    private readonly Dictionary<string, TooltipText> texts;

    private TooltipTexts(string language, Dictionary<string, TooltipText> texts)
    {
        Language = language;
        this.texts = texts;
    }

    /// <summary>The language asked for, whichever file the texts came from.</summary>
    public string Language { get; }

    public bool TryGet(string objectName, out TooltipText text) => texts.TryGetValue(objectName, out text);

    /// <summary>The texts of <paramref name="language"/>; the English ones when its file is missing or broken; none when neither can be read.</summary>
    public static TooltipTexts Load(string language)
    {
        var texts = Read(language);
        if (texts == null && language != Languages.Default)
        {
            Log.Info($"Tooltips: using the English texts for \"{language}\"");
            texts = Read(Languages.Default);
        }
        return new TooltipTexts(language, texts ?? new Dictionary<string, TooltipText>(StringComparer.Ordinal));
    }

    /// <summary>The entries of one language's own file, or null when it is not one of the game's languages or its file is missing or not XML.</summary>
    public static Dictionary<string, TooltipText>? Read(string language)
    {
        if (!Languages.IsKnown(language) || TextEntries.ReadRoot(Folder + language) is not { } root) return null;
        var texts = new Dictionary<string, TooltipText>(StringComparer.Ordinal);
        foreach (XmlNode node in root.ChildNodes)
            if (node is XmlElement { Name: "Tip" } tip && Entry(tip) is { } entry)
                texts.TryAdd(tip.GetAttribute("name"), entry);
        return texts;
    }

    /// <summary>A named entry with words in it; runs of white space, line breaks included, become one space.</summary>
    private static TooltipText? Entry(XmlElement tip)
    {
        if (tip.GetAttribute("name").Length == 0) return null;
        string text = string.Join(' ', tip.InnerText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        if (text.Length == 0) return null;
        float scale = float.TryParse(tip.GetAttribute("s"), NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && float.IsFinite(s)
            ? Math.Clamp(s, SmallestScale, LargestScale)
            : 1f;
        return new TooltipText(text, scale, TextWidthEstimate.LineUnits(text));
    }
}
