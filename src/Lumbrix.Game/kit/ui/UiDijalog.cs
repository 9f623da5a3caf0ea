using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The parts of a dialog frame that its owner fills in.</summary>
public sealed record UiDijalogDelovi(GameObject Kartica, TextRenderer Naslov, TextRenderer Tekst, Vector2 Velicina);

/// <summary>
/// A dialog frame: a veil over the screen, a cream card with a warm frame and a soft shadow, a
/// round badge on its top edge for an icon, a title and a text. Buttons are added by the owner.
/// </summary>
public static class UiDijalog
{
    private static readonly Color Okvir = Color.FromHex("#F2B35E");
    private static readonly Color KarticaVrh = Color.FromHex("#FFFDF6");
    private static readonly Color KarticaDno = Color.FromHex("#FFEBCB");
    private static readonly Color Znak = Color.FromHex("#FF9B3D");

    /// <param name="ikona">Draws the badge's icon on the given parent at the given point and size.</param>
    /// <param name="at">Where the card's centre sits on the screen.</param>
    public static UiDijalogDelovi Napravi(GameObject root, Vector2 at, Vector2 size, string naslov, string tekst, UiSloj s,
        Action<GameObject, Vector2, float>? ikona = null)
    {
        UiOblici.Veo(root, s);
        var card = new GameObject("Kartica", root) { Layer = s.Layer };
        card.Transform.LocalPosition = new Vector3(at, 0);
        UiOblici.Senka(card, Vector2.Zero, size, 0.42f, s, spread: 0.26f, alpha: 0.45f);
        UiOblici.Ploca(card, "Okvir", Vector2.Zero, size, 0.42f, Okvir, Color.FromHex("#E0913F"), s);
        UiOblici.Ploca(card, "Lice", Vector2.Zero, size - new Vector2(0.16f), 0.36f, KarticaVrh, KarticaDno, s);
        UiOblici.Ploca(card, "Odsjaj", new Vector2(0, size.Y / 2 - 0.5f), new Vector2(size.X - 0.5f, 0.55f), 0.27f,
            new Color(1, 1, 1, 0.8f), new Color(1, 1, 1, 0), s);
        Sape(card, size, s);

        var badgeAt = new Vector2(0, size.Y / 2 - 0.05f);
        UiOblici.Senka(card, badgeAt, new Vector2(1.5f), 0.75f, s, spread: 0.12f, alpha: 0.35f);
        UiOblici.Krug(card, "ZnakOkvir", badgeAt, 1.62f, Color.White, Color.FromHex("#FFE8C6"), s);
        UiOblici.Krug(card, "Znak", badgeAt, 1.38f, Color.FromHex("#FFC46B"), Znak, s);
        UiOblici.Krug(card, "ZnakSjaj", badgeAt + new Vector2(-0.22f, 0.3f), 0.42f, new Color(1, 1, 1, 0.35f), null, s);
        ikona?.Invoke(card, badgeAt, 0.95f);

        var title = UiTekst.Napravi(card, "Naslov", naslov, new Vector2(0, size.Y / 2 - 1.22f), 0.44f, Color.FromHex("#8A4B1F"), s);
        var body = UiTekst.Napravi(card, "Tekst", tekst, new Vector2(0, size.Y / 2 - 2.55f), 0.3f, UiTekst.Tamna, s);
        return new UiDijalogDelovi(card, title, body, size);
    }

    /// <summary>The round close button on the card's top right corner.</summary>
    public static GameObject Zatvori(UiDijalogDelovi d, string name, UiSloj s)
    {
        var at = new Vector2(d.Velicina.X / 2 - 0.22f, d.Velicina.Y / 2 - 0.22f);
        var button = UiDugme.Napravi(d.Kartica, name, at, new Vector2(0.78f), UiBoja.Crvena, s, okrugao: true);
        UiIkone.Krstic(button, Vector2.Zero, 0.5f, Color.White, s);
        return button;
    }

    private static void Sape(GameObject card, Vector2 size, UiSloj s)
    {
        var faint = new Color(0.95f, 0.62f, 0.3f, 0.16f);
        UiIkone.Sapa(card, "Sapa", new Vector2(-size.X / 2 + 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
        UiIkone.Sapa(card, "Sapa", new Vector2(-size.X / 2 + 1.05f, -size.Y / 2 + 0.95f), 0.32f, faint, s);
        UiIkone.Sapa(card, "Sapa", new Vector2(size.X / 2 - 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
    }
}
