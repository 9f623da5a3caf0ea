using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The pieces the house's overlay screens are made of, in the house's interface style: a root in
/// front of the house's buttons with a wall that stops taps reaching them, a tall card with a
/// title, wide buttons with labels, round close buttons and paragraphs that wrap.
/// </summary>
internal static class OverlayParts
{
    public static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 20);

    /// <summary>The full card every screen uses: its size and where its centre sits.</summary>
    public static readonly Vector2 CardSize = new(5.3f, 9.5f);
    public static readonly Vector2 CardAt = new(0, -0.05f);

    private static readonly Color Frame = Color.FromHex("#F2B35E");
    private static readonly Color CardTop = Color.FromHex("#FFFDF6");
    private static readonly Color CardBottom = Color.FromHex("#FFEBCB");
    public static readonly Color TitleColor = Color.FromHex("#8A4B1F");
    public static readonly Color Ink = UiText.Dark;

    /// <summary>A screen's root, hidden, in front of the house (its buttons sit at z 0, the loading cover at −5).</summary>
    public static GameObject Root(GameObject parent, string name, UiLayer s)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(0, 0, -3f);
        var wall = new GameObject(name + "Blokada", o) { Layer = s.Layer };
        wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        UiShapes.Veil(o, s);
        return o;
    }

    /// <summary>The card, its title on top, and what it holds laid out from <paramref name="size"/>.</summary>
    public static GameObject Card(GameObject root, Vector2 at, Vector2 size, UiLayer s, out TextRenderer title)
    {
        var card = new GameObject("Kartica", root) { Layer = s.Layer };
        card.Transform.LocalPosition = new Vector3(at, -0.5f);
        UiShapes.Shadow(card, Vector2.Zero, size, 0.42f, s, spread: 0.26f, alpha: 0.45f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, size, 0.42f, Frame, Color.FromHex("#E0913F"), s);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size - new Vector2(0.16f), 0.36f, CardTop, CardBottom, s);
        UiShapes.Panel(card, "Traka", new Vector2(0, size.Y / 2 - 0.6f), new Vector2(size.X - 0.16f, 1.04f), 0.36f,
            Color.FromHex("#FFC46B"), Color.FromHex("#FF9B3D"), s);
        var faint = new Color(0.95f, 0.62f, 0.3f, 0.16f);
        Icons.Paw(card, "Sapa", new Vector2(-size.X / 2 + 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
        Icons.Paw(card, "Sapa", new Vector2(size.X / 2 - 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
        var titleAt = new Vector2(0, size.Y / 2 - 0.6f);
        var shade = UiText.Build(card, "NaslovSenka", "", titleAt + new Vector2(0.02f, -0.04f), 0.42f, Color.FromHex("#C9601A"), s.Above());
        title = UiText.Build(card, "Naslov", "", titleAt, 0.42f, Color.White, s.Above());
        Wrap(title, size.X - 1.6f, 0.95f);
        var follow = title.GameObject.AddComponent<FollowText>();
        follow.source = title;
        follow.copy = shade;
        return card;
    }

    /// <summary>The round red close button on the card's top right corner.</summary>
    public static GameObject Close(GameObject card, Vector2 size, string name, UiLayer s)
    {
        var button = UiButton.Build(card, name, new Vector2(size.X / 2 - 0.5f, size.Y / 2 - 0.6f), new Vector2(0.72f), UiColor.Red, s.Above(2), round: true);
        Icons.Cross(button, Vector2.Zero, 0.42f, Color.White, s.Above(2));
        return button;
    }

    /// <summary>A wide button with a one-line label that shrinks to fit.</summary>
    public static GameObject Button(GameObject parent, string name, Vector2 at, Vector2 size, UiColor color, UiLayer s, out TextRenderer label,
        float lineHeight = 0.3f)
    {
        var button = UiButton.Build(parent, name, at, size, color, s.Above(2));
        label = Label(button, name + "Natpis", Vector2.Zero, lineHeight, color, s, size.X - 0.3f, size.Y - 0.12f);
        return button;
    }

    /// <summary>A button's white label with its darker shade under it, wrapping at <paramref name="width"/>.</summary>
    public static TextRenderer Label(GameObject button, string name, Vector2 at, float lineHeight, UiColor color, UiLayer s, float width, float height)
    {
        var shade = UiText.Build(button, name + "Senka", "", at + new Vector2(0, -lineHeight * 0.06f), lineHeight, color.Rim, s.Above(2));
        var label = UiText.Build(button, name, "", at, lineHeight, UiText.White, s.Above(2));
        Wrap(label, width, height);
        var follow = label.GameObject.AddComponent<FollowText>();
        follow.source = label;
        follow.copy = shade;
        return label;
    }

    /// <summary>A text that wraps at <paramref name="width"/> and, given a <paramref name="height"/>, shrinks to fit it.</summary>
    public static TextRenderer Paragraph(GameObject parent, string name, Vector2 at, float width, float height, float lineHeight, Color color, UiLayer s,
        TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var text = UiText.Build(parent, name, "", at, lineHeight, color, s.Above(2), anchor);
        Wrap(text, width, height);
        return text;
    }

    /// <summary>Gives the screen its behaviour, which taps through <paramref name="hud"/>, and hides it until it is asked for.</summary>
    public static T Finish<T>(GameObject root, Camera hud) where T : OverlayScreen, new()
    {
        var screen = root.AddComponent<T>();
        screen.HudCamera = hud;
        root.SetActive(false);
        return screen;
    }

    /// <summary>Moves a dialog's text to <paramref name="y"/> at <paramref name="lineHeight"/>, fitting it in <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static void Refit(TextRenderer text, float y, float lineHeight, float width, float height)
    {
        text.Transform.LocalPosition = new Vector3(0, y, 0);
        text.CharacterSize = lineHeight;
        Wrap(text, width, height);
    }

    /// <summary>Fits a text to <paramref name="width"/> by <paramref name="height"/> (0: as tall as it needs), in its parent's units, breaking it into lines.</summary>
    public static void Wrap(TextRenderer text, float width, float height)
    {
        var scale = text.Transform.LocalScale;
        text.FitIn(width / Math.Max(Math.Abs(scale.X), 1e-4f), height / Math.Max(Math.Abs(scale.Y), 1e-4f), TextFit.Wrap);
        if (text.Alignment != TextAlignment.Center && text.GameObject.GetComponent<RightToLeftParagraph>() == null)
            text.GameObject.AddComponent<RightToLeftParagraph>().width = width;
    }
}
