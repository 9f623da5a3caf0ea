using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The small dialogs over the house: the rate dialogs (the first is the house's own prompt, given
/// its question and behaviour here), the follow-up screen's words, the explanation dialog and the
/// no-microphone screen.
/// </summary>
internal static class DialogsBuilder
{
    public const int OkEntry = 5;
    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 40);
    private static readonly Vector2 Size = new(4.9f, 4.6f);

    /// <summary>Gives the house's rate prompt its question and behaviour, and makes the second dialog it opens.</summary>
    public static void Rate(GameObject ratePrompt, GameObject parent, Camera hud, xmlParser parser)
    {
        var question = CardText(ratePrompt, "Naslov");
        if (question != null)
        {
            // Between the stars and the faces.
            OverlayParts.Refit(question, 0.1f, 0.26f, Size.X - 0.8f, 0.7f);
            parser.Tekstovi[30] = question;
        }
        var second = new GameObject("Rate2Ekran", parent) { Layer = Layer.Layer };
        second.Transform.LocalPosition = new Vector3(0, 0, -3.2f);
        Wall(second);
        var d = UiDialog.Build(second, new Vector2(0, 0.2f), Size, "", "", Layer,
            (p, at, v) => HouseIcons.Heart(p, v * 0.8f, Color.White, Layer.Above()).Transform.LocalPosition = new Vector3(at, 0));
        OverlayParts.Refit(d.Title, 1.05f, 0.32f, Size.X - 0.8f, 0.75f);
        parser.Tekstovi[31] = d.Title;
        for (int i = 0; i < 5; i++)
            HouseIcons.Star(d.Card, new Vector2(-1.3f + i * 0.65f, 0.05f), 0.5f, Color.FromHex("#FFC83A"), Layer.Above());
        parser.Tekstovi[32] = Answer(d.Card, "Yes", 1.1f, UiColor.Green);
        parser.Tekstovi[33] = Answer(d.Card, "No", -1.1f, UiColor.Orange);
        OverlayParts.Finish<rate2Ekran>(second, hud);

        var first = ratePrompt.AddComponent<rateEkran>();
        first.HudCamera = hud;
        first.rate2 = second;
    }

    /// <summary>The follow-up screen's title and message, above and below its picture.</summary>
    public static void FollowUp(GameObject followUp, xmlParser parser)
    {
        followUp.AddComponent<TryEkran>();
        var title = CardText(followUp, "Naslov");
        var message = CardText(followUp, "Tekst");
        if (title != null)
        {
            OverlayParts.Refit(title, 1.15f, 0.32f, Size.X - 0.8f, 0.42f);
            parser.Tekstovi[78] = title;
        }
        if (message != null)
        {
            OverlayParts.Refit(message, -0.85f, 0.2f, Size.X - 0.6f, 0.45f);
            parser.Tekstovi[79] = message;
        }
        // The big joystick is the card's last one (the badge has the first); smaller, it leaves room for the words.
        if (followUp.Transform.Find("Kartica") is { } card)
            for (int i = card.ChildCount - 1; i >= 0; i--)
                if (card.GetChild(i).GameObject.Name == "IkonaDzojstik")
                {
                    card.GetChild(i).LocalScale = new Vector3(0.7f);
                    break;
                }
    }

    /// <summary>A message with an OK button that closes into the house.</summary>
    public static GameObject Message(GameObject parent, string name, Camera hud, xmlParser parser, int titleText, int messageText,
        Action<GameObject, Vector2, float> icon)
    {
        var root = new GameObject(name, parent) { Layer = Layer.Layer };
        root.Transform.LocalPosition = new Vector3(0, 0, -3.2f);
        Wall(root);
        var d = UiDialog.Build(root, new Vector2(0, 0.2f), Size, "", "", Layer, icon);
        if (titleText >= 0) parser.Tekstovi[titleText] = d.Title;
        OverlayParts.Refit(d.Text, titleText >= 0 ? 0.05f : 0.4f, 0.26f, Size.X - 0.7f, 1.2f);
        parser.Tekstovi[messageText] = d.Text;
        var ok = UiButton.Build(d.Card, ObjashnjenjeEkran.OkButton, new Vector2(0, -1.45f), new Vector2(1.9f, 0.75f), UiColor.Green, Layer.Above(2));
        ok.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        var label = OverlayParts.Label(ok, "OKNatpis", Vector2.Zero, 0.32f, UiColor.Green, Layer, 1.7f, 0.62f);
        root.AddComponent<uniqueLocalization>().Add(label, OkEntry, "OK");
        OverlayParts.Finish<ObjashnjenjeEkran>(root, hud);
        return root;
    }

    private static TextRenderer Answer(GameObject card, string name, float x, UiColor color)
    {
        var button = UiButton.Build(card, name, new Vector2(x, -1.2f), new Vector2(1.9f, 0.75f), color, Layer.Above(2));
        button.Transform.LocalPosition += new Vector3(0, 0, -0.5f);
        return OverlayParts.Label(button, name + "Natpis", Vector2.Zero, 0.28f, color, Layer, 1.7f, 0.62f);
    }

    private static TextRenderer? CardText(GameObject dialog, string name) =>
        dialog.Transform.Find("Kartica/" + name)?.GameObject.GetComponent<TextRenderer>();

    private static void Wall(GameObject o)
    {
        var wall = new GameObject(o.Name + "Blokada", o) { Layer = Layer.Layer };
        wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
    }
}
