/*
 * Draws the interstitial for one HouseSubject, which supplies the sky, colours, picture, title,
 * button label and destination. Build lays everything out once and returns the parts;
 * HouseAdvertScreen then refreshes the number, swaps the waiting ring for the close button and
 * calls Animate every frame. The button and the close button both appear when the 3 s wait ends.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>The house interstitial: one mini-game or the wardrobe in a bobbing picture, a headline and a button that leads there.</summary>
internal static class HouseInterstitialCard
{
    private static readonly Vector2 PictureAt = new(0, 1.15f);
    /// <summary>
    /// With PictureAt this spans y -1.2 to 3.5 on the card. The title and the button have fixed
    /// positions of their own, so they do not follow a change here.
    /// </summary>
    private static readonly Vector2 PictureSize = new(4.5f, 4.7f);

    public static HouseAdvertFrame.Parts Build(HouseAdvertFrame.Frame f, HouseSubject subject)
    {
        var s = HouseAdvertFrame.Layer.Above(4);
        UiShapes.Panel(f.Card, "Slika", PictureAt, PictureSize, 0.3f, subject.Sky, Color.White, s);
        // A low hill under the picture, and a soft spot of light behind it.
        UiShapes.Shapes(f.Card, "Brdo", ShapeKind.Ellipse, PictureAt + new Vector2(0, -PictureSize.Y / 2 + 0.55f), new Vector2(PictureSize.X - 0.2f, 1.1f),
            subject.Color.Top.WithAlpha(0.55f), subject.Color.Bottom.WithAlpha(0.35f), s.Above());
        UiShapes.Circle(f.Card, "Sjaj", PictureAt + new Vector2(0, 0.3f), 3.2f, new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0.1f), s.Above());
        var sparkles = new List<Transform>();
        // Each entry is x, y and size, measured from the card's centre, not the picture's. Every
        // star gets its own holder so that it pulses in place.
        foreach (var (x, y, v) in (ReadOnlySpan<(float, float, float)>)[(-1.7f, 3.0f, 0.42f), (1.6f, 2.7f, 0.34f), (-1.5f, 0.2f, 0.3f), (1.7f, 0.5f, 0.38f)])
        {
            var holder = new GameObject("Zvezdica", f.Card) { Layer = UiLayer.SystemLayer };
            holder.Transform.LocalPosition = new Vector3(x, y, 0);
            HouseIcons.Star(holder, Vector2.Zero, v, Color.FromHex("#FFC83A"), s.Above(2));
            sparkles.Add(holder.Transform);
        }
        var picture = new GameObject("Junak", f.Card) { Layer = UiLayer.SystemLayer };
        picture.Transform.LocalPosition = new Vector3(PictureAt + new Vector2(0, 0.25f), 0);
        subject.Picture(picture, 2.6f, s.Above(3));

        HouseAdvertFrame.Text(f.Card, "Naslov", AdvertTexts.Get(subject.Title), new Vector2(0, -1.95f), 0.46f, Color.FromHex("#8A4B1F"),
            new Vector2(4.5f, 1.25f));
        var go = HouseAdvertFrame.Button(f, HouseAdvertScreen.GoButton, new Vector2(0, -3.3f), new Vector2(3.3f, 0.95f), subject.Color,
            AdvertTexts.Get(subject.Button));
        // Hidden until the screen's Refresh finds the wait over, in step with the close button.
        go.SetActive(false);

        var (waiting, countdown) = Wait(f);
        return new HouseAdvertFrame.Parts(f.Camera, HouseAdvertFrame.CloseButton(f))
        {
            Go = go,
            OnGo = () => HouseSubjects.Go(subject),
            Countdown = countdown,
            Waiting = waiting,
            Animate = t =>
            {
                // The position is worked out afresh from t, so nothing drifts; the 0.25 must match
                // the offset the picture was placed with. It bobs between y 1.22 and 1.58.
                picture.Transform.LocalPosition = new Vector3(PictureAt.X, PictureAt.Y + 0.25f + 0.18f * MathF.Sin(t * 3f), 0);
                picture.Transform.LocalEulerAngles = new Vector3(0, 0, 6f * MathF.Sin(t * 1.7f));
                // The 1.3 step per star keeps them out of phase, each between 0.55 and 1.05.
                for (int i = 0; i < sparkles.Count; i++)
                    sparkles[i].LocalScale = new Vector3(0.8f + 0.25f * MathF.Sin(t * 4f + i * 1.3f));
            },
        };
    }

    /// <summary>The seconds until the card may be closed, in a ring where the close button will be.</summary>
    private static (GameObject, TextRenderer) Wait(HouseAdvertFrame.Frame f)
    {
        var s = HouseAdvertFrame.Layer.Above(20);
        var o = new GameObject("HouseAdvertWait", f.Card) { Layer = UiLayer.SystemLayer };
        o.Transform.LocalPosition = new Vector3(HouseAdvertFrame.Corner, 0);
        UiShapes.Circle(o, "Prsten", Vector2.Zero, 0.66f, Color.FromHex("#C9B79C"), null, s);
        UiShapes.Circle(o, "Sredina", Vector2.Zero, 0.52f, Color.FromHex("#FFFDF6"), null, s.Above());
        // Left empty because Refresh writes it on its first run: 3 at the start, still 1 at 2.4 s,
        // and at 3 s the ring is hidden.
        var number = UiText.Build(o, "HouseAdvertSeconds", "", Vector2.Zero, 0.34f, Color.FromHex("#8A4B1F"), s.Above(2));
        return (o, number);
    }
}
