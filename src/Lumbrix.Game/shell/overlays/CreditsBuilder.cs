using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.shell.OverlayParts;

namespace Lumbrix.Game.shell;

/// <summary>The credits: who made the game, the libraries and fonts it is built with and their licences, the songs, and a thank-you.</summary>
internal static class CreditsBuilder
{
    public const int TitleEntry = 193;

    /// <summary>Each line after the title: its entry, and whether it is a heading.</summary>
    private static readonly (int Entry, bool Heading)[] Lines =
    [
        (194, false), (195, true), (196, false), (197, false), (198, false), (199, false), (200, false), (201, false), (202, false),
        (203, true), (204, false), (205, false), (206, false), (207, false), (208, true),
    ];

    public static GameObject Build(GameObject parent, Camera hud)
    {
        var s = Layer;
        var root = Root(parent, "CreditsEkran", s);
        var card = Card(root, CardAt, CardSize, s, out var title);
        Close(card, CardSize, creditsEkran.CloseButton, s);
        var texts = root.AddComponent<uniqueLocalization>();
        texts.Add(title, TitleEntry, "title");
        HouseIcons.Heart(card, 0.5f, Color.White, s.Above(2)).Transform.LocalPosition = new Vector3(-1.95f, CardSize.Y / 2 - 0.6f, 0);

        float y = 3.35f;
        foreach (var (entry, heading) in Lines)
        {
            var line = Paragraph(card, heading ? "Naslov" + entry : "Red" + entry, new Vector2(0, y), CardSize.X - 0.7f, 0.48f,
                heading ? 0.23f : 0.185f, heading ? TitleColor : Ink, s);
            texts.Add(line, entry, heading ? "heading" : "credit");
            y -= heading ? 0.5f : 0.52f;
            if (entry is 194 or 202 or 207) y -= 0.12f;
        }

        Finish<creditsEkran>(root, hud);
        return root;
    }
}
