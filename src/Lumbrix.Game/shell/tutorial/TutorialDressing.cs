using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Gives the tutorial's bubbles their words under their pictures, and the pointing hands their
/// tapping motion and a "Tap here!" label, the pet-me hint its stroking hand, and the skip
/// button its word; every text reads the current language when shown.
/// </summary>
public static class TutorialDressing
{
    private static readonly UiLayer Words = HouseButtons.HighlightLayer.Above(16);
    private static readonly Color Ink = Color.FromHex("#5A3A22");
    private static readonly Vector2 LabelSize = new(1.2f, 0.36f);
    private const int LampHand = 5;

    public static void Dress(GameObject[] bubbles, GameObject[] hands, GameObject petMe, GameObject skip)
    {
        var words = new TutorialWords();
        petMe.AddComponent<StrokeHint>().Hand = petMe.Transform.Find("IkonaRuka");
        var pill = HouseExtras.SkipSize;
        Text(skip, words, TutorialWords.SkipEntry, new Vector2(-0.4f, 0), new Vector2(pill.X - 1.12f, pill.Y - 0.12f), 0.26f);
        var box = HouseExtras.BubbleSize;
        for (int i = 0; i < bubbles.Length && i < TutorialWords.BubbleEntries.Length; i++)
            Text(bubbles[i], words, TutorialWords.BubbleEntries[i], new Vector2(0, -box.Y * 0.27f), new Vector2(box.X - 0.3f, box.Y * 0.42f), 0.2f);
        for (int i = 0; i < hands.Length; i++)
        {
            var hand = hands[i];
            // The hands over the bar come in from above right, clear of the left column over slot 0;
            // the lamp's hand is at the window's right edge, so its label goes on its left.
            bool atLamp = i == LampHand;
            if (!atLamp)
            {
                hand.Transform.LocalPosition += new Vector3(0.34f, -0.06f, 0);
                hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.42f);
            }
            hand.AddComponent<PointingHand>();
            var label = new GameObject("TapniOvde", hand) { Layer = Words.Layer };
            label.Transform.LocalPosition = new Vector3(atLamp ? -0.95f : 0.95f, 0.05f, 0);
            if (!atLamp) label.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.42f);
            UiShapes.Panel(label, "Podloga", Vector2.Zero, LabelSize, LabelSize.Y / 2, Color.White, Color.FromHex("#FFF4DE"), Words);
            Text(label, words, TutorialWords.TapHereEntry, Vector2.Zero, LabelSize - new Vector2(0.16f, 0.06f), 0.19f);
        }
    }

    private static void Text(GameObject parent, TutorialWords words, int entry, Vector2 at, Vector2 box, float lineHeight)
    {
        var text = UiText.Build(parent, "Tekst", "", at, lineHeight, Ink, Words.Above());
        var fit = text.GameObject.AddComponent<BubbleText>();
        fit.Words = words;
        fit.Entry = entry;
        (fit.Width, fit.Height, fit.LineHeight) = (box.X, box.Y, lineHeight);
    }
}
