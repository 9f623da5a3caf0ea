/*
 * Assembles the panel for choosing a song, with its bar, arrow, list and back button, and leaves
 * it switched off. Kontrole is the entry point: it writes the label, arrow and animator into the
 * glavniEkran it is given and returns the row titles through its out parameter. Lista reads
 * brojkeZaPesme for the number and order of rows, so the array has to be ready by then. Padanje
 * supplies the motion as three animator states, switched by the bool JesteGore alone.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class SongsRoomBuilder
{
    /// <summary>
    /// Traka, Strelica and Nazad are used whole as object names, while DugmePesma is a prefix that
    /// gets the row number: the first row is "DugmePesma1".
    /// </summary>
    public const string Traka = "DugggmePesmaAktivna";
    public const string Strelica = "ColCarrols";
    public const string Nazad = "DugmeBackCarols";
    public const string DugmePesma = "DugmePesma";
    /// <summary>
    /// The animator's bool, where true stands for the shut list.
    /// </summary>
    public const string JesteGore = "JesteGore";

    /// <summary>
    /// Both times serve twice, as the clip's length and as the divisor that turns clip time into 0
    /// to 1, so a change here keeps the two in step.
    /// </summary>
    private const float Otvaranje = 0.25f;
    private const float Zatvaranje = 0.2f;
    /// <summary>
    /// The step between row centres. It must stay above the 0.6 button height or neighbouring rows
    /// overlap.
    /// </summary>
    private const float Red = 0.7f;

    private static readonly UiLayer Sloj = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 120);
    private static readonly Vector2 TrakaMesto = new(-0.35f, 2.75f);

    /// <summary>
    /// "PesmeKontrole": the song bar ("DugggmePesmaAktivna", with the title <c>ImePesme</c>), its
    /// arrow button ("ColCarrols", with the arrow <c>StrelicaPadajuci</c>), the drop-down list of the
    /// six songs ("DugmePesma1" … "DugmePesma6", animator <c>PadajuciAnim</c>) and the back button.
    /// </summary>
    private static GameObject Kontrole(glavniEkran glavni, out TextRenderer[] naslovi)
    {
        UiLayer.Define();
        var root = new GameObject("PesmeKontrole") { Layer = UiLayer.InterfaceLayer };

        // The arrow button and the list take their height from TrakaMesto too, so moving the bar
        // moves all three together.
        var traka = UiButton.Build(root, Traka, TrakaMesto, new Vector2(4.1f, 0.85f), UiColor.Red, Sloj);
        Nota(traka, new Vector2(-1.65f, 0.02f), Sloj.Above(5));
        var naslov = new GameObject("Naslov", traka) { Layer = UiLayer.InterfaceLayer };
        naslov.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        // The label hangs on its own object 0.2 right of the bar's centre, which makes room for
        // the note at the left end.
        glavni.ImePesme = UiButton.Label(naslov, "ImePesme", "", 0.34f, UiColor.Red, Sloj.Above(5));

        var dugme = UiButton.Build(root, Strelica, new Vector2(2.15f, TrakaMesto.Y), new Vector2(0.85f), UiColor.Green, Sloj, round: true);
        var strelica = new GameObject("StrelicaPadajuci", dugme) { Layer = UiLayer.InterfaceLayer };
        // Doubles the chevron drawn below, from 0.2 to 0.4 wide; its middle point is the lowest,
        // so it points down.
        strelica.Transform.LocalScale = new Vector3(2f);
        UiShapes.Line(strelica, "Krak", [new(-0.1f, 0.04f), new(0f, -0.05f), new(0.1f, 0.04f)], 0.045f, Color.White, Sloj.Above(5));
        glavni.StrelicaPadajuci = strelica.Transform;

        // Fills naslovi as well, which Kontrole passes straight on to its caller.
        glavni.PadajuciAnim = Lista(root, glavni.brojkeZaPesme, out naslovi);

        var nazad = UiButton.Build(root, Nazad, new Vector2(-2.1f, -4.1f), new Vector2(0.95f), UiColor.Blue, Sloj, round: true);
        UiShapes.Line(nazad, "Strela", [new(0.2f, 0f), new(-0.18f, 0f)], 0.1f, Color.White, Sloj.Above(5));
        UiShapes.Polygon(nazad, "StrelaVrh", new Vector2(-0.2f, 0f), [new(-0.06f, 0f), new(0.12f, 0.17f), new(0.12f, -0.17f)], Color.White, Sloj.Above(5));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Puts the animator on "PadajuciMeni" and the visible parts under its child "Stavke", so the
    /// contents can be hidden while the animator keeps running.
    /// </summary>
    private static Animator Lista(GameObject root, int[] brojke, out TextRenderer[] naslovi)
    {
        var lista = new GameObject("PadajuciMeni", root) { Layer = UiLayer.InterfaceLayer };
        // The list's top edge lies at 2.75 - 0.5 = 2.25, a little under the bar's lower edge at
        // 2.325.
        lista.Transform.LocalPosition = new Vector3(TrakaMesto.X, TrakaMesto.Y - 0.5f, -0.2f);
        var stavke = new GameObject("Stavke", lista) { Layer = UiLayer.InterfaceLayer };
        // Raised 20 above the panel's own layer, so the open list covers what lies beneath it.
        var s = Sloj.Above(20);
        // The card grows with the array: six rows need 4.5 and an empty array leaves 0.3. Half of
        // this is used as the downward offset, which pins the top edge at y = 0.
        float visina = 0.3f + Red * brojke.Length;
        UiShapes.Shadow(stavke, new Vector2(0, -visina / 2), new Vector2(4.0f, visina), 0.3f, s, spread: 0.18f, alpha: 0.35f);
        UiShapes.Panel(stavke, "Kartica", new Vector2(0, -visina / 2), new Vector2(4.0f, visina), 0.3f, Color.FromHex("#FFFDF6"), Color.FromHex("#FFEBCB"), s.Above());

        var fajl = TextFile.Load("Lokalizacija/", TextFile.CurrentLanguage());
        naslovi = new TextRenderer[brojke.Length];
        for (int i = 0; i < brojke.Length; i++)
        {
            // Names count from 1 while the array counts from 0, so "DugmePesma3" belongs to
            // brojke[2].
            var red = UiButton.Build(stavke, DugmePesma + (i + 1), new Vector2(0, -0.5f - Red * i), new Vector2(3.7f, 0.6f), UiColor.Grey, s.Above(2), shadow: 0.15f);
            UiShapes.Circle(red, "Broj", new Vector2(-1.55f, 0f), 0.44f, Color.FromHex("#FF8F7A"), Color.FromHex("#F2544B"), s.Above(7));
            // The position is set again after building, to the same -1.55 as the circle, so the
            // digit sits in the middle of its badge.
            UiText.Build(red, "BrojTekst", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, 0.26f, Color.White, s.Above(8))
                .Transform.LocalPosition = new Vector3(-1.55f, 0f, 0f);
            // Anchored at its left edge, so titles of different lengths start at the same x beside
            // the badge. Without a text file or entry the title is empty.
            naslovi[i] = UiText.Build(red, "Naslov", fajl?[brojke[i]]?.Text ?? "", new Vector2(-1.2f, 0f), 0.26f, UiText.Dark, s.Above(8),
                TextAnchor.MiddleLeft);
        }

        var animator = lista.AddComponent<Animator>();
        animator.Controller = Padanje(lista.Transform, stavke);
        return animator;
    }

    /// <summary>
    /// The list rolls down from under the bar while "JesteGore" is false and rolls back up when it
    /// turns true; rolled up, its rows are hidden so they cannot be tapped.
    /// </summary>
    private static AnimatorController Padanje(Transform lista, GameObject stavke)
    {
        void Visina(float k)
        {
            lista.LocalScale = new Vector3(1f, Math.Max(0.01f, k), 1f);
            // Rows go off at 0.02 and below, before the scale reaches its floor of 0.01, so a
            // sliver of the list is not left showing.
            stavke.SetActive(k > 0.02f);
        }
        // A smoothstep curve, level at both ends. The callers pass values from 0 to 1, having
        // capped them with Math.Min.
        static float Glatko(float x) => x * x * (3f - 2f * Math.Clamp(x, 0f, 1f));

        var c = new AnimatorController("Padajuci").AddBool(JesteGore, true);
        // Loops so that the shut height is applied again and again while the list rests.
        c.AddState("Zatvoren", new AnimationClip("Zatvoren", 0.1f, loop: true, (_, _) => Visina(0f)));
        c.AddState("Otvara", new AnimationClip("Otvara", Otvaranje, loop: false, (_, t) => Visina(Glatko(Math.Min(1f, t / Otvaranje)))));
        // Runs the same curve backwards: 0.1 s into the 0.2 s clip the height is 1 - 0.5 = 0.5.
        c.AddState("Zatvara", new AnimationClip("Zatvara", Zatvaranje, loop: false, (_, t) => Visina(1f - Glatko(Math.Min(1f, t / Zatvaranje)))));
        c.AddTransition("Zatvoren", "Otvara").When(JesteGore, AnimatorConditionMode.IsFalse);
        c.AddTransition("Otvara", "Zatvara").When(JesteGore, AnimatorConditionMode.IsTrue);
        c.AddTransition("Zatvara", "Otvara").When(JesteGore, AnimatorConditionMode.IsFalse);
        // The one transition without a condition on the bool: it fires when the closing clip has
        // played out, and the list comes to rest.
        c.AddTransition("Zatvara", "Zatvoren").WithExitTime(1f);
        return c;
    }

    /// <summary>A beamed pair of quavers.</summary>
    private static void Nota(GameObject parent, Vector2 at, UiLayer s)
    {
        // Both stems stand at the right side of their heads, and the beam is drawn from one stem
        // top to the other.
        var o = new GameObject("Nota", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0f);
        var bela = Color.White;
        UiShapes.Shapes(o, "GlavaL", ShapeKind.Ellipse, new Vector2(-0.11f, -0.12f), new Vector2(0.16f, 0.12f), bela, null, s);
        UiShapes.Shapes(o, "GlavaD", ShapeKind.Ellipse, new Vector2(0.11f, -0.08f), new Vector2(0.16f, 0.12f), bela, null, s);
        UiShapes.Line(o, "VratL", [new(-0.04f, -0.11f), new(-0.04f, 0.14f)], 0.035f, bela, s);
        UiShapes.Line(o, "VratD", [new(0.18f, -0.07f), new(0.18f, 0.18f)], 0.035f, bela, s);
        UiShapes.Line(o, "Greda", [new(-0.04f, 0.13f), new(0.18f, 0.17f)], 0.06f, bela, s);
    }
}
