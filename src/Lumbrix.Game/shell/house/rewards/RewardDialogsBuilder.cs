/*
 * Builds the reward dialogs as hidden object trees under one parent and returns their roots. Offer
 * and Thanks both start from Dialog, which makes the root, a blocking wall and the card, then add
 * a picture, buttons and the component that answers the taps. Words are left empty here: Place
 * files each text renderer under its number in the parser's Tekstovi. Each root is switched off
 * only after its parts are in place.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's three rewarded-video dialogs, hidden at start: the chest's offer, the offer after a
/// bath and the thanks with the potion. Their words are the main text file's, placed by "xmlParser".
/// </summary>
public static class RewardDialogsBuilder
{
    /// <summary>
    /// The base for stacking: pictures are drawn at Above(2), buttons at Above(4) and their labels
    /// one step further, so a new element needs a level that fits between them.
    /// </summary>
    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 300);
    private static readonly Vector2 Size = new(4.9f, 4.6f);

    // Text objects of the main loader: what each dialog says and its buttons' words.
    private const int OfferText = 67, AfterBathText = 19, ThanksText = 73;
    /// <summary>
    /// The numbers must stay distinct across both lists, since each is a place in Tekstovi and a
    /// repeated one would replace an earlier text.
    /// </summary>
    private const int OfferWatch = 69, AfterBathWatch = 70, OfferNo = 71, AfterBathNo = 72, ThanksOk = 20;

    public sealed record Parts(GameObject Offer, GameObject AfterBath, GameObject Thanks);

    /// <summary>
    /// The parser may be null; the dialogs are then still built, but their texts are not registered
    /// and stay empty.
    /// </summary>
    public static Parts Build(GameObject parent, Camera hud, xmlParser? parser)
    {
        var offer = Offer<WatchVideoDijalog>(parent, "WatchVideoDijalog", hud, parser, OfferText, OfferWatch, OfferNo);
        var afterBath = Offer<WatchVideoAfterShowerDialog>(parent, "WatchVideoAfterShowerDialog", hud, parser, AfterBathText, AfterBathWatch, AfterBathNo);
        var thanks = Thanks(parent, hud, parser);
        return new Parts(offer, afterBath, thanks);
    }

    /// <summary>
    /// T decides only how the dialog behaves; the look is shared. The button names come from
    /// RewardDialog because OnTap compares against those same constants.
    /// </summary>
    private static GameObject Offer<T>(GameObject parent, string name, Camera hud, xmlParser? parser, int text, int watch, int no)
        where T : RewardDialog, new()
    {
        var (root, d) = Dialog(parent, name, hud, parser, text, (p, at, v) => Icon(HouseIcons.VideoCamera(p, v, Color.White, Layer.Above(2)), at));
        Picture(d.Card, HouseIcons.Potion(d.Card, 1.1f, Color.FromHex("#E4EEFC"), Color.FromHex("#7F62E8"), Layer.Above(2)));
        // Centres at 1.1 and -1.1 with a width of 1.9 put the inner edges at 0.15 and -0.15, a gap
        // of 0.3.
        Place(parser, watch, Button(d.Card, RewardDialog.WatchButton, 1.1f, UiColor.Green));
        Place(parser, no, Button(d.Card, RewardDialog.CloseButton, -1.1f, UiColor.Orange));
        root.AddComponent<T>().HudCamera = hud;
        root.SetActive(false);
        return root;
    }

    private static GameObject Thanks(GameObject parent, Camera hud, xmlParser? parser)
    {
        var (root, d) = Dialog(parent, "WatchedVideoDijalog", hud, parser, ThanksText,
            (p, at, v) => Icon(HouseIcons.Potion(p, v, Color.White, Color.FromHex("#FFE98A"), Layer.Above(2)), at));
        Picture(d.Card, HouseIcons.Potion(d.Card, 1.1f, Color.FromHex("#E4EEFC"), Color.FromHex("#7F62E8"), Layer.Above(2)));
        Place(parser, ThanksOk, Button(d.Card, RewardDialog.OkButton, 0f, UiColor.Green));
        var close = UiDialog.CloseButton(d, RewardDialog.CloseButton, Layer.Above(4));
        // The same shift that Button gives its own buttons, needed here because this one is made
        // by UiDialog.
        close.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        root.AddComponent<WatchedVideoDijalog>().HudCamera = hud;
        root.SetActive(false);
        return root;
    }

    private static (GameObject, DialogParts) Dialog(GameObject parent, string name, Camera hud, xmlParser? parser, int text,
        Action<GameObject, Vector2, float> icon)
    {
        var root = new GameObject(name, parent) { Layer = UiLayer.InterfaceLayer };
        root.Transform.LocalPosition = new Vector3(0, 0, -4.5f);
        var wall = new GameObject(name + "Blokada", root) { Layer = UiLayer.InterfaceLayer };
        wall.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        // A collider far larger than the card, so taps beside it do not reach the house. It sits
        // at +0.5 in depth while the buttons are shifted by -0.5, which keeps it from covering
        // them.
        wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        var d = UiDialog.Build(root, new Vector2(0, 0.2f), Size, "", "", Layer, icon);
        // No title: the words sit higher, above the picture of the potion.
        d.Text.Transform.LocalPosition = new Vector3(0, Size.Y / 2 - 1.45f, 0);
        // Wraps the words into 4.9 - 0.8 = 4.1 by 1.05; their position is at height 4.6 / 2 - 1.45
        // = 0.85, so a change to Size moves and refits them together.
        d.Text.FitIn(Size.X - 0.8f, 1.05f, TextFit.Wrap);
        Place(parser, text, d.Text);
        return (root, d);
    }

    private static void Icon(GameObject icon, Vector2 at) => icon.Transform.LocalPosition = new Vector3(at, 0);

    private static void Picture(GameObject card, GameObject picture) => picture.Transform.LocalPosition = new Vector3(0, -0.3f, 0);

    /// <summary>
    /// Returns the label rather than the button, so the result can go straight to Place. The button
    /// keeps the exact name it was given, as taps are told apart by it.
    /// </summary>
    private static TextRenderer Button(GameObject card, string name, float x, UiColor color)
    {
        var s = Layer.Above(4);
        var button = UiButton.Build(card, name, new Vector2(x, -1.55f), new Vector2(1.9f, 0.75f), color, s);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        return UiButton.Label(button, name + "Natpis", "", 0.3f, color, s.Above());
    }

    private static void Place(xmlParser? parser, int textObject, TextRenderer text)
    {
        if (parser != null) parser.Tekstovi[textObject] = text;
    }
}
