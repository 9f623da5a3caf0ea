using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The parts of a dialog frame that its owner fills in.</summary>
public sealed record DialogParts(GameObject Card, TextRenderer Title, TextRenderer Text, Vector2 Size);

/// <summary>
/// A dialog frame: a veil over the screen, a cream card with a warm frame and a soft shadow, a
/// round badge on its top edge for an icon, a title and a text. Buttons are added by the owner.
/// </summary>
public static class UiDialog
{
    private static readonly Color Frame = Color.FromHex("#F2B35E");
    private static readonly Color CardTop = Color.FromHex("#FFFDF6");
    private static readonly Color CardBottom = Color.FromHex("#FFEBCB");
    private static readonly Color Badge = Color.FromHex("#FF9B3D");

    /// <summary>How tall a dialog's text may be: the card less the badge and title above and a row of buttons below.</summary>
    public static float BodyHeight(Vector2 size) => Math.Max(0.6f, size.Y - 3.1f);

    /// <param name="icon">Draws the badge's icon on the given parent at the given point and size.</param>
    /// <param name="at">Where the card's centre sits on the screen.</param>
    public static DialogParts Build(GameObject root, Vector2 at, Vector2 size, string titleText, string bodyText, UiLayer s,
        Action<GameObject, Vector2, float>? icon = null)
    {
        UiShapes.Veil(root, s);
        var card = new GameObject("Kartica", root) { Layer = s.Layer };
        card.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Shadow(card, Vector2.Zero, size, 0.42f, s, spread: 0.26f, alpha: 0.45f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, size, 0.42f, Frame, Color.FromHex("#E0913F"), s);
        UiShapes.Panel(card, "Lice", Vector2.Zero, size - new Vector2(0.16f), 0.36f, CardTop, CardBottom, s);
        UiShapes.Panel(card, "Odsjaj", new Vector2(0, size.Y / 2 - 0.5f), new Vector2(size.X - 0.5f, 0.55f), 0.27f,
            new Color(1, 1, 1, 0.8f), new Color(1, 1, 1, 0), s);
        Paws(card, size, s);

        var badgeAt = new Vector2(0, size.Y / 2 - 0.05f);
        UiShapes.Shadow(card, badgeAt, new Vector2(1.5f), 0.75f, s, spread: 0.12f, alpha: 0.35f);
        UiShapes.Circle(card, "ZnakOkvir", badgeAt, 1.62f, Color.White, Color.FromHex("#FFE8C6"), s);
        UiShapes.Circle(card, "Znak", badgeAt, 1.38f, Color.FromHex("#FFC46B"), Badge, s);
        UiShapes.Circle(card, "ZnakSjaj", badgeAt + new Vector2(-0.22f, 0.3f), 0.42f, new Color(1, 1, 1, 0.35f), null, s);
        icon?.Invoke(card, badgeAt, 0.95f);

        // The title keeps to one line under the badge; the text wraps in the card's middle, above the owner's buttons.
        var title = UiText.Build(card, "Naslov", titleText, new Vector2(0, size.Y / 2 - 1.22f), 0.44f, Color.FromHex("#8A4B1F"), s,
            box: new Vector2(size.X - 0.9f, 0.55f));
        var body = UiText.Build(card, "Tekst", bodyText, new Vector2(0, size.Y / 2 - 2.55f), 0.3f, UiText.Dark, s,
            box: new Vector2(size.X - 0.8f, BodyHeight(size)), fit: TextFit.Wrap);
        return new DialogParts(card, title, body, size);
    }

    /// <summary>The round close button on the card's top right corner.</summary>
    public static GameObject CloseButton(DialogParts d, string name, UiLayer s)
    {
        var at = new Vector2(d.Size.X / 2 - 0.22f, d.Size.Y / 2 - 0.22f);
        var button = UiButton.Build(d.Card, name, at, new Vector2(0.78f), UiColor.Red, s, round: true);
        Icons.Cross(button, Vector2.Zero, 0.5f, Color.White, s);
        return button;
    }

    private static void Paws(GameObject card, Vector2 size, UiLayer s)
    {
        var faint = new Color(0.95f, 0.62f, 0.3f, 0.16f);
        Icons.Paw(card, "Sapa", new Vector2(-size.X / 2 + 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
        Icons.Paw(card, "Sapa", new Vector2(-size.X / 2 + 1.05f, -size.Y / 2 + 0.95f), 0.32f, faint, s);
        Icons.Paw(card, "Sapa", new Vector2(size.X / 2 - 0.55f, -size.Y / 2 + 0.55f), 0.42f, faint, s);
    }
}
