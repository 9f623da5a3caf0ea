using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's prompts and covers, all hidden at start: the rate prompt (three faces), the volume
/// prompt, the follow-up screen that invites to the mini-games, and the splash that covers the
/// house while the sleeping pet's room is set up. Each stops taps reaching what lies behind it;
/// the volume prompt and the follow-up screen close on a tap anywhere ("PumpColl", "TryColl"),
/// and close on the back key; the rate prompt's own behaviour (the overlays') answers its faces and the back key.
/// </summary>
public static class HouseDialogs
{
    private static readonly UiLayer DialogLayer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 0);
    private static readonly UiLayer CoverLayer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 200);
    private static readonly Vector2 Size = new(4.9f, 4.6f);

    public sealed record Parts(GameObject RatePrompt, GameObject VolumePrompt, GameObject FollowUp, GameObject Splash);

    public static Parts Build(GameObject house)
    {
        var parts = new Parts(RatePrompt(house), VolumePrompt(house), FollowUp(house), Splash(house));
        // The volume prompt and the follow-up screen go together, as their tap-anywhere closers take both.
        parts.VolumePrompt.AddComponent<CloseOnBack>().hides = [parts.FollowUp, parts.VolumePrompt];
        parts.FollowUp.AddComponent<CloseOnBack>().hides = [parts.FollowUp, parts.VolumePrompt];
        return parts;
    }

    private static GameObject RatePrompt(GameObject house)
    {
        var o = Root(house, "RateEkran");
        Wall(o, "RateBlokada", -3f);
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Size, "", "", DialogLayer,
            (p, at, v) => HouseIcons.Star(p, at, v, Color.White, DialogLayer.Above()));
        for (int i = 0; i < 5; i++)
            HouseIcons.Star(d.Card, new Vector2(-1.3f + i * 0.65f, 0.75f), 0.55f, Color.FromHex("#FFC83A"), DialogLayer.Above());
        Face(d.Card, "Sad", -1.35f, UiColor.Blue, -1);
        Face(d.Card, "Normal", 0f, UiColor.Yellow, 0);
        Face(d.Card, "Happy", 1.35f, UiColor.Green, 1);
        o.SetActive(false);
        return o;
    }

    /// <summary>A face button: its mouth turns down, stays level or smiles.</summary>
    private static void Face(GameObject card, string name, float x, UiColor color, int smile)
    {
        var z = DialogLayer.Above(2);
        var button = UiButton.Build(card, name, new Vector2(x, -0.85f), new Vector2(1.1f), color, z, round: true);
        button.Transform.LocalPosition += new Vector3(0, 0, -4f);
        var line = Color.FromHex("#3A2A1A");
        UiShapes.Circle(button, "Oko", new Vector2(-0.18f, 0.12f), 0.13f, line, null, z);
        UiShapes.Circle(button, "Oko", new Vector2(0.18f, 0.12f), 0.13f, line, null, z);
        var mouth = new Vector2[9];
        for (int i = 0; i < mouth.Length; i++)
        {
            float t = i / (mouth.Length - 1f) * 2 - 1;
            mouth[i] = new Vector2(t * 0.24f, -0.16f - smile * 0.1f * (1 - t * t));
        }
        UiShapes.Line(button, "Usta", mouth, 0.07f, line, z);
    }

    private static GameObject VolumePrompt(GameObject house)
    {
        var o = Root(house, "PumpEkranGame");
        Wall(o, "PumpColl", -3f);
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Size, "", "", DialogLayer,
            (p, at, v) => HouseIcons.Speaker(p, v, Color.White, DialogLayer.Above()).Transform.LocalPosition = new Vector3(at, 0));
        var speaker = HouseIcons.Speaker(d.Card, 1.6f, Color.FromHex("#22B9A6"), DialogLayer.Above());
        speaker.Transform.LocalPosition = new Vector3(-0.5f, 0.1f, 0);
        // Volume bars rising to the right.
        for (int i = 0; i < 4; i++)
            UiShapes.Panel(d.Card, "Jacina", new Vector2(0.75f + i * 0.32f, -0.45f + i * 0.18f), new Vector2(0.22f, 0.4f + i * 0.36f), 0.08f,
                Color.FromHex("#7FEBD9"), Color.FromHex("#22B9A6"), DialogLayer.Above());
        Plus(d.Card, new Vector2(1.55f, 0.95f));
        o.SetActive(false);
        return o;
    }

    private static void Plus(GameObject card, Vector2 at)
    {
        var z = DialogLayer.Above(2);
        UiShapes.Circle(card, "Plus", at, 0.56f, Color.FromHex("#FF8A2B"), Color.FromHex("#E06A12"), z);
        UiShapes.Panel(card, "PlusV", at, new Vector2(0.1f, 0.34f), 0.03f, Color.White, null, z);
        UiShapes.Panel(card, "PlusH", at, new Vector2(0.34f, 0.1f), 0.03f, Color.White, null, z);
    }

    private static GameObject FollowUp(GameObject house)
    {
        var o = Root(house, "TryEkranGame");
        Wall(o, "TryColl", -3f);
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Size, "", "", DialogLayer,
            (p, at, v) => HouseIcons.Joystick(p, v, Color.White, Color.FromHex("#FF9B3D"), DialogLayer.Above()).Transform.LocalPosition = new Vector3(at, 0));
        var joystick = HouseIcons.Joystick(d.Card, 1.9f, Color.FromHex("#F2544B"), Color.White, DialogLayer.Above());
        joystick.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        foreach (var (x, y, v) in (ReadOnlySpan<(float, float, float)>)[(-1.5f, 0.8f, 0.5f), (1.45f, 0.9f, 0.4f), (1.6f, -0.6f, 0.32f), (-1.4f, -0.7f, 0.36f)])
            HouseIcons.Star(d.Card, new Vector2(x, y), v, Color.FromHex("#FFC83A"), DialogLayer.Above());
        var playButton = new GameObject("Igraj", d.Card) { Layer = UiLayer.InterfaceLayer };
        playButton.Transform.LocalPosition = new Vector3(0, -1.45f, 0);
        UiShapes.Panel(playButton, "Rub", new Vector2(0, -0.06f), new Vector2(1.7f, 0.75f), 0.3f, UiColor.Green.Rim, null, DialogLayer.Above(2));
        UiShapes.Panel(playButton, "Telo", Vector2.Zero, new Vector2(1.7f, 0.75f), 0.3f, UiColor.Green.Top, UiColor.Green.Bottom, DialogLayer.Above(2));
        Icons.Play(playButton, Vector2.Zero, 0.5f, Color.White, DialogLayer.Above(2));
        o.SetActive(false);
        return o;
    }

    /// <summary>The game's title picture over the whole house, as at start-up.</summary>
    private static GameObject Splash(GameObject house)
    {
        var o = Root(house, "splash");
        Wall(o, "SplashBlokada", -4f);
        TitlePicture.Picture(o, CoverLayer, newPicture: false);
        o.SetActive(false);
        return o;
    }

    private static GameObject Root(GameObject house, string name) => new(name, house) { Layer = UiLayer.InterfaceLayer };

    /// <summary>A screen-wide collider in front of the house's buttons.</summary>
    private static void Wall(GameObject o, string name, float z)
    {
        var wall = new GameObject(name, o) { Layer = UiLayer.InterfaceLayer };
        wall.Transform.LocalPosition = new Vector3(0, 0, z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
    }
}
