using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>One text of a <see cref="uniqueLocalization"/>: which entry of the main text file it shows, and the place and size it had.</summary>
public sealed class LocalizedText
{
    public string description = "";
    public TextRenderer? textTransform;
    public int xmlIndex;
    public float textScale = 1f;
    public Vector3 basicScale = Vector3.One;
    public Vector3 basicPos;

    internal bool scaleRecorded;
}

/// <summary>
/// The text loader of screens outside the house's list: each element shows entry <c>xmlIndex</c>
/// of "Lokalizacija/" + language at its first size times the entry's scale. It reads the language
/// whenever it is enabled, so a screen shown after a language change shows the new one.
/// </summary>
public sealed class uniqueLocalization : Behaviour
{
    public const string Prefix = "Lokalizacija/";
    public const string CopyKey = "language";
    public const string IndexKey = "setovan_indeks_jezik_a";

    /// <summary>This loader's own order of the languages, for <see cref="ChangeLanguageByIndex"/>.</summary>
    public static readonly IReadOnlyList<string> Jezici =
    [
        "Engleski", "Francuski", "Spanski", "Ruski", "Portugalski", "Nemacki", "Arapski", "Holandski", "Turski", "Danski",
        "Italijanski", "Vietnamski", "Malezijski", "Indonezanski", "Tajlandski", "Poljski", "Srpski", "Hrvatski", "Kineski",
        "Norveski", "Grcki",
    ];

    public List<LocalizedText> elements = new();

    private TextFile? file;

    protected override void OnEnable() => RefreshLanguage();

    public void RefreshLanguage() => ChangeLanguage(GameObject.World.Store.GetString(Languages.StoreKey, Languages.Default));

    /// <summary>Stores the language and places every element's text; a name the game has no texts for shows English.</summary>
    public void ChangeLanguage(string name)
    {
        var store = GameObject.World.Store;
        // Written only when it changes: a screen that opens with the language as it is leaves the store alone.
        if (store.GetString(CopyKey) != name) store.SetString(CopyKey, name);
        if (store.GetString(Languages.StoreKey) != name) store.SetString(Languages.StoreKey, name);
        string language = Languages.IsKnown(name) ? name : Languages.Default;
        file = TextFile.Load(Prefix, language);
        string font = TextPlacement.FontFor(language);
        foreach (var e in elements)
        {
            if (e.textTransform == null) continue;
            var t = e.textTransform.Transform;
            e.basicPos = t.LocalPosition;
            if (!e.scaleRecorded)
            {
                e.basicScale = t.LocalScale;
                e.scaleRecorded = true;
            }
            TextPlacement.SetFont(e.textTransform, font);
            if (file?[e.xmlIndex] is not { } entry) continue;
            e.textTransform.Text = entry.Text;
            e.textScale = entry.Scale ?? 1f;
            t.LocalScale = e.basicScale * e.textScale;
        }
    }

    /// <summary>Changes to language <paramref name="i"/> of <see cref="Jezici"/>; an index outside it changes nothing.</summary>
    public void ChangeLanguageByIndex(int i)
    {
        if ((uint)i >= (uint)Jezici.Count) return;
        GameObject.World.Store.SetInt(IndexKey, i);
        ChangeLanguage(Jezici[i]);
    }

    /// <summary>The scale of entry <paramref name="i"/> of the current main file, 1 when it has none.</summary>
    public float VratiVelicinu(int i)
    {
        file ??= TextFile.Load(Prefix, TextFile.CurrentLanguage());
        return file?[i]?.Scale ?? 1f;
    }

    /// <summary>Adds an element for <paramref name="text"/> showing entry <paramref name="entry"/>.</summary>
    public LocalizedText Add(TextRenderer text, int entry, string description = "")
    {
        var e = new LocalizedText { textTransform = text, xmlIndex = entry, description = description };
        elements.Add(e);
        return e;
    }
}
