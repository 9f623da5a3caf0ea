/*
 * Draws and animates three short effects: a fart cloud, a white flash and a thought bubble. Each
 * static Napravi builds its shapes under the given parent, leaves the object inactive and returns
 * the component, so activating the object is what plays it. OnEnable sets vreme back to zero, and
 * Update works out the whole look from vreme alone, so a replay begins afresh. The bubble
 * deactivates itself at the end; the cloud and the flash hold their last state until their object
 * is hidden.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The fart cloud: greenish puffs that swell, drift and fade from the pet's back each time it is shown.</summary>
public sealed class PrdezOblak : Behaviour
{
    /// <summary>
    /// Resting places of the puffs within the cloud. The index also sets a puff's size and delay,
    /// and pufovi and slojevi take their length from here, so adding an entry adds a puff.
    /// </summary>
    private static readonly Vector2[] Puf = [V(0f, 0f), V(0.08f, 0.045f), V(0.03f, 0.11f), V(0.15f, 0.12f), V(0.13f, 0f), V(0.09f, 0.17f)];
    private readonly Transform[] pufovi = new Transform[Puf.Length];
    private readonly FadeGroup[] slojevi = new FadeGroup[Puf.Length];
    private Transform linije = null!;
    private FadeGroup linijeSloj = null!;
    private float vreme;

    internal static PrdezOblak Napravi(GameObject macka)
    {
        var o = Group(macka, "PrdezEfekat", 0.06f, 0.14f, -0.35f);
        var p = o.AddComponent<PrdezOblak>();
        var zelena = new Color(0.82f, 0.92f, 0.6f, 0.7f);
        var obris = new Color(0.55f, 0.72f, 0.32f, 0.75f);
        for (int i = 0; i < Puf.Length; i++)
        {
            var puf = Group(o, "Puf", Puf[i].X, Puf[i].Y);
            p.pufovi[i] = puf.Transform;
            p.slojevi[i] = new FadeGroup();
            // Even puffs are 0.15 wide and odd ones 0.12, so neighbours in the list differ.
            float d = i % 2 == 0 ? 0.15f : 0.12f;
            p.slojevi[i].Add(Ellipse(puf, "PufOblik", 0f, 0f, d, d * 0.82f, zelena, PasCrtez.RedIspred + 5, new Color(0.68f, 0.82f, 0.42f, 0.7f), 0.007f, obris));
            p.slojevi[i].Add(Ellipse(puf, "PufSjaj", -d * 0.18f, d * 0.16f, d * 0.3f, d * 0.2f, new Color(1, 1, 1, 0.45f), PasCrtez.RedIspred + 6));
        }
        var linije = Group(o, "Smrad", 0.05f, 0.1f);
        p.linije = linije.Transform;
        p.linijeSloj = new FadeGroup();
        foreach (float x in (ReadOnlySpan<float>)[-0.02f, 0.07f, 0.16f])
            p.linijeSloj.Add(Line(linije, "SmradLinija", x, 0.05f,
                [V(0, 0), V(0.018f, 0.035f), V(0, 0.07f), V(0.018f, 0.105f), V(0, 0.14f)], 0.011f, obris, PasCrtez.RedIspred + 6));
        o.SetActive(false);
        return p;
    }

    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        for (int i = 0; i < pufovi.Length; i++)
        {
            // Each puff starts 0.06 s after the one before and runs for 0.75 s: the last, index 5,
            // goes from 0.3 s to 1.05 s. The clamp holds it at its start before that and at its
            // end afterwards.
            float f = Math.Clamp((vreme - i * 0.06f) / 0.75f, 0f, 1f);
            // Swells fast, then slows: scale 0.35 at f = 0, 1.025 at 0.5 and 1.25 at 1.
            float s = 0.35f + 0.9f * (1f - (1f - f) * (1f - f));
            pufovi[i].LocalPosition = new Vector3(Puf[i].X + 0.07f * f, Puf[i].Y + 0.08f * f, 0f);
            pufovi[i].LocalScale = new Vector3(s, s, 1f);
            // The cubic keeps a puff dense until late, with alpha still 0.875 halfway through. A
            // puff still waiting its turn has f = 0, where the formula would give full alpha, so
            // it is hidden explicitly.
            slojevi[i].Alpha(f <= 0f ? 0f : 1f - f * f * f);
        }
        float u = Math.Clamp(vreme / 0.8f, 0f, 1f);
        // 0.05 and 0.1 repeat the place given to the group in Napravi; change them together or the
        // lines jump when the animation starts.
        linije.LocalPosition = new Vector3(0.05f, 0.1f + 0.08f * u, 0f);
        // Half a sine wave: invisible at the start, strongest at 0.4 s and gone again at 0.8 s.
        linijeSloj.Alpha(MathF.Sin(u * MathF.PI));
    }
}

/// <summary>The full-screen white flash: it fades in quickly each time it is shown.</summary>
public sealed class BeloBljesak : Behaviour
{
    private ShapeRenderer belo = null!;
    private float vreme;

    internal static BeloBljesak Napravi(GameObject parent)
    {
        var o = Group(parent, "BeloSve", 0f, 0.6f, -3f);
        var b = o.AddComponent<BeloBljesak>();
        b.belo = o.AddComponent(new ShapeRenderer { Kind = ShapeKind.Rectangle, Size = new Vector2(2.4f, 3.8f) });
        b.belo.Color = Color.White;
        b.belo.SortingOrder = 900;
        o.SetActive(false);
        return b;
    }

    protected override void OnEnable() => vreme = 0f;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        // Reaches full white after 0.12 s and stays there, as the cap keeps alpha from passing 1.
        belo.Color = Color.White.WithAlpha(Math.Min(1f, vreme / 0.12f));
    }
}

/// <summary>The thought bubble with a toilet: it pops up beside the pet's head and hides itself after a while.</summary>
public sealed class OblacicPiski : Behaviour
{
    public const float Traje = 2.5f;
    /// <summary>
    /// Shared by Napravi and Update, which adds the bobbing to this fixed place so that the offset
    /// never accumulates.
    /// </summary>
    private static readonly Vector3 Mesto = new(0.2f, 1.18f, -0.3f);
    private float vreme;

    internal static OblacicPiski Napravi(GameObject macka)
    {
        var o = Group(macka, "PiskiBubble", Mesto.X, Mesto.Y, Mesto.Z);
        var b = o.AddComponent<OblacicPiski>();
        int red = PasCrtez.RedIspred;
        var obris = Color.FromHex("#9AA7B8");
        (float x, float y, float w, float h)[] grbe = [(0f, 0f, 0.3f, 0.2f), (-0.1f, 0.05f, 0.15f, 0.14f), (0.1f, 0.06f, 0.16f, 0.14f), (0f, 0.09f, 0.16f, 0.12f)];
        // All the rims are drawn one order below all the white lumps, so the lumps cover the inner
        // edges and merge into one cloud with a 0.008 border. Outlining each lump by itself would
        // leave lines where they overlap.
        foreach (var (x, y, w, h) in grbe) Ellipse(o, "OblakObris", x, y, w + 0.016f, h + 0.016f, obris, red);
        foreach (var (x, y, w, h) in grbe) Ellipse(o, "Oblak", x, y, w, h, Color.White, red + 1, Color.FromHex("#EEF3F8"));
        Ellipse(o, "Mehur", -0.15f, -0.13f, 0.055f, 0.045f, Color.White, red + 1, outline: 0.007f, outlineColor: obris);
        Ellipse(o, "Mehur", -0.2f, -0.19f, 0.032f, 0.028f, Color.White, red + 1, outline: 0.006f, outlineColor: obris);

        var wc = Group(o, "WC", 0f, 0.03f);
        var porcelan = Color.FromHex("#F7FAFC");
        var linija = Color.FromHex("#6F7F96");
        Rectangle(wc, "Kotlic", 0.028f, 0.05f, 0.075f, 0.06f, 0.012f, porcelan, red + 2, Color.FromHex("#DCE6EF"), 0.006f, linija);
        Polygon(wc, "Noga", 0f, 0f, [V(-0.03f, -0.02f), V(-0.02f, -0.07f), V(0.02f, -0.07f), V(0.03f, -0.02f)], porcelan, red + 2, Color.FromHex("#DCE6EF"), 0.006f, linija);
        Ellipse(wc, "Solja", 0f, -0.012f, 0.125f, 0.05f, porcelan, red + 3, Color.FromHex("#DCE6EF"), 0.006f, linija);
        Ellipse(wc, "Voda", 0f, -0.006f, 0.08f, 0.022f, Color.FromHex("#8FD3FF"), red + 4);
        Polygon(wc, "KapVrh", 0.075f, 0.02f, [V(-0.012f, 0f), V(0f, 0.028f), V(0.012f, 0f)], Color.FromHex("#5AB4F0"), red + 4);
        Ellipse(wc, "KapDno", 0.075f, 0.018f, 0.026f, 0.026f, Color.FromHex("#5AB4F0"), red + 4);
        o.SetActive(false);
        return b;
    }

    protected override void OnEnable()
    {
        vreme = 0f;
        // Without this the bubble could appear at its built size before the first Update sets the
        // scale.
        Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
    }

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        if (vreme >= Traje)
        {
            GameObject.SetActive(false);
            return;
        }
        float x = Math.Min(1f, vreme / 0.3f);
        // Pops past full size and settles: s is 0 at x = 0, peaks near 1.05 at about x = 0.64
        // (0.19 s) and is exactly 1 from 0.3 s on.
        float s = 1f + 2.2f * (x - 1f) * (x - 1f) * (x - 1f) + 1.2f * (x - 1f) * (x - 1f);
        // Shrinks the bubble over its last 0.2 s, from 2.3 s to 2.5 s, so it is already tiny when
        // it is hidden.
        s *= 1f - Curves.Smooth(Traje - 0.2f, Traje, vreme);
        // The floor of 0.01 matches the starting scale in OnEnable and keeps the scale above zero
        // at both ends.
        Transform.LocalScale = new Vector3(Math.Max(s, 0.01f), Math.Max(s, 0.01f), 1f);
        Transform.LocalPosition = Mesto + new Vector3(0f, 0.012f * MathF.Sin(vreme * 3f), 0f);
    }
}
