/*
 * Builds the Jump-specific screens from code and returns their text fields, so the scene builder
 * can wire scores and wording. Hud and Pause parent themselves to the object they are given,
 * HeightRow adds to a finished game-over card, and Tutorial makes a root without a parent that
 * stays put in the world. Pause and Tutorial return hidden roots that other code has to switch on.
 * Drawing order comes from UiLayer steps: each method takes a base layer and puts details above it
 * with Above.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The parts of Jump's HUD: its root, the running score, the best so far and their labels.</summary>
public sealed record HudParts(GameObject Root, TextRenderer Score, TextRenderer Best, TextRenderer ScoreLabel, TextRenderer BestLabel);

/// <summary>The parts of Jump's pause screen: its root, its title and its three button labels.</summary>
public sealed record JumpPauseParts(GameObject Root, TextRenderer Title, TextRenderer Continue, TextRenderer Restart, TextRenderer Quit);

/// <summary>
/// Jump's screens, all hung under the camera so they climb with it: the HUD (score, best, pause
/// button), the pause screen with its own buttons, the first-run steering hint and the height row
/// of the shared game-over card.
/// </summary>
public static class JumpScreens
{
    private static readonly Color Card = Color.FromHex("#FFF8EC");
    private static readonly Color CardEdge = Color.FromHex("#E8C99A");

    public static HudParts Hud(GameObject parent, Camera camera, int best)
    {
        var s = GameScene.Interface;
        var hud = new GameObject("HUD", parent);
        var hudScript = hud.AddComponent<HudSkripta>();
        hudScript.camera = camera;
        hud.AddComponent<PictureTop>().camera = camera;
        var pause = UiButton.Build(hud, "PauzaDugme", new Vector2(2.1f, 4.3f), new Vector2(0.85f, 0.85f), UiColor.Blue, s, round: true);
        // Two white bars 0.13 wide, centred 0.12 either side of the middle, leave a gap of 0.11
        // and form the pause sign. They are children of the button, so they move with it.
        UiShapes.Panel(pause, "L", new Vector2(-0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(pause, "D", new Vector2(0.12f, 0), new Vector2(0.13f, 0.4f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(hud, "Tabla", new Vector2(-1.55f, 4.25f), new Vector2(2.3f, 1.05f), 0.4f, new Color(1, 1, 1, 0.92f), new Color(0.93f, 0.96f, 1f, 0.88f), s);
        var scoreLabel = UiText.Build(hud, "PoeniNaslov", "Score", new Vector2(-2.05f, 4.5f), 0.24f, Color.FromHex("#7F62E8"), s.Above(1));
        FittedText.Add(scoreLabel, 0.9f, maxLines: 1);
        var score = UiText.Build(hud, "PoeniText", "0", new Vector2(-1.2f, 4.45f), 0.5f, Color.FromHex("#3B2466"), s.Above(1));
        var bestLabel = UiText.Build(hud, "NajboljiNaslov", "Best", new Vector2(-2.05f, 3.97f), 0.22f, Color.FromHex("#C9601A"), s.Above(1));
        FittedText.Add(bestLabel, 0.9f, maxLines: 1);
        // The best score is written once from the value passed in, with invariant formatting so
        // that the device's culture does not alter it.
        var bestText = UiText.Build(hud, "Najbolji", best.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-1.2f, 3.97f), 0.3f, Color.FromHex("#C9601A"), s.Above(1));
        return new HudParts(hud, score, bestText, scoreLabel, bestLabel);
    }

    public static JumpPauseParts Pause(GameObject parent, Camera camera, GameObject hud, GameObject loader, AudioSource click)
    {
        var s = GameScene.Screens;
        var root = new GameObject("PauzaEkran", parent) { Layer = s.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, 7f);
        UiShapes.Veil(root, s);
        FrameScreens.Blocker(root, "PauseBlok", s.Layer, 0.5f);
        // Layers stack from here: the card is one step above the veil, the title and paw one above
        // the card, the buttons two above it, and the button icons eight above the buttons.
        var card = s.Above(1);
        UiShapes.Shadow(root, new Vector2(0, 0.2f), new Vector2(4.6f, 5.8f), 0.5f, card);
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.2f), new Vector2(4.6f, 5.8f), 0.5f, Card, CardEdge, card);
        var title = UiText.Build(root, "Naslov", "Paused", new Vector2(0, 2.5f), 0.55f, Color.FromHex("#3A9BEA"), card.Above(1));
        FittedText.Add(title, 4f, maxLines: 1);
        var paw = Icons.Paw(root, "Sapa", new Vector2(0, 1.65f), 0.7f, Color.FromHex("#C98B4F"), card.Above(1));
        // The angle is in radians, so 0.2 tilts the paw by about 11 degrees.
        paw.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
        var b = card.Above(2);
        // The three buttons stand 1.25 apart, at 0.6, -0.65 and -1.9, inside a card that reaches
        // from -2.7 to 3.1.
        var resume = FrameScreens.Button(root, "Resume", new Vector2(0, 0.6f), UiColor.Green, "Continue", b);
        // Button returns its label, so the button itself is the label's parent. Hanging the icon
        // there keeps it 1.45 to the left of the button's centre wherever the button goes.
        Icons.Play(resume.GameObject.Parent!, new Vector2(-1.45f, 0), 0.55f, Color.White, b.Above(8));
        var restart = FrameScreens.Button(root, "Restart", new Vector2(0, -0.65f), UiColor.Orange, "Play again", b);
        var quit = FrameScreens.Button(root, "Quit", new Vector2(0, -1.9f), UiColor.Blue, "Exit", b);
        HouseIcons.House(quit.GameObject.Parent!, 0.55f, Color.White, UiColor.Blue.Rim, b.Above(8)).Transform.LocalPosition = new Vector3(-1.45f, 0, 0);
        var script = root.AddComponent<PauzaJump>();
        script.HUD = hud;
        script.loaderGame = loader;
        script.KlikZvuk = click;
        script.camera = camera;
        // The screen is hidden only after its script has all its references, and it stays hidden
        // until something activates the root.
        root.SetActive(false);
        return new JumpPauseParts(root, title, resume, restart, quit);
    }

    /// <summary>The best height of the run, under the scores of the game-over card, whose buttons move down to make room.</summary>
    public static TextRenderer HeightRow(GameObject card, UiLayer t)
    {
        // The three names must match direct children of the card. A name that is not found moves
        // nothing and raises no error, so renaming a button in the shared card would leave it
        // under the height row.
        foreach (var (name, y) in (ReadOnlySpan<(string, float)>)[("Restart", -0.72f), ("Quit", -1.88f), ("LeaderBoardSve", -2.75f)])
        {
            for (int i = 0; i < card.Transform.ChildCount; i++)
            {
                var child = card.Transform.GetChild(i);
                // Only the height changes; x and depth keep the values the card gave them. The
                // scan does not stop at the first match, so children sharing a name would all
                // move.
                if (child.GameObject.Name == name) child.LocalPosition = child.LocalPosition with { Y = y };
            }
        }
        var flag = new GameObject("Zastavica", card);
        flag.Transform.LocalPosition = new Vector3(-1.4f, 0.05f, 0);
        UiShapes.Line(flag, "Koplje", [new(-0.15f, -0.25f), new(-0.15f, 0.25f)], 0.05f, Color.FromHex("#6B4A2B"), t);
        // The cloth is a triangle whose upper corner is at 0.12 + 0.13 = 0.25, level with the top
        // of the pole.
        UiShapes.Polygon(flag, "Platno", new Vector2(-0.12f, 0.12f), [new(0, 0.13f), new(0, -0.13f), new(0.36f, 0)], Color.FromHex("#F2544B"), t);
        return UiText.Build(card, "VisinaText", "0.00", new Vector2(0.2f, 0.05f), 0.45f, Color.FromHex("#2E7F2A"), t);
    }

    /// <summary>The first run's "Tutorijal": a hint card on how to steer, which goes after a few seconds, over a ladder of its own platforms.</summary>
    public static (GameObject Root, TextRenderer Hint) Tutorial()
    {
        var s = GameScene.Interface.Above(20);
        // The root has no parent and is not hung on the camera, so the hint and its ladder are
        // left behind as the camera climbs.
        var root = new GameObject("Tutorijal");
        var card = new GameObject("Uputstvo", root);
        UiShapes.Shadow(card, new Vector2(0, 2.4f), new Vector2(4.6f, 1.3f), 0.4f, s);
        UiShapes.Panel(card, "Karta", new Vector2(0, 2.4f), new Vector2(4.6f, 1.3f), 0.4f, Card, CardEdge, s);
        var hint = UiText.Build(card, "Tekst", "Steer with the arrow keys.", new Vector2(0.45f, 2.4f), 0.36f, Color.FromHex("#3B2466"), s.Above(1));
        FittedText.Add(hint, 3.1f);
        DecorIcons.Arrow(card, 0.35f, Color.FromHex("#3A9BEA"), right: false, s.Above(1)).Transform.LocalPosition = new Vector3(-1.95f, 2.4f, 0);
        DecorIcons.Arrow(card, 0.35f, Color.FromHex("#3A9BEA"), right: true, s.Above(1)).Transform.LocalPosition = new Vector3(-1.5f, 2.4f, 0);
        // The timer is on the card alone, so when the hint goes after 6 seconds the platforms
        // beside it under the root remain.
        card.AddComponent<UgasiSeNaVreme>().vreme = 6f;
        for (int i = 1; i <= 24; i++)
        {
            var step = PlatformArt.Build(root, PlatformLook.Ordinary);
            // Steps alternate sides and rise by 0.8: the first is at (1.2, -4.2), the second at
            // (-1.2, -3.4) and the last at y = 14.2. These are the same heights as the generator's
            // own opening ladder, which this one replaces on a first run.
            step.Transform.Position = new Vector3(i % 2 == 0 ? -1.2f : 1.2f, -5f + 0.8f * i, 0);
            step.SetActive(true);
        }
        // Each step is already active by itself, so switching on the root later shows the whole
        // ladder at once.
        root.SetActive(false);
        return (root, hint);
    }
}
