/*
 * Builds the two screens that belong to Smash alone, as object trees under a root that the caller
 * shows and hides. Hud returns its root but also writes into the objects it is given: the
 * controller gets the score text and the hearts, the effects get the score's transform. Start
 * returns its root with the two texts, so their wording can be set from outside. The button names
 * given here are the ones the controller compares taps with, so they must change together.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>Smash's own screens: the HUD (score, five hearts, pause) and the start screen with how to play.</summary>
public static class SmashScreens
{
    private static readonly Color Orange = Color.FromHex("#C9601A");

    public static GameObject Hud(Camera camera, glavnaKontrola game, SmashEffects effects)
    {
        var s = GameScene.Interface;
        var hud = new GameObject("GameplayEkran");
        var top = new GameObject("Gore", hud);
        top.Transform.LocalPosition = new Vector3(0, 4.3f, 0);
        top.AddComponent<PictureTop>().camera = camera;
        // The controller's Tap looks for exactly this name to open the pause.
        var pauseButton = UiButton.Build(top, "PauzaDugme", new Vector2(2.1f, 0), new Vector2(0.8f, 0.8f), UiColor.Blue, s, round: true);
        // The two bars of the pause sign, each 0.12 wide and 0.22 apart at their centres, which
        // leaves a gap of 0.1.
        UiShapes.Panel(pauseButton, "L", new Vector2(-0.11f, 0), new Vector2(0.12f, 0.38f), 0.05f, Color.White, null, s.Above(8));
        UiShapes.Panel(pauseButton, "D", new Vector2(0.11f, 0), new Vector2(0.12f, 0.38f), 0.05f, Color.White, null, s.Above(8));

        UiShapes.Panel(top, "ZnakPoena", new Vector2(0, -0.05f), new Vector2(1.7f, 1.1f), 0.5f, new Color(1, 1, 1, 0.95f), new Color(1, 1, 1, 0.85f), s);
        var score = UiText.Build(top, "BrojUbistva", "0", new Vector2(0, -0.05f), 0.9f, Orange, s.Above(2));
        // One text serves two owners: the controller changes its number, the effects scale it for
        // the pop.
        game.brojUbistvaTXT = score;
        effects.score = score.Transform;

        UiShapes.Panel(top, "ZnakSrca", new Vector2(-1.75f, 0), new Vector2(2.1f, 0.7f), 0.35f, new Color(1, 1, 1, 0.92f), new Color(1, 1, 1, 0.8f), s);
        for (int i = 0; i < glavnaKontrola.Hearts; i++)
        {
            // Five hearts 0.4 apart run from -2.55 to -0.95, so the row is centred on -1.75, the
            // middle of the panel behind it.
            var at = new Vector3(-2.55f + 0.4f * i, 0, 0);
            // The pale heart stays in place, so an empty one is seen when the red heart above it
            // is switched off.
            HouseIcons.Heart(top, 0.42f, Color.FromHex("#D8D0E0"), s.Above(1)).Transform.LocalPosition = at;
            var heart = HouseIcons.Heart(top, 0.42f, Color.FromHex("#FF4A6A"), s.Above(2));
            heart.Name = "Srce" + i;
            heart.Transform.LocalPosition = at;
            // The controller plays "srca" on this animator when the heart is lost.
            heart.AddComponent<Animator>().Controller = SmashArt.HeartPulse;
            // Hearts are lost from index 0 upwards, so the leftmost goes first.
            game.srca[i] = heart;
        }
        return hud;
    }

    /// <summary>The start screen: how to play, a toy to tap and the one to let through, and the start button.</summary>
    public static (GameObject Root, TextRenderer How, TextRenderer Start) Start(UiLayer s)
    {
        var root = new GameObject("PocetniEkran");
        UiShapes.Veil(root, s, 0.35f);
        UiShapes.Shadow(root, new Vector2(0, 0.4f), new Vector2(4.8f, 5.4f), 0.4f, s.Above(1));
        UiShapes.Panel(root, "Karta", new Vector2(0, 0.4f), new Vector2(4.8f, 5.4f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s.Above(1));
        var how = UiText.Build(root, "KakoSeIgra", "Tap the zombies before they reach the bottom!", new Vector2(0, 2.3f), 0.4f, UiText.Dark, s.Above(2));
        // Keeps the text within 4.2, which leaves 0.3 on each side of the 4.8 wide card.
        FittedText.Add(how, 4.2f);
        var sample = new GameObject("Primeri", root);
        sample.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        Sample(sample, ToyKind.Plain, -1.1f, true, s.Above(3));
        Sample(sample, ToyKind.LetThrough, 1.1f, false, s.Above(3));
        var b = s.Above(6);
        // The controller's Update starts play when this name is tapped.
        var label = FrameScreens.Button(root, "StartDugme", new Vector2(0, -1.3f), UiColor.Green, "Start", b);
        // The label's parent is used so that the play icon hangs beside the label on the same
        // object.
        Icons.Play(label.GameObject.Parent!, new Vector2(-1.45f, 0), 0.55f, Color.White, b.Above(8));
        return (root, how, label);
    }

    private static void Sample(GameObject parent, ToyKind kind, float x, bool tap, UiLayer s)
    {
        // The holder carries the sideways offset, so the picture and its mark can both be placed
        // around x 0.
        var holder = new GameObject("Primer" + kind, parent).Transform;
        holder.LocalPosition = new Vector3(x, 0, 0);
        SmashArt.Picture(holder.GameObject, kind, s);
        // A tick below the toy means tap it, a cross means leave it alone.
        if (tap) DecorIcons.Tick(holder.GameObject, 0.5f, Color.FromHex("#46B23C"), s.Above(6)).Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        else Icons.Cross(holder.GameObject, new Vector2(0, -0.85f), 0.45f, Color.FromHex("#F2544B"), s.Above(6));
    }
}
