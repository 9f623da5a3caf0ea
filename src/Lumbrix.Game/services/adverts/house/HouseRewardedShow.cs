/*
 * Builds the rewarded show: a stage with a dog, a countdown and a potion message that takes its
 * place. HouseAdvertScreen counts the unscaled seconds, passes them to Animate to pose the dog,
 * sway the light and pulse the stars, and swaps the two messages at ShowLength. Nothing here
 * grants the reward; the screen marks it as earned and reports it on closing. There is no go
 * button, so the show ends only by the close button, the back key or the advert being destroyed.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The rewarded "video": the puppy's show on a little stage with curtains and a spotlight, a
/// countdown to the potion under it, and the potion once the show is over. The close button is
/// there from the start; closing before the end forfeits the potion.
/// </summary>
internal static class HouseRewardedShow
{
    private static readonly Vector2 StageAt = new(0, 0.4f);
    /// <summary>
    /// Around StageAt this spans y -2.05 to 2.85. Floor, curtains and drapery are placed from these
    /// two values, while the title and the messages below have fixed positions.
    /// </summary>
    private static readonly Vector2 StageSize = new(4.6f, 4.9f);

    public static HouseAdvertFrame.Parts Build(HouseAdvertFrame.Frame f)
    {
        var s = HouseAdvertFrame.Layer.Above(4);
        HouseAdvertFrame.Text(f.Card, "Naslov", AdvertTexts.Get(AdvertText.ShowTitle), new Vector2(0, 3.22f), 0.4f,
            Color.FromHex("#8A4B1F"), new Vector2(4.4f, 0.5f));
        UiShapes.Panel(f.Card, "Pozornica", StageAt, StageSize, 0.3f, Color.FromHex("#3B2A5C"), Color.FromHex("#6A4C93"), s);
        var spot = UiShapes.Shapes(f.Card, "Reflektor", ShapeKind.Ellipse, StageAt + new Vector2(0, -0.4f), new Vector2(2.8f, 3.6f),
            new Color(1f, 0.95f, 0.7f, 0.28f), new Color(1f, 0.95f, 0.7f, 0.05f), s.Above());
        // Half the floor's height above the stage's lower edge, so the two bottoms meet at y
        // -2.05.
        UiShapes.Panel(f.Card, "Pod", StageAt + new Vector2(0, -StageSize.Y / 2 + 0.5f), new Vector2(StageSize.X, 1f), 0.3f,
            Color.FromHex("#C98A4E"), Color.FromHex("#8A5A2E"), s.Above(2));
        // The curtains are flush with the stage's sides, covering x 1.5 to 2.3 on the right and
        // the mirror of it on the left. Their high sorting keeps them in front of the dog, the
        // light and the stars.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            UiShapes.Panel(f.Card, "Zavesa", StageAt + new Vector2(side * (StageSize.X / 2 - 0.4f), 0.2f), new Vector2(0.8f, StageSize.Y - 0.4f),
                0.3f, Color.FromHex("#F2544B"), Color.FromHex("#B8332E"), s.Above(30));
        // One step above the curtains, to cover their tops.
        UiShapes.Panel(f.Card, "Draperija", StageAt + new Vector2(0, StageSize.Y / 2 - 0.3f), new Vector2(StageSize.X, 0.6f), 0.3f,
            Color.FromHex("#F2544B"), Color.FromHex("#B8332E"), s.Above(31));
        var stars = new List<Transform>();
        // Offsets from the stage's centre, lowered by 0.6 below: the first star lands at (-1.25,
        // 1.8) on the card.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1.25f, 2.0f), (1.2f, 1.7f), (-1.1f, -0.3f), (1.25f, 0.1f)])
        {
            var holder = new GameObject("Zvezdica", f.Card) { Layer = UiLayer.SystemLayer };
            holder.Transform.LocalPosition = new Vector3(StageAt + new Vector2(x, y - 0.6f), 0);
            HouseIcons.Star(holder, Vector2.Zero, 0.34f, Color.FromHex("#FFE98A"), s.Above(3));
            stars.Add(holder.Transform);
        }
        var dog = new ShowDog(f.Card, StageAt + new Vector2(0, -1.25f), s.Above(5));

        // Both messages are built at the same spot and must not show together. Refresh shows the
        // rounded-up seconds left, so 9.2 s in reads 1; at 10 s it reads 0, the countdown is
        // hidden and the potion appears.
        var (waiting, countdown) = Countdown(f);
        var earned = Earned(f);
        return new HouseAdvertFrame.Parts(f.Camera, HouseAdvertFrame.CloseButton(f))
        {
            Countdown = countdown,
            Waiting = waiting,
            Earned = earned,
            Animate = t =>
            {
                dog.Pose(t);
                // Sways 0.35 to either side about every 4.8 s; the -0.4 repeats the height the
                // light was built at.
                spot.Transform.LocalPosition = new Vector3(StageAt + new Vector2(0.35f * MathF.Sin(t * 1.3f), -0.4f), 0);
                for (int i = 0; i < stars.Count; i++)
                    stars[i].LocalScale = new Vector3(0.6f + 0.4f * MathF.Abs(MathF.Sin(t * 2.5f + i)));
            },
        };
    }

    /// <summary>The seconds left in a ring, and what they are counting towards.</summary>
    private static (GameObject, TextRenderer) Countdown(HouseAdvertFrame.Frame f)
    {
        var s = HouseAdvertFrame.Layer.Above(12);
        var o = new GameObject("HouseAdvertCountdown", f.Card) { Layer = UiLayer.SystemLayer };
        o.Transform.LocalPosition = new Vector3(0, -3.1f, 0);
        UiShapes.Circle(o, "Prsten", new Vector2(0, 0.3f), 0.95f, Color.FromHex("#FFC83A"), Color.FromHex("#F2A516"), s);
        UiShapes.Circle(o, "Sredina", new Vector2(0, 0.3f), 0.75f, Color.FromHex("#FFFDF6"), null, s.Above());
        // Digits only, written by the screen, whose table stops at 10; a longer show would read 10
        // until its last ten seconds.
        var number = UiText.Build(o, "HouseAdvertSeconds", "", new Vector2(0, 0.3f), 0.44f, Color.FromHex("#8A4B1F"), s.Above(2));
        HouseAdvertFrame.Text(o, "Poruka", AdvertTexts.Get(AdvertText.WatchToTheEnd), new Vector2(0, -0.55f), 0.26f, UiText.Dark,
            new Vector2(4.5f, 0.6f), above: 14);
        return (o, number);
    }

    /// <summary>The potion the show earned, in place of the countdown.</summary>
    private static GameObject Earned(HouseAdvertFrame.Frame f)
    {
        var s = HouseAdvertFrame.Layer.Above(12);
        var o = new GameObject("HouseAdvertEarned", f.Card) { Layer = UiLayer.SystemLayer };
        o.Transform.LocalPosition = new Vector3(0, -3.1f, 0);
        var potion = HouseIcons.Potion(o, 0.95f, Color.FromHex("#E4EEFC"), Color.FromHex("#7F62E8"), s);
        // Raised to the centre of the countdown's ring, so the potion appears where the number
        // was.
        potion.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        HouseAdvertFrame.Text(o, "Poruka", AdvertTexts.Get(AdvertText.PotionEarned), new Vector2(0, -0.55f), 0.3f,
            Color.FromHex("#2E7F2A"), new Vector2(4.5f, 0.6f), above: 14);
        // Hiding the holder hides bottle and text together until the screen turns it on.
        o.SetActive(false);
        return o;
    }
}
