using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The newsletter form's texts, on "xmlSubscribe": text i shows entry <see cref="brojkeZaTekstove"/>[i]
/// of "Lokalizacija/Subscription/" + language, every one after the first at 0.8 of its entry's
/// scale; the two fields take their placeholders from entries 1 and 2. It loads when it starts and
/// again on <see cref="PromeniJezikSubscribe"/>, which the house's text loader sends after each load.
/// In Arabic the fields' texts start from the right.
/// </summary>
public sealed class xmlParserSubscribe : Behaviour
{
    public const string ObjectName = "xmlSubscribe";
    public const string Prefix = "Lokalizacija/Subscription/";
    public const float ScaleFactor = 0.8f;
    public const string Arabic = "Arapski";
    public const int NamePlaceholderEntry = 1;
    public const int EmailPlaceholderEntry = 2;

    public string ObicanFont = TextPlacement.NormalFont;
    public string taiFont = TextPlacement.ThaiFont;
    public TextRenderer?[] Tekstovi = new TextRenderer?[11];
    public TextField? nameTXT;
    public TextField? emailTXT;
    public int[] brojkeZaTekstove = [9, 11, 11, 4, 12, 14, 6, 5, 15, 10, 10];

    /// <summary>The file last loaded.</summary>
    public TextFile? aset;

    protected override void Start() => PromeniJezikSubscribe();

    public void PromeniJezikSubscribe()
    {
        string language = TextFile.CurrentLanguage();
        string font = language == TextPlacement.Thai ? taiFont : ObicanFont;
        foreach (var text in Tekstovi) TextPlacement.SetFont(text, font);
        aset = TextFile.Load(Prefix, language);
        if (aset == null) return;
        int count = Math.Min(Tekstovi.Length, brojkeZaTekstove.Length);
        for (int i = 0; i < count; i++)
        {
            if (Tekstovi[i] is not { } text || aset[brojkeZaTekstove[i]] is not { } entry) continue;
            text.Text = entry.Text;
            if (i >= 1 && entry.Scale is float scale) text.Transform.LocalScale = new Vector3(scale * ScaleFactor);
        }
        bool rightToLeft = language == Arabic;
        Field(nameTXT, aset[NamePlaceholderEntry], font, rightToLeft);
        Field(emailTXT, aset[EmailPlaceholderEntry], font, rightToLeft);
    }

    private static void Field(TextField? field, TextEntry? placeholder, string font, bool rightToLeft)
    {
        if (field == null) return;
        var hint = field.Placeholder?.GetComponent<TextRenderer>();
        if (hint != null && placeholder is { } p) hint.Text = p.Text;
        foreach (var text in (ReadOnlySpan<TextRenderer?>)[field.TextComponent, hint])
        {
            if (text == null) continue;
            text.Font = font;
            text.Anchor = rightToLeft ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            text.Alignment = rightToLeft ? TextAlignment.Right : TextAlignment.Left;
            float x = Math.Abs(text.Transform.LocalPosition.X);
            text.Transform.LocalPosition = text.Transform.LocalPosition with { X = rightToLeft ? x : -x };
        }
    }
}
