/*
 * Builds the game's objects from shapes, trigger colliders and small animators whose clips compute
 * a pose from the clip's time. SpikesBuilder calls these methods once per scene and wires the
 * results into KontrolaRibe and PreprekeLevoDesno. Tags, clip names and animator parameters are
 * the link to those classes: contacts are sorted by tag, and spikes, candy and "+1" are set moving
 * by clip name. Hazard pictures are made white and their renderers returned, so that the caller
 * can have them coloured.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>
/// Spikes' pictures: the two colour cycles, the walls with their sliding spikes, the spiked ceiling
/// and floor, the little chick (the dog's friend) with its tail point, the candy and its "+1", the bubbles.
/// </summary>
public static class SpikesArt
{
    /// <summary>
    /// WallX and HazardY are distances from the centre of the field. SlotSpan is the height of the
    /// outermost slots, so ten slots run from -3.4 to 3.4, about 0.76 apart.
    /// </summary>
    public const float WallX = 2.65f, HazardY = 4.3f, SpikeDepth = 0.45f, SlotSpan = 3.4f;
    /// <summary>
    /// SlotY divides by Slots - 1, so there must be at least two.
    /// </summary>
    public const int Slots = 10;
    public const float SpikeSlide = 0.15f;

    /// <summary>
    /// A higher order is drawn in front: wall bands at 11 cover the spikes at 10, and the chick's
    /// parts start at 29.
    /// </summary>
    public static UiLayer World(int order) => new(0, "Default", order);

    /// <summary>A colour cycle of 26 steps round the hue circle, light for the background, deep for the hazards.</summary>
    public static Color[] Cycle(float saturation, float value)
    {
        // FadeFlags.brojac1 climbs to 25 before it wraps, so a fade reads index 25 and a shorter
        // list would fail there.
        var colours = new Color[26];
        // The remainder keeps the hue within 0 to 1: step 3 gives 0.62 + 0.411 = 1.031, which
        // becomes 0.031.
        for (int i = 0; i < colours.Length; i++) colours[i] = FromHsv((0.62f + i * 0.137f) % 1f, saturation, value);
        return colours;
    }

    /// <summary>
    /// The offsets 5, 3 and 1 shift one shared curve round the hue circle for red, green and blue.
    /// At hue 0 with full saturation and value they give 1, 0 and 0, which is red.
    /// </summary>
    private static Color FromHsv(float h, float s, float v)
    {
        float r = Channel(5, h, s, v), g = Channel(3, h, s, v), b = Channel(1, h, s, v);
        return new Color(r, g, b);
    }

    private static float Channel(int n, float h, float s, float v)
    {
        // k is the place on the circle in sixths. The clamped term runs from 0, which leaves the
        // channel at v, to 1, which lowers it to v * (1 - s): for the backgrounds, from 0.96 down
        // to about 0.79.
        float k = (n + h * 6f) % 6f;
        return v - v * s * Math.Clamp(Math.Min(k, 4 - k), 0, 1);
    }

    /// <summary>The slot's height on its wall.</summary>
    public static float SlotY(int slot) => -SlotSpan + slot * (2 * SlotSpan / (Slots - 1));

    /// <summary>A wall spike in its slot, hidden in the wall until raised; returns its animator and its picture.</summary>
    public static (Animator Slide, Renderer Picture) WallSpike(GameObject wall, int slot, bool right)
    {
        // Points from the wall into the field, so one set of offsets serves both sides.
        float dir = right ? -1 : 1;
        var o = new GameObject("Siljak" + slot, wall) { Tag = "prepreka" };
        var picture = UiShapes.Polygon(o, "Trn", Vector2.Zero,
            [new(0, -0.3f), new(dir * SpikeDepth, 0), new(0, 0.3f)], Color.White, World(10));
        var box = o.AddComponent<BoxCollider2D>();
        // Narrower than the drawn spike: it covers 0.04 to 0.40 of the 0.45 depth and 0.34 of the
        // 0.6 height.
        box.Size = new Vector2(0.36f, 0.34f);
        box.Offset = new Vector2(dir * 0.22f, 0);
        box.IsTrigger = true;
        // On the right, shown is 2.60 and hidden 3.20. Raised, the box reaches in to 2.20, ahead
        // of the wall's own trigger at 2.5, so the flier meets the spike before the wall can turn
        // it. Hidden, the tip is at 2.75, behind the wall band that starts at 2.6.
        float shown = right ? WallX - 0.05f : -WallX + 0.05f, hidden = shown - dir * 0.6f;
        o.Transform.LocalPosition = new Vector3(hidden, SlotY(slot), 0);
        var c = new AnimatorController("Siljak");
        c.AddState("Skriven", new AnimationClip("Skriven", 0.1f, loop: true, (g, _) => Place(g, hidden)));
        // The slide ends after SpikeSlide and the clamp then holds the spike out. The long clip
        // keeps the animator in this state, which IsRaised asks about.
        c.AddState(PreprekeLevoDesno.Raise, new AnimationClip(PreprekeLevoDesno.Raise, 3600f, loop: false,
            (g, t) => Place(g, hidden + (shown - hidden) * Math.Clamp(t / SpikeSlide, 0, 1))));
        // Starts from shown wherever the spike stands, so playing it on a hidden spike would make
        // it jump out first. PreprekeLevoDesno plays it on the slots of the wall's last raise,
        // before that wall is shuffled again.
        c.AddState(PreprekeLevoDesno.Retract, new AnimationClip(PreprekeLevoDesno.Retract, 3600f, loop: false,
            (g, t) => Place(g, shown + (hidden - shown) * Math.Clamp(t / SpikeSlide, 0, 1))));
        var animator = o.AddComponent<Animator>();
        animator.Controller = c;
        return (animator, picture);
    }

    /// <summary>
    /// Changes only X, so the slot height set at building survives each clip.
    /// </summary>
    private static void Place(GameObject spike, float x)
    {
        var at = spike.Transform.LocalPosition;
        spike.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }

    /// <summary>The ceiling or the floor: a band with a row of spikes pointing into the field.</summary>
    public static List<Renderer> Band(string name, string tag, bool top)
    {
        var o = new GameObject(name) { Tag = tag };
        float dir = top ? 1 : -1;
        o.Transform.Position = new Vector3(0, dir * HazardY, 0);
        var box = o.AddComponent<BoxCollider2D>();
        // The trigger's inner edge is 4.05 from the centre, while the teeth reach in to 3.93, so a
        // tip can be grazed without ending the run.
        box.Size = new Vector2(2 * WallX + 1f, 0.5f);
        box.IsTrigger = true;
        var painted = new List<Renderer> { UiShapes.Shapes(o, "Traka", ShapeKind.Rectangle, new Vector2(0, dir * 2.2f), new Vector2(8f, 4.6f), Color.White, null, World(9)) };
        for (int i = 0; i < 8; i++)
        {
            // Teeth 0.66 wide stand 0.7 apart, from -2.32 to 2.58; the last one's outer part lies
            // behind the right wall's band.
            float x = -WallX + 0.33f + i * 0.7f;
            painted.Add(UiShapes.Polygon(o, "Zub", new Vector2(x, dir * 0.05f),
                [new(-0.33f, 0), new(0, -dir * 0.42f), new(0.33f, 0)], Color.White, World(10)));
        }
        return painted;
    }

    /// <summary>A wall's band at the edge of the field.</summary>
    public static Renderer WallBand(GameObject wall, bool right) =>
        UiShapes.Shapes(wall, "Zid", ShapeKind.Rectangle, new Vector2((right ? 1 : -1) * (WallX + 1.95f), 0), new Vector2(4f, 20f), Color.White, null, World(11));

    /// <summary>The chick: a round yellow friend of the dog with a wing, a beak and a tail point for its bubbles.</summary>
    public static (Transform Picture, Transform Tail) Chick(GameObject body)
    {
        // The picture is a child of its own because KontrolaRibe mirrors it by scale to face left,
        // which must not touch the body.
        var art = new GameObject("Slika", body);
        UiShapes.Polygon(art, "Rep", new Vector2(-0.3f, 0.02f), [new(0.05f, 0.1f), new(-0.22f, 0.18f), new(-0.16f, -0.02f), new(0.05f, -0.08f)], Color.FromHex("#F5A623"), World(29));
        UiShapes.Circle(art, "Telo", Vector2.Zero, 0.66f, Color.FromHex("#FFE066"), Color.FromHex("#F5B82E"), World(30));
        UiShapes.Circle(art, "Obraz", new Vector2(0.14f, -0.07f), 0.14f, Color.FromHex("#FF9F8A"), null, World(31));
        UiShapes.Circle(art, "Oko", new Vector2(0.12f, 0.1f), 0.16f, Color.White, null, World(31));
        UiShapes.Circle(art, "Zenica", new Vector2(0.15f, 0.1f), 0.08f, Color.FromHex("#4A2E1A"), null, World(32));
        UiShapes.Polygon(art, "Kljun", new Vector2(0.3f, 0f), [new(0, 0.07f), new(0.18f, -0.01f), new(0, -0.09f)], Color.FromHex("#FF8A2B"), World(32));
        var wing = new GameObject("Krilo", art);
        wing.Transform.LocalPosition = new Vector3(-0.08f, -0.04f, 0);
        UiShapes.Panel(wing, "Pero", Vector2.Zero, new Vector2(0.3f, 0.18f), 0.09f, Color.FromHex("#FFF3B0"), Color.FromHex("#F5C542"), World(33));
        var flap = new AnimatorController("Mase");
        // One full sine per 0.25 s loop, so the wing starts and ends level and the loop has no
        // jump; it swings 0.6 radians, about 34 degrees, each way.
        flap.AddState("Mase", new AnimationClip("Mase", 0.25f, loop: true, (o, t) =>
            o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.6f * MathF.Sin(MathF.Tau * t / 0.25f))));
        wing.AddComponent<Animator>().Controller = flap;
        var c = new AnimatorController("Ptica");
        // These are the parameters KontrolaRibe sets by name; the only state has no motion.
        c.AddBool(KontrolaRibe.Idle, true).AddBool(KontrolaRibe.FacingLeft).AddBool(KontrolaRibe.Dead);
        c.AddState("Leti", new AnimationClip("Leti", 1f, loop: true));
        body.AddComponent<Animator>().Controller = c;
        var tail = new GameObject("rep", body);
        tail.Transform.LocalPosition = new Vector3(-0.42f, 0, 0);
        return (art.Transform, tail.Transform);
    }

    /// <summary>The candy: a striped sweet that bobs, and swells and fades when taken.</summary>
    public static GameObject Candy()
    {
        var o = new GameObject("Pomoc(Clone)") { Tag = "pomoc" };
        // Must stay the first child: both clips move it through GetChild(0), leaving the root and
        // its trigger where PlaceCandy put them.
        var art = new GameObject("Slika", o);
        UiShapes.Circle(art, "Sjaj", Vector2.Zero, 0.9f, new Color(1, 1, 1, 0.35f), null, World(19));
        UiShapes.Circle(art, "Bombona", Vector2.Zero, 0.58f, Color.FromHex("#FF6FAE"), Color.FromHex("#D9407F"), World(20));
        UiShapes.Line(art, "Sara", [new(-0.15f, -0.15f), new(0.15f, 0.15f)], 0.1f, Color.White, World(21));
        var circle = o.AddComponent<CircleCollider2D>();
        circle.Radius = 0.25f;
        circle.IsTrigger = true;
        var c = new AnimatorController("Bombona");
        c.AddState("Lebdi", new AnimationClip("Lebdi", 1.2f, loop: true, (g, t) =>
        {
            var p = g.Transform.GetChild(0);
            p.LocalPosition = new Vector3(0, 0.08f * MathF.Sin(MathF.Tau * t / 1.2f), 0);
            // Undoes the swelling left by novcicFadeout, since the same object is used for the
            // next candy.
            p.LocalScale = Vector3.One;
        }));
        // Grows to 1 + 2.5 * 0.2 = 1.5 times its size; the candy disappears when Timers switches
        // the object off.
        c.AddState("novcicFadeout", new AnimationClip("novcicFadeout", 0.2f, loop: false, (g, t) =>
            g.Transform.GetChild(0).LocalScale = new Vector3(1f + 2.5f * t)));
        o.AddComponent<Animator>().Controller = c;
        // Timers places a candy only while this object is inactive, so it has to start that way.
        o.SetActive(false);
        return o;
    }

    /// <summary>The "+1" that rises where a candy was taken.</summary>
    public static GameObject PlusOne()
    {
        var o = new GameObject("Tekst(Clone)");
        var text = UiText.Build(o, "Plus", "+1", Vector2.Zero, 0.6f, Color.White, World(50));
        var c = new AnimatorController("Tekst");
        c.AddState("Tekst", new AnimationClip("Tekst", 1f, loop: false, (g, t) =>
        {
            // Moves the text within its parent, because Timers sets the parent to the candy's
            // place. Halfway through it is 0.4 up with an alpha of 0.6.
            text.Transform.LocalPosition = new Vector3(0, 0.8f * t, 0);
            text.Color = new Color(1, 1, 1, 1f - t * 0.8f);
        }));
        o.AddComponent<Animator>().Controller = c;
        o.SetActive(false);
        return o;
    }

    /// <summary>One of the bubble kinds: round, white and rising.</summary>
    public static ParticleEmitter Bubbles(string name, Color colour)
    {
        var e = new GameObject(name).AddComponent<ParticleEmitter>();
        e.MaxParticles = 12;
        // No steady stream: bubbles come only from Emit, and KontrolaRibe sets their sizes just
        // before each call.
        e.EmissionRate = 0f;
        e.Lifetime = 0.7f;
        e.StartSpeed = 0.6f;
        e.SpreadAngle = 60f;
        e.Direction = Vector3.UnitY;
        e.StartColor = colour;
        e.EndColor = colour.WithAlpha(0f);
        var s = World(25);
        e.Template = p =>
        {
            var r = p.AddComponent<ShapeRenderer>();
            r.Kind = ShapeKind.Ring;
            r.Size = new Vector2(0.22f, 0.22f);
            r.OutlineWidth = 0.04f;
            s.Apply(p, r);
            return r;
        };
        return e;
    }
}
