/*
 * Lays out a dressing panel and hands back the objects that its controller has to switch. Build
 * makes the card first, then a row of category buttons with two rings each, then the arrows, the
 * three state buttons and the close button. The root stays at its parent's origin, so parts
 * outside the card add Middle to their positions, while parts inside the card are placed from the
 * card's own centre. The panel starts with the first category selected and the "already chosen"
 * state showing; later changes are up to whoever holds the returned Panel.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The panel of a dressing screen (the wardrobe and the four décor editors): a card above the
/// bottom bar with one button per category, the previous and next arrows, the three state buttons
/// ("already chosen", "choose", "locked" with its level text), the new-item badge and the close
/// button. The screen's own controller switches them; here they get their names and looks.
/// </summary>
public static class EditPanelBuilder
{
    /// <summary>
    /// Button becomes the object's name and the stem of its two ring names, so it must differ
    /// within a panel. Icon is called once, during Build, with the new button and the size to draw
    /// at.
    /// </summary>
    public readonly record struct Category(string Button, Action<GameObject, float> Icon);

    /// <param name="PlainRings">The white ring behind each category button that is not selected.</param>
    public sealed record Panel(GameObject Root, GameObject[] Categories, GameObject[] SelectedRings, GameObject[] PlainRings, GameObject[] States, TextRenderer ToLevel, GameObject NewStuff);

    public const string CloseButton = "CloseDuggme";
    /// <summary>
    /// With this centre and size the card spans -1.65 to 1.65 across and -3.78 to -1.82 up.
    /// </summary>
    private static readonly Vector2 Middle = new(0, -2.8f);
    private static readonly Vector2 Size = new(3.3f, 1.96f);
    private static readonly UiLayer CardLayer = HouseButtons.BarLayer.Above(2);
    private static readonly UiLayer ButtonLayer = HouseButtons.ButtonLayer;
    private static readonly Color Brown = Color.FromHex("#8A4B1F");

    public static Panel Build(GameObject parent, string name, UiColor color, params Category[] categories)
    {
        var o = new GameObject(name, parent) { Layer = UiLayer.InterfaceLayer };
        var card = new GameObject("Karta", o) { Layer = CardLayer.Layer };
        // Behind its buttons, so a tap on one of them finds the button.
        card.Transform.LocalPosition = new Vector3(Middle, 0.2f);
        card.AddComponent<BoxCollider>().Size = new Vector3(Size, 0.5f);
        UiShapes.Shadow(card, Vector2.Zero, Size, 0.4f, CardLayer, spread: 0.18f, alpha: 0.35f);
        UiShapes.Panel(card, "Okvir", Vector2.Zero, Size, 0.4f, color.Top, color.Bottom, CardLayer);
        // Taking 0.14 off the size leaves a coloured rim 0.07 wide on each side.
        UiShapes.Panel(card, "Lice", Vector2.Zero, Size - new Vector2(0.14f), 0.34f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), CardLayer);
        UiShapes.Panel(card, "Traka", new Vector2(0, 0.52f), new Vector2(Size.X - 0.3f, 0.74f), 0.3f, color.Top.WithAlpha(0.35f), null, CardLayer);

        // The three arrays run in parallel: one index means the same category in all of them, in
        // the order the caller listed them.
        var buttons = new GameObject[categories.Length];
        var rings = new GameObject[categories.Length];
        var plain = new GameObject[categories.Length];
        // Few categories keep the full 0.72 spacing, and more are squeezed to fit the card less a
        // 0.5 margin: three stay at 0.72, four get 0.7 and five get 0.56.
        float step = Math.Min(0.72f, (Size.X - 0.5f) / categories.Length);
        for (int i = 0; i < categories.Length; i++)
        {
            // Subtracting half of the last index centres the row: five buttons sit at -1.12,
            // -0.56, 0, 0.56 and 1.12.
            var at = Middle + new Vector2((i - (categories.Length - 1) / 2f) * step, 0.52f);
            plain[i] = Highlight(o, at, categories[i].Button + "Belo", Color.FromHex("#FFFFFF"), Color.FromHex("#C9D2DC"));
            rings[i] = Highlight(o, at, categories[i].Button + "Plavo", Color.FromHex("#3A9BEA"), Color.FromHex("#2468B4"));
            buttons[i] = UiButton.Build(o, categories[i].Button, at, new Vector2(0.6f), UiColor.Grey, ButtonLayer, round: true);
            categories[i].Icon(buttons[i], 0.48f);
            // Both rings lie at the same spot and exactly one of the pair is on, so a change of
            // selection has to flip both arrays for the old and the new index.
            rings[i].SetActive(i == 0);
            plain[i].SetActive(i != 0);
        }

        Arrow(o, "StrelicaLevoDuggme", -1.2f, right: false, color);
        Arrow(o, "StrelicaDesnoDuggme", 1.2f, right: true, color);
        var states = States(o, out var toLevel, out var newStuff);

        // This lands at (1.45, -2.02), just inside the card's top right corner, and one layer up
        // so that it draws over the card and the category row.
        var close = UiButton.Build(o, CloseButton, Middle + Size / 2 - new Vector2(0.2f), new Vector2(0.62f), UiColor.Red, ButtonLayer.Above(), round: true);
        Icons.Cross(close, Vector2.Zero, 0.4f, Color.White, ButtonLayer.Above());
        return new Panel(o, buttons, rings, plain, states, toLevel, newStuff);
    }

    /// <summary>A ring drawn behind a category button: blue while it is selected, white while it is not.</summary>
    private static GameObject Highlight(GameObject parent, Vector2 at, string name, Color top, Color bottom)
    {
        var o = new GameObject(name, parent) { Layer = ButtonLayer.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Circle(o, "Prsten", Vector2.Zero, 0.78f, top, bottom, ButtonLayer);
        return o;
    }

    private static void Arrow(GameObject parent, string name, float x, bool right, UiColor color)
    {
        // The arrows share the row of the state buttons: their inner edges are at 0.87 and the
        // state button ends at 0.65, so they stay clear of each other.
        var button = UiButton.Build(parent, name, Middle + new Vector2(x, -0.42f), new Vector2(0.66f), color, ButtonLayer, round: true);
        DecorIcons.Arrow(button, 0.42f, Color.White, right, ButtonLayer);
    }

    /// <summary>The three state buttons, one shown at a time: already chosen, choose, locked.</summary>
    private static GameObject[] States(GameObject parent, out TextRenderer toLevel, out GameObject newStuff)
    {
        // All three states take the same place and size, so two active at once would cover each
        // other.
        var at = Middle + new Vector2(0, -0.42f);
        var size = new Vector2(1.3f, 0.7f);
        var chosen = new GameObject("SveSelektovanoDuggme", parent) { Layer = ButtonLayer.Layer };
        chosen.Transform.LocalPosition = new Vector3(at, 0);
        // This one is a plain object and not a UiButton, so it gets its own collider. Its near
        // face is at -0.25, in front of the card's at -0.05, so a tap here meets it before the
        // card.
        chosen.AddComponent<BoxCollider>().Size = new Vector3(size, 0.5f);
        var backing = UiShapes.Panel(chosen, "Podloga", Vector2.Zero, size, 0.35f, Color.FromHex("#E4F8DA"), null, ButtonLayer);
        backing.OutlineColor = Color.FromHex("#46B23C");
        backing.OutlineWidth = 0.05f;
        DecorIcons.Tick(chosen, 0.5f, Color.FromHex("#46B23C"), ButtonLayer);

        var choose = UiButton.Build(parent, "OtkljucanoDuggme", at, size, UiColor.Orange, ButtonLayer);
        DecorIcons.Tick(choose, 0.46f, Color.White, ButtonLayer);
        // As a child of the choose button, the badge shows only while that button is active and
        // its own flag is on.
        newStuff = new GameObject("NewStuff", choose) { Layer = ButtonLayer.Layer };
        newStuff.Transform.LocalPosition = new Vector3(size.X / 2 - 0.05f, size.Y / 2 - 0.05f, 0);
        UiShapes.Circle(newStuff, "Znacka", Vector2.Zero, 0.36f, Color.FromHex("#FF5FA2"), Color.FromHex("#E0357E"), ButtonLayer.Above());
        HouseIcons.Star(newStuff, Vector2.Zero, 0.26f, Color.White, ButtonLayer.Above());
        newStuff.SetActive(false);
        choose.SetActive(false);

        var locked = UiButton.Build(parent, "ZakljucanoDuggme", at, size, UiColor.Grey, ButtonLayer);
        var padlock = DecorIcons.Padlock(locked, 0.36f, Color.FromHex("#7C8797"), Color.White, ButtonLayer);
        padlock.Transform.LocalPosition = new Vector3(-0.36f, 0, 0);
        // The text starts empty and is handed out for the controller to fill. Its box is 0.82 wide
        // round 0.16, so it runs from -0.25 to 0.57 and leaves the left end to the padlock.
        toLevel = UiText.Build(locked, "ZakljucanoDoLevel", "", new Vector2(0.16f, 0), 0.24f, Brown, ButtonLayer, box: new Vector2(size.X - 0.48f, size.Y * 0.8f));
        locked.SetActive(false);
        // The order is what callers index by: 0 already chosen, 1 choose, 2 locked.
        return [chosen, choose, locked];
    }

    /// <summary>
    /// Pairs a name with its icon callback and builds nothing itself.
    /// </summary>
    public static Category Button(string button, Action<GameObject, float> icon) => new(button, icon);
}
