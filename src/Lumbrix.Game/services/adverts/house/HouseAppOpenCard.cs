/*
 * Builds the app-open advert's card and hands back the parts HouseAdvertScreen drives. Open calls
 * Build once on a fresh frame; the picture, the texts and the button are all laid out then, in
 * units from the card's centre. After that only the Animate callback touches them, called each
 * frame with the seconds the card has been up. That count is of unscaled time, so the sun and
 * heart keep moving while the game behind is held at time scale 0.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>The card that greets a player coming back: the house under a waving sun, and a button into the game.</summary>
internal static class HouseAppOpenCard
{
    private static readonly Vector2 PictureAt = new(0, 1.15f);

    public static HouseAdvertFrame.Parts Build(HouseAdvertFrame.Frame f)
    {
        var s = HouseAdvertFrame.Layer.Above(4);
        UiShapes.Panel(f.Card, "Slika", PictureAt, new Vector2(4.5f, 4.7f), 0.3f, Color.FromHex("#9FD8FF"), Color.FromHex("#E8F7FF"), s);
        UiShapes.Shapes(f.Card, "Trava", ShapeKind.Ellipse, PictureAt + new Vector2(0, -1.85f), new Vector2(4.3f, 1.1f),
            UiColor.Green.Top, UiColor.Green.Bottom, s.Above());
        // The sun's two circles share this holder, so one turn or scale moves both about the sun's
        // own centre rather than the card's.
        var sun = new GameObject("Sunce", f.Card) { Layer = UiLayer.SystemLayer };
        sun.Transform.LocalPosition = new Vector3(1.45f, 2.85f, 0);
        UiShapes.Circle(sun, "Zraci", Vector2.Zero, 1.2f, new Color(1f, 0.85f, 0.3f, 0.45f), null, s.Above());
        UiShapes.Circle(sun, "Kugla", Vector2.Zero, 0.8f, Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), s.Above(2));
        var house = new GameObject("Kuca", f.Card) { Layer = UiLayer.SystemLayer };
        house.Transform.LocalPosition = new Vector3(PictureAt + new Vector2(0, 0.1f), 0);
        HouseIcons.House(house, 2.8f, Color.FromHex("#F2544B"), Color.FromHex("#FFF3D6"), s.Above(3));
        var heart = new GameObject("Srce", f.Card) { Layer = UiLayer.SystemLayer };
        heart.Transform.LocalPosition = new Vector3(-1.35f, 2.6f, 0);
        HouseIcons.Heart(heart, 0.7f, Color.FromHex("#F2679F"), s.Above(3));

        HouseAdvertFrame.Text(f.Card, "Naslov", AdvertTexts.Get(AdvertText.WelcomeBack), new Vector2(0, -1.75f), 0.52f,
            Color.FromHex("#8A4B1F"), new Vector2(4.5f, 0.7f));
        HouseAdvertFrame.Text(f.Card, "Tekst", AdvertTexts.Get(AdvertText.WelcomeText), new Vector2(0, -2.45f), 0.3f, UiText.Dark,
            new Vector2(4.4f, 0.7f));
        // No OnGo goes with this button, so a tap on it only closes the card. With no wait for
        // this format, it and the close button are usable from the first refresh.
        var go = HouseAdvertFrame.Button(f, HouseAdvertScreen.GoButton, new Vector2(0, -3.35f), new Vector2(3.1f, 0.9f), UiColor.Green,
            AdvertTexts.Get(AdvertText.LetsGo));
        return new HouseAdvertFrame.Parts(f.Camera, HouseAdvertFrame.CloseButton(f))
        {
            Go = go,
            Animate = t =>
            {
                // The sun takes 9 s a turn and swells between 0.92 and 1.08.
                sun.Transform.LocalEulerAngles = new Vector3(0, 0, t * 40f);
                sun.Transform.LocalScale = new Vector3(1f + 0.08f * MathF.Sin(t * 3f));
                // Abs folds each dip into another beat, so the heart stays between 1 and 1.15.
                heart.Transform.LocalScale = new Vector3(1f + 0.15f * MathF.Abs(MathF.Sin(t * 4f)));
            },
        };
    }
}
