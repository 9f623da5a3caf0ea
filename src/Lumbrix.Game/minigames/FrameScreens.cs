/*
 * Builds the screens laid over a running mini-game, all from the same recipe. Pause, End and
 * Loader each make a root object without a parent, hang a dimming or coloured backdrop, a
 * press-stopping collider and the visible parts on it, and switch the root off before returning.
 * Pause and End also attach a behaviour, give it the references it works with, and return a record
 * through which the caller reaches the labels and shows the root. What covers what is set by steps
 * of UiLayer.Above counted from the layer passed in, so a new part needs a step that fits between
 * its neighbours.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>The parts of a built pause screen: its root (hidden), its behaviour and its three button labels.</summary>
public sealed record PauseParts(GameObject Root, PauseScript Script, TextRenderer Continue, TextRenderer Restart, TextRenderer Quit);

/// <summary>The parts of a built end screen: its root (hidden), its behaviour, its title, both scores and its button labels.</summary>
public sealed record EndParts(GameObject Root, KrajIgrice Script, TextRenderer Title, TextRenderer Score, TextRenderer Best,
    TextRenderer Restart, TextRenderer Quit);

/// <summary>
/// The pause screen, the end screen and the loading overlay every mini-game of the shared frame
/// shows: a card over a dimmed game with big, coloured buttons, drawn on the game's own camera.
/// </summary>
public static class FrameScreens
{
    /// <summary>
    /// The card's gradient runs from Card at the top to CardEdge at the bottom; both screens use
    /// the pair, so a change here alters both.
    /// </summary>
    private static readonly Color Card = Color.FromHex("#FFF8EC");
    private static readonly Color CardEdge = Color.FromHex("#E8C99A");

    /// <summary>A screen-wide collider in front of the game, so no press reaches it through the screen.</summary>
    public static void Blocker(GameObject parent, string name, int layer, float z = -1f)
    {
        // The wall is 100 units wide and high, far beyond the ten-unit-high camera picture, so
        // side strips are covered too. Its z is relative to the parent: Pause puts its root at -3
        // and the wall at 0.5, which gives -2.5, in front of a game at z 0 but behind the root's
        // own plane, seen from the camera at -10.
        var wall = new GameObject(name, parent) { Layer = layer };
        wall.Transform.LocalPosition = new Vector3(0, 0, z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(100f, 100f, 0.1f);
    }

    /// <summary>
    /// The card is 5.6 high and centred on y 0.2, so it spans -2.4 to 3.0; the sign's top at 2.75
    /// and the Quit button's bottom at -2.3 just fit. Moving or adding a button means resizing the
    /// card and its shadow together.
    /// </summary>
    public static PauseParts Pause(Camera camera, UiLayer s, GameObject? hud, GameObject? loader, AudioSource click)
    {
        var root = new GameObject("PauseEkran") { Layer = s.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -3f);
        UiShapes.Veil(root, s);
        Blocker(root, "PauseBlok", s.Layer, 0.5f);
        // Layers build up from here: veil at s, card one step above, sign two and three, buttons
        // four less one, that is three, and labels and icons eight above the buttons.
        var card = s.Above(1);
        UiShapes.Shadow(root, new Vector2(0, 0.2f), new Vector2(4.6f, 5.6f), 0.5f, card);
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.2f), new Vector2(4.6f, 5.6f), 0.5f, Card, CardEdge, card);
        PauseSign(root, new Vector2(0, 2.1f), card.Above(1));
        var b = card.Above(2);
        var resume = Button(root, "Resume", new Vector2(0, 0.7f), UiColor.Green, "Continue", b);
        // Button returns the label, so the button itself is reached through the label's parent.
        // The icon hangs on the button and uses its coordinates: with a 3.6 wide button the left
        // edge is at -1.8, which puts the icon's centre 0.35 inside it.
        Icons.Play(resume.GameObject.Parent!, new Vector2(-1.45f, 0), 0.55f, Color.White, b.Above(8));
        var restart = Button(root, "Restart", new Vector2(0, -0.55f), UiColor.Orange, "Play again", b);
        var quit = Button(root, "Quit", new Vector2(0, -1.8f), UiColor.Blue, "Exit", b);
        // House is given no position, so the object it returns is moved into place afterwards.
        HouseIcons.House(quit.GameObject.Parent!, 0.55f, Color.White, UiColor.Blue.Rim, b.Above(8)).Transform.LocalPosition = new Vector3(-1.45f, 0, 0);

        var script = root.AddComponent<PauseScript>();
        script.KlikZvuk = click;
        script.HUD = hud;
        script.loaderGame = loader;
        script.camera = camera;
        // Hidden only once everything is built; the record keeps the reference needed to switch
        // the root on.
        root.SetActive(false);
        return new PauseParts(root, script, resume, restart, quit);
    }

    /// <summary>
    /// Follows the same steps as Pause on a taller card, 6.6 high around y 0.3, so from -3.0 to
    /// 3.6. The round button at the bottom ends at -2.95, which leaves almost no room below it.
    /// </summary>
    public static EndParts End(Camera camera, UiLayer s, int kojaIgrica, GameObject? loader, AudioSource click)
    {
        var root = new GameObject("KrajEkran") { Layer = s.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -3f);
        UiShapes.Veil(root, s, 0.45f);
        Blocker(root, "KrajBlok", s.Layer, 0.5f);
        var card = s.Above(1);
        UiShapes.Shadow(root, new Vector2(0, 0.3f), new Vector2(4.8f, 6.6f), 0.5f, card);
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.3f), new Vector2(4.8f, 6.6f), 0.5f, Card, CardEdge, card);
        var t = card.Above(1);
        var title = UiText.Build(root, "Naslov", "Game over!", new Vector2(0, 3.0f), 0.6f, Color.FromHex("#C9601A"), t);
        // A width of 4.2 on the 4.8 wide card keeps 0.3 free on either side, and a longer title is
        // drawn smaller instead of running over the edge.
        FittedText.Add(title, 4.2f, maxLines: 1);
        HouseIcons.Star(root, new Vector2(-1.4f, 1.95f), 0.6f, Color.FromHex("#FFC83A"), t);
        // Both scores start as "0"; their renderers go out in EndParts so that real values can be
        // written into them.
        var score = UiText.Build(root, "ScoreText", "0", new Vector2(0.2f, 1.95f), 0.75f, UiText.Dark, t);
        Crown(root, new Vector2(-1.4f, 0.95f), t);
        var best = UiText.Build(root, "HighscoreText", "0", new Vector2(0.2f, 0.95f), 0.55f, Color.FromHex("#7F62E8"), t);
        var b = card.Above(2);
        var restart = Button(root, "Restart", new Vector2(0, -0.3f), UiColor.Green, "Play again", b);
        var quit = Button(root, "Quit", new Vector2(0, -1.5f), UiColor.Blue, "Exit", b);
        var board = UiButton.Build(root, "LeaderBoardSve", new Vector2(0, -2.55f), new Vector2(1.1f, 0.8f), UiColor.Yellow, b, round: true);
        Trophy(board, b.Above(8));

        var script = root.AddComponent<KrajIgrice>();
        script.KlikZvuk = click;
        script.KojaIgrica = kojaIgrica;
        script.loaderGame = loader;
        script.camera = camera;
        root.SetActive(false);
        return new EndParts(root, script, title, score, best, restart, quit);
    }

    /// <summary>The loading overlay shown while the game hands back to the house: the game's colour with paw prints.</summary>
    public static GameObject Loader(UiLayer s, Color color)
    {
        // At z -6 the overlay is nearer the camera than the pause and end roots at -3. Its wall
        // lies at -5.5, so presses are stopped before they reach the buttons of those screens as
        // well.
        var root = new GameObject("loaderGame") { Layer = s.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -6f);
        UiShapes.Shapes(root, "Pozadina", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), color, Shade(color, 0.8f), s);
        Blocker(root, "LoaderBlok", s.Layer, 0.5f);
        // The i % 2 term lifts the middle paw: the three stand at (-1, -0.2), (0, 0.05) and (1,
        // -0.2).
        for (int i = 0; i < 3; i++) Icons.Paw(root, "Sapa" + i, new Vector2(-1f + i, -0.2f + 0.25f * (i % 2)), 0.6f, new Color(1, 1, 1, 0.85f), s.Above(1));
        root.SetActive(false);
        return root;
    }

    /// <summary>A big button with a label; returns the label (the button is its parent).</summary>
    public static TextRenderer Button(GameObject parent, string name, Vector2 at, UiColor color, string text, UiLayer s, float width = 3.6f)
    {
        // The label may take the width less 1.2, so 2.4 on the default 3.6, which leaves the left
        // end for an icon. A width of 1.2 or less would leave the label no room.
        var button = UiButton.Build(parent, name, at, new Vector2(width, 1f), color, s);
        var label = UiButton.Label(button, name + "Text", text, 0.42f, color, s.Above(8));
        FittedText.Add(label, width - 1.2f, maxLines: 1);
        return label;
    }

    /// <summary>The colour darkened (below 1) or lightened towards white (above 1), keeping its alpha.</summary>
    public static Color Shade(Color c, float by) => by <= 1f
        ? new Color(c.R * by, c.G * by, c.B * by, c.A)
        : new Color(c.R + (1 - c.R) * (by - 1), c.G + (1 - c.G) * (by - 1), c.B + (1 - c.B) * (by - 1), c.A);

    /// <summary>
    /// The bars are 0.22 wide with centres 0.2 either side of the middle, so a gap of 0.18 stays
    /// between them; they lie one step above the disc.
    /// </summary>
    private static void PauseSign(GameObject parent, Vector2 at, UiLayer s)
    {
        UiShapes.Circle(parent, "PauzaZnak", at, 1.3f, Color.FromHex("#7FD0FF"), Color.FromHex("#3A9BEA"), s);
        UiShapes.Panel(parent, "PauzaL", at + new Vector2(-0.2f, 0), new Vector2(0.22f, 0.65f), 0.08f, Color.White, null, s.Above(1));
        UiShapes.Panel(parent, "PauzaD", at + new Vector2(0.2f, 0), new Vector2(0.22f, 0.65f), 0.08f, Color.White, null, s.Above(1));
    }

    private static void Crown(GameObject parent, Vector2 at, UiLayer s)
    {
        // The outline runs counter-clockwise from the lower left: along the base, then over three
        // peaks at heights 0.22, 0.28 and 0.22 with dips at 0.02 between them.
        Vector2[] points = [new(-0.3f, -0.2f), new(0.3f, -0.2f), new(0.34f, 0.22f), new(0.15f, 0.02f), new(0f, 0.28f), new(-0.15f, 0.02f), new(-0.34f, 0.22f)];
        UiShapes.Panel(parent, "KrunaDno", at + new Vector2(0, -0.16f), new Vector2(0.62f, 0.12f), 0.04f, Color.FromHex("#B98A10"), null, s);
        var crown = UiShapes.Polygon(parent, "Kruna", at, points, Color.FromHex("#FFC83A"), s);
        // Polygon takes a single colour, so the lower gradient colour is set on the returned
        // renderer.
        crown.BottomColor = Color.FromHex("#E0A020");
    }

    /// <summary>
    /// Cup, stem and base overlap by a few hundredths so no gap shows: the cup ends at -0.1 and the
    /// stem starts at -0.08. They are placed around the parent's own origin and drawn in white,
    /// whatever the variable is called.
    /// </summary>
    private static void Trophy(GameObject parent, UiLayer s)
    {
        var gold = Color.FromHex("#FFFFFF");
        UiShapes.Panel(parent, "Pehar", new Vector2(0, 0.06f), new Vector2(0.38f, 0.32f), 0.14f, gold, null, s);
        UiShapes.Panel(parent, "PeharNoga", new Vector2(0, -0.16f), new Vector2(0.1f, 0.16f), 0.02f, gold, null, s);
        UiShapes.Panel(parent, "PeharDno", new Vector2(0, -0.24f), new Vector2(0.3f, 0.07f), 0.03f, gold, null, s);
    }
}
