/*
 * Builds the dog's picture and the effects it can carry, as objects hung under the player passed
 * in. The dog comes back switched on, while the other builders return their object switched off,
 * so the caller shows each effect when it is wanted. The animation controllers sit in static
 * fields, built once and shared, since their clips work only on the object handed to them. The
 * orders given to World stack the pieces around the body at 40: lower ones lie behind it, higher
 * ones in front.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// The jumping dog and what it wears: the dog (stretched going up, squashed falling), the rocket
/// pack with its flame, the shield bubble, the magnet's glow and pull, the "x2" badge, the
/// propeller cap and the revive halo. The dog faces left as built.
/// </summary>
public static class DogArt
{
    /// <summary>
    /// Applies to the parts laid out in Dog only; the cap, badge and other effects use fixed units,
    /// so a new value means placing them again by hand.
    /// </summary>
    public const float Size = 0.85f;

    private static UiLayer World(int order) => PlatformArt.World(order);

    /// <summary>
    /// The drawn parts sit one level below the root, so mirroring and stretching change the picture
    /// and leave the root's own scale alone. Variant 2 adds a red cape; any other value gives the
    /// dog without it.
    /// </summary>
    public static GameObject Dog(GameObject player, int variant)
    {
        var dog = new GameObject("ManjaPudla", player);
        var art = new GameObject("Slika", dog);
        // The parts are laid out facing right and mirrored here: the tail at x = -0.45 * 0.85 =
        // -0.38 shows at +0.38.
        art.Transform.LocalScale = new Vector3(-1, 1, 1);
        art.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        UiShapes.Circle(art, "Rep", new Vector2(-0.45f, -0.05f) * Size, 0.2f * Size, Color.FromHex("#C98B4F"), null, World(39));
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.1f])
            UiShapes.Panel(art, "Noga", new Vector2(x, -0.5f) * Size, new Vector2(0.14f, 0.22f) * Size, 0.06f * Size, Color.FromHex("#C98B4F"), Color.FromHex("#8A5A2E"), World(39));
        GamePictures.Dog(art, Vector2.Zero, Size, World(40));
        if (variant == 2)
            UiShapes.Polygon(art, "Plast", new Vector2(-0.2f, -0.05f) * Size, [new(0.1f, 0.15f), new(-0.45f, -0.25f), new(0.05f, -0.2f)], Color.FromHex("#F2544B"), World(38));
        UiShapes.Panel(art, "Ogrlica", new Vector2(0.12f, -0.05f) * Size, new Vector2(0.42f, 0.1f) * Size, 0.04f * Size, Color.FromHex("#3A9BEA"), null, World(44));
        var animator = dog.AddComponent<Animator>();
        animator.Controller = Stretch;
        return dog;
    }

    private static readonly AnimatorController Stretch = MakeStretch();

    /// <summary>
    /// The clip reads the float "Brzina" from the dog's Animator, which has to be set from outside
    /// for the shape to change; at 0 the picture keeps its normal size.
    /// </summary>
    private static AnimatorController MakeStretch()
    {
        var c = new AnimatorController("Pudla");
        c.AddFloat("Brzina");
        c.AddState("Skok", new AnimationClip("Skok", 1f, loop: true, (o, _) =>
        {
            float v = o.GetComponent<Animator>()?.GetFloat("Brzina") ?? 0f;
            // A value of 8 or more gives k = 0.2, so the art is 1.2 high and 0.88 wide; -6 or less
            // gives k = -0.15, so 0.85 high and 1.09 wide.
            float k = Math.Clamp(v / 40f, -0.15f, 0.2f);
            // The x scale stays negative to keep the mirroring set in Dog, and the art has to
            // remain the first child to be found here.
            if (o.Transform.ChildCount > 0) o.Transform.GetChild(0).LocalScale = new Vector3(-(1f - k * 0.6f), 1f + k, 1f);
        }));
        return c;
    }

    /// <summary>The rocket pack behind the dog, its flame flickering.</summary>
    public static GameObject Rocket(GameObject player)
    {
        var o = new GameObject("Zmaj1", player);
        var s = World(36);
        UiShapes.Panel(o, "Rezervoar", new Vector2(0.22f, -0.05f), new Vector2(0.22f, 0.46f), 0.1f, Color.FromHex("#F2F4F8"), Color.FromHex("#B8BECA"), s);
        UiShapes.Polygon(o, "Vrh", new Vector2(0.22f, 0.18f), [new(-0.11f, 0), new(0.11f, 0), new(0, 0.14f)], Color.FromHex("#F2544B"), s.Above(1));
        // The flame has its own object at the nozzle, so the flicker stretches it from that point
        // and leaves the tank still.
        var flame = new GameObject("Plamen", o);
        flame.Transform.LocalPosition = new Vector3(0.22f, -0.36f, 0);
        UiShapes.Polygon(flame, "Vatra", Vector2.Zero, [new(-0.1f, 0.06f), new(0.1f, 0.06f), new(0, -0.36f)], Color.FromHex("#FFB300"), s);
        UiShapes.Polygon(flame, "Jezgro", Vector2.Zero, [new(-0.05f, 0.05f), new(0.05f, 0.05f), new(0, -0.2f)], Color.FromHex("#FFF27A"), s.Above(1));
        flame.AddComponent<Animator>().Controller = Flicker;
        o.SetActive(false);
        return o;
    }

    private static readonly AnimatorController Flicker = MakeFlicker();

    private static AnimatorController MakeFlicker()
    {
        var c = new AnimatorController("Plamen");
        // The height goes from 0.8 to 1.2 at 0.1 s and back to 0.8 at 0.2 s, so the loop joins
        // without a jump.
        c.AddState("Gori", new AnimationClip("Gori", 0.2f, loop: true, (o, t) =>
            o.Transform.LocalScale = new Vector3(1f, 0.8f + 0.4f * MathF.Abs(MathF.Sin(t / 0.2f * MathF.PI)), 1f)));
        return c;
    }

    public static GameObject Shield(GameObject player)
    {
        var o = new GameObject("Stit", player);
        UiShapes.Circle(o, "Mehur", new Vector2(0, -0.05f), 1.35f, new Color(0.55f, 0.85f, 1f, 0.3f), new Color(0.3f, 0.6f, 1f, 0.2f), World(46));
        var ring = UiShapes.Shapes(o, "Obod", ShapeKind.Ring, new Vector2(0, -0.05f), new Vector2(1.35f), new Color(0.5f, 0.85f, 1f, 0.85f), null, World(47));
        ring.OutlineWidth = 0.06f;
        UiShapes.Circle(o, "Odsjaj", new Vector2(-0.3f, 0.3f), 0.22f, new Color(1, 1, 1, 0.6f), null, World(47));
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Only a picture: the collider that catches bones is made in MagnetPull, so both objects have
    /// to be switched on for a visible, working magnet.
    /// </summary>
    public static GameObject MagnetGlow(GameObject player)
    {
        var o = new GameObject("MagnetEff", player);
        var ring = UiShapes.Shapes(o, "Polje", ShapeKind.Ring, Vector2.Zero, new Vector2(1.6f), new Color(1f, 0.35f, 0.3f, 0.55f), null, World(35));
        ring.OutlineWidth = 0.05f;
        o.SetActive(false);
        return o;
    }

    /// <summary>The magnet's wide pull: a bone inside it flies to the dog.</summary>
    public static GameObject MagnetPull(GameObject player)
    {
        var o = new GameObject("MagnetColl", player);
        var circle = o.AddComponent<CircleCollider2D>();
        // As a trigger it reports contacts without blocking movement, and its radius reaches well
        // past the ring drawn by MagnetGlow.
        circle.Radius = 2.5f;
        circle.IsTrigger = true;
        o.SetActive(false);
        return o;
    }

    public static GameObject DoubleBadge(GameObject player)
    {
        var o = new GameObject("DupliEff", player);
        UiShapes.Circle(o, "Znak", new Vector2(0.45f, 0.5f), 0.36f, Color.FromHex("#FFE27A"), Color.FromHex("#E0A020"), World(48));
        UiText.Build(o, "x2", "x2", new Vector2(0.45f, 0.5f), 0.22f, Color.FromHex("#8A5A00"), World(49));
        o.SetActive(false);
        return o;
    }

    public static GameObject Propeller(GameObject player)
    {
        var o = new GameObject("ElisaGame", player);
        UiShapes.Panel(o, "Kapa", new Vector2(0, 0.42f), new Vector2(0.42f, 0.16f), 0.08f, Color.FromHex("#FFC83A"), Color.FromHex("#E08A10"), World(45));
        var blades = new GameObject("Lopatice", o);
        blades.Transform.LocalPosition = new Vector3(0, 0.56f, 0);
        UiShapes.Panel(blades, "Lopatica", Vector2.Zero, new Vector2(0.7f, 0.07f), 0.035f, Color.FromHex("#F2544B"), null, World(46));
        blades.AddComponent<Animator>().Controller = Spin;
        o.SetActive(false);
        return o;
    }

    private static readonly AnimatorController Spin = MakeSpin();

    private static AnimatorController MakeSpin()
    {
        var c = new AnimatorController("Elisa");
        // Scaling x by a cosine imitates a turn seen from the side: 1 at the start, 0 at 0.0625 s,
        // -1 at 0.125 s and 1 again at 0.25 s.
        c.AddState("Vrti", new AnimationClip("Vrti", 0.25f, loop: true, (o, t) =>
            o.Transform.LocalScale = new Vector3(MathF.Cos(t / 0.25f * MathF.Tau), 1f, 1f)));
        return c;
    }

    public static GameObject Halo(GameObject player)
    {
        var o = new GameObject("HoverManja", player);
        UiShapes.Circle(o, "Sjaj", Vector2.Zero, 1.5f, new Color(1f, 0.95f, 0.6f, 0.35f), new Color(1f, 0.8f, 0.3f, 0.15f), World(34));
        var ring = UiShapes.Shapes(o, "Oreol", ShapeKind.Ring, new Vector2(0, 0.6f), new Vector2(0.5f, 0.16f), Color.FromHex("#FFE27A"), null, World(50));
        ring.OutlineWidth = 0.05f;
        o.SetActive(false);
        return o;
    }
}
