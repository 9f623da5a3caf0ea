/*
 * Builds the house's four full-screen prompts and hands them back switched off, so the code
 * holding the returned record shows one by activating its root. Each prompt is built the same way:
 * a root under the house object, a wide collider that catches taps, then the picture, and
 * deactivation last. The rate, volume and follow-up prompts share one dialog size and layer, while
 * the splash has a higher layer of its own. Depth matters as much as drawing order here: a more
 * negative z is nearer to the finger, so a part that must be tapped has to stand in front of its
 * prompt's wall.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's prompts and covers, all hidden at start: the rate prompt (three faces), the volume
/// prompt, the follow-up screen that invites to the mini-games, and the splash that covers the
/// house while the sleeping pet's room is set up. Each stops taps reaching what lies behind it;
/// the volume prompt and the follow-up screen close on a tap anywhere ("PumpColl", "TryColl").
/// </summary>
public static class KucaDijalozi
{
    private static readonly UiLayer Dijalog = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 0);
    /// <summary>
    /// Same sorting as the dialogs but 200 further up in order, which leaves the splash above a
    /// dialog and its raised parts.
    /// </summary>
    private static readonly UiLayer Pokrivac = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 200);
    private static readonly Vector2 Velicina = new(4.9f, 4.6f);

    /// <summary>
    /// The four roots share one type, so the compiler won't notice a swapped pair; keep this order
    /// the same as in Build.
    /// </summary>
    public sealed record Delovi(GameObject Rate, GameObject Pump, GameObject Try, GameObject Splash);

    public static Delovi Build(GameObject glavni) =>
        new(Rate(glavni), Pump(glavni), Try(glavni), Splash(glavni));

    private static GameObject Rate(GameObject glavni)
    {
        // The dialog's two text arguments are empty, so the prompt speaks through its icons alone.
        // The wall at z -3 is what the face buttons must clear.
        var o = Koren(glavni, "RateEkran");
        Zid(o, "RateBlokada", -3f);
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Velicina, "", "", Dijalog,
            (p, at, v) => HouseIcons.Star(p, at, v, Color.White, Dijalog.Above()));
        // Steps of 0.65 from -1.3 put the five stars at -1.3, -0.65, 0, 0.65 and 1.3, centred on
        // the card.
        for (int i = 0; i < 5; i++)
            HouseIcons.Star(d.Card, new Vector2(-1.3f + i * 0.65f, 0.75f), 0.55f, Color.FromHex("#FFC83A"), Dijalog.Above());
        // The last argument bends the mouth: -1 turns it down, 0 leaves it level, 1 makes it
        // smile.
        Lice(d.Card, "Sad", -1.35f, UiColor.Blue, -1);
        Lice(d.Card, "Normal", 0f, UiColor.Yellow, 0);
        Lice(d.Card, "Happy", 1.35f, UiColor.Green, 1);
        o.SetActive(false);
        return o;
    }

    /// <summary>A face button: its mouth turns down, stays level or smiles.</summary>
    private static void Lice(GameObject kartica, string ime, float x, UiColor boja, int osmeh)
    {
        var z = Dijalog.Above(2);
        var dugme = UiButton.Build(kartica, ime, new Vector2(x, -0.85f), new Vector2(1.1f), boja, z, round: true);
        // Added to the position the button already has, so x and y stay as built. The 4 units
        // bring the button in front of the wall at -3, which would otherwise take its taps.
        dugme.Transform.LocalPosition += new Vector3(0, 0, -4f);
        var crta = Color.FromHex("#3A2A1A");
        UiShapes.Circle(dugme, "Oko", new Vector2(-0.18f, 0.12f), 0.13f, crta, null, z);
        UiShapes.Circle(dugme, "Oko", new Vector2(0.18f, 0.12f), 0.13f, crta, null, z);
        var usta = new Vector2[9];
        for (int i = 0; i < usta.Length; i++)
        {
            // Maps the nine points to t from -1 to 1; the float divisor keeps the division from
            // being done in whole numbers.
            float t = i / (usta.Length - 1f) * 2 - 1;
            // A parabola that is zero at the corners and deepest in the middle. For a smile, i = 0
            // gives (-0.24, -0.16) and i = 4 gives (0, -0.26); with -1 the middle rises to -0.06
            // instead.
            usta[i] = new Vector2(t * 0.24f, -0.16f - osmeh * 0.1f * (1 - t * t));
        }
        UiShapes.Line(dugme, "Usta", usta, 0.07f, crta, z);
    }

    /// <summary>
    /// Each volume bar's centre rises by 0.18 while its height grows by 0.36, so the lower edges
    /// all stay at -0.65: the first is 0.4 high around -0.45, the last 1.48 high around 0.09.
    /// Change the two steps together or the bars lose their common base.
    /// </summary>
    private static GameObject Pump(GameObject glavni)
    {
        var o = Koren(glavni, "PumpEkranGame");
        Zid(o, "PumpColl", -3f);
        // The speaker icon takes no position, unlike the star in the rate prompt, so the callback
        // moves it after building it.
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Velicina, "", "", Dijalog,
            (p, at, v) => HouseIcons.Speaker(p, v, Color.White, Dijalog.Above()).Transform.LocalPosition = new Vector3(at, 0));
        var zvucnik = HouseIcons.Speaker(d.Card, 1.6f, Color.FromHex("#22B9A6"), Dijalog.Above());
        zvucnik.Transform.LocalPosition = new Vector3(-0.5f, 0.1f, 0);
        // Volume bars rising to the right.
        for (int i = 0; i < 4; i++)
            UiShapes.Panel(d.Card, "Jacina", new Vector2(0.75f + i * 0.32f, -0.45f + i * 0.18f), new Vector2(0.22f, 0.4f + i * 0.36f), 0.08f,
                Color.FromHex("#7FEBD9"), Color.FromHex("#22B9A6"), Dijalog.Above());
        Plus(d.Card, new Vector2(1.55f, 0.95f));
        o.SetActive(false);
        return o;
    }

    private static void Plus(GameObject kartica, Vector2 at)
    {
        var z = Dijalog.Above(2);
        UiShapes.Circle(kartica, "Plus", at, 0.56f, Color.FromHex("#FF8A2B"), Color.FromHex("#E06A12"), z);
        UiShapes.Panel(kartica, "PlusV", at, new Vector2(0.1f, 0.34f), 0.03f, Color.White, null, z);
        UiShapes.Panel(kartica, "PlusH", at, new Vector2(0.34f, 0.1f), 0.03f, Color.White, null, z);
    }

    private static GameObject Try(GameObject glavni)
    {
        var o = Koren(glavni, "TryEkranGame");
        Zid(o, "TryColl", -3f);
        var d = UiDialog.Build(o, new Vector2(0, 0.2f), Velicina, "", "", Dijalog,
            (p, at, v) => HouseIcons.Joystick(p, v, Color.White, Color.FromHex("#FF9B3D"), Dijalog.Above()).Transform.LocalPosition = new Vector3(at, 0));
        var dzojstik = HouseIcons.Joystick(d.Card, 1.9f, Color.FromHex("#F2544B"), Color.White, Dijalog.Above());
        dzojstik.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        // Each entry is x, y and size. The cast gives the collection expression a type, without
        // which the loop could not deconstruct it.
        foreach (var (x, y, v) in (ReadOnlySpan<(float, float, float)>)[(-1.5f, 0.8f, 0.5f), (1.45f, 0.9f, 0.4f), (1.6f, -0.6f, 0.32f), (-1.4f, -0.7f, 0.36f)])
            HouseIcons.Star(d.Card, new Vector2(x, y), v, Color.FromHex("#FFC83A"), Dijalog.Above());
        // A picture of a button only: it gets no collider here, so a tap on it lands on "TryColl"
        // like a tap elsewhere.
        var igraj = new GameObject("Igraj", d.Card) { Layer = UiLayer.InterfaceLayer };
        igraj.Transform.LocalPosition = new Vector3(0, -1.45f, 0);
        // The rim has the body's size but sits 0.06 lower, so just a thin strip shows beneath it.
        UiShapes.Panel(igraj, "Rub", new Vector2(0, -0.06f), new Vector2(1.7f, 0.75f), 0.3f, UiColor.Green.Rim, null, Dijalog.Above(2));
        UiShapes.Panel(igraj, "Telo", Vector2.Zero, new Vector2(1.7f, 0.75f), 0.3f, UiColor.Green.Top, UiColor.Green.Bottom, Dijalog.Above(2));
        Icons.Play(igraj, Vector2.Zero, 0.5f, Color.White, Dijalog.Above(2));
        o.SetActive(false);
        return o;
    }

    /// <summary>The game's title picture over the whole house, as at start-up.</summary>
    private static GameObject Splash(GameObject glavni)
    {
        var o = Koren(glavni, "splash");
        // One unit nearer than the prompts' walls, so the splash takes a tap before they do.
        Zid(o, "SplashBlokada", -4f);
        NaslovnaSlika.Slika(o, Pokrivac, novaSlika: false);
        o.SetActive(false);
        return o;
    }

    private static GameObject Koren(GameObject glavni, string ime) => new(ime, glavni) { Layer = UiLayer.InterfaceLayer };

    /// <summary>A screen-wide collider in front of the house's buttons.</summary>
    private static void Zid(GameObject o, string ime, float z)
    {
        var zid = new GameObject(ime, o) { Layer = UiLayer.InterfaceLayer };
        // The box is 0.2 deep, so its front face lies 0.1 nearer than z: at -3 the wall begins at
        // -3.1.
        zid.Transform.LocalPosition = new Vector3(0, 0, z);
        zid.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
    }
}
