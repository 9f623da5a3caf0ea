/*
 * Builds WatchOut's pictures from plain shapes and returns the objects for WatchOutBuilder to
 * place and wire. The collider boxes and the jump curve are set here too, so a change to the art
 * can change the play. A dog is three objects deep: the outer one holds the animator, its first
 * child is the body that jumps and collides, and the drawing hangs under that body. Other code
 * finds both the body and the burst as child 0, so the order in which children are created
 * matters. The evening background and the burst are returned inactive.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// WatchOut's pictures: the two backgrounds (a sunny day and a starry evening), the floor of the two
/// halves, the dogs with their jump, and the crash burst. All in the world's "Default" layer.
/// </summary>
public static class WatchOutArt
{
    public const float BigSize = 1.7f, SmallSize = 0.8f;
    /// <summary>
    /// Sets the clip's length, the span of its height curve and the time of its "Hop" event, so the
    /// dog lands at the moment the turn ends.
    /// </summary>
    public const float JumpSeconds = 0.8f;
    /// <summary>
    /// The ground line: the top of the floor shapes here, and the height of the dogs' holders and
    /// the edge zones in WatchOutBuilder.
    /// </summary>
    public const float FloorY = -1.5f;

    /// <summary>The colour cycle of the floor, one step every fifth point.</summary>
    public static readonly Color[] Colours =
    [
        Color.FromHex("#F2679F"), Color.FromHex("#3A9BEA"), Color.FromHex("#46B23C"), Color.FromHex("#FF8A2B"),
        Color.FromHex("#7F62E8"), Color.FromHex("#22B9A6"), Color.FromHex("#FFC83A"), Color.FromHex("#F2544B"),
    ];

    private static UiLayer World(int order) => new(0, "Default", order);

    public static GameObject Day()
    {
        var o = new GameObject("PrvaPozadina");
        UiShapes.Shapes(o, "Nebo", ShapeKind.Rectangle, new Vector2(0, 0), new Vector2(40, 40), Color.FromHex("#8ED8FF"), Color.FromHex("#FFF1F7"), World(-100));
        UiShapes.Circle(o, "Sunce", new Vector2(-1.8f, 1.6f), 1.1f, Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), World(-99));
        // Each cloud is three overlapping circles scaled by w: for w = 1.6 their sizes are 0.96,
        // 0.72 and 0.64, the smaller two set 0.56 to either side.
        foreach (var (x, y, w) in (ReadOnlySpan<(float, float, float)>)[(-1.6f, 2.4f, 1.6f), (0.6f, 1.1f, 1.2f), (-0.4f, 3.9f, 1.0f)])
        {
            UiShapes.Circle(o, "Oblak", new Vector2(x, y), w * 0.6f, Color.White, null, World(-98));
            UiShapes.Circle(o, "Oblak", new Vector2(x + w * 0.35f, y - 0.05f), w * 0.45f, Color.White, null, World(-98));
            UiShapes.Circle(o, "Oblak", new Vector2(x - w * 0.35f, y - 0.08f), w * 0.4f, Color.White, null, World(-98));
        }
        return o;
    }

    public static GameObject Evening()
    {
        var o = new GameObject("DrugaPozadina");
        UiShapes.Shapes(o, "Nebo", ShapeKind.Rectangle, Vector2.Zero, new Vector2(40, 40), Color.FromHex("#2B2466"), Color.FromHex("#C77DBA"), World(-100));
        UiShapes.Circle(o, "Mesec", new Vector2(-1.5f, 3.1f), 1.1f, Color.FromHex("#FFF6D0"), null, World(-99));
        // A disc close to the sky's colour, shifted 0.3 right and 0.2 up from the moon, which
        // leaves a crescent.
        UiShapes.Circle(o, "MesecSenka", new Vector2(-1.2f, 3.3f), 0.9f, Color.FromHex("#2F2870"), null, World(-99));
        var dice = new Dice(44);
        for (int i = 0; i < 24; i++)
            HouseIcons.Star(o, new Vector2(dice.Range(-4.5f, 4.5f), dice.Range(0.2f, 6f)), dice.Range(0.12f, 0.26f), new Color(1, 1, 1, 0.85f), World(-98));
        // Hidden from the start, because the day background begins active and both fill the same
        // area.
        o.SetActive(false);
        return o;
    }

    /// <summary>The floor under the two halves and their edges: the four pieces the colour cycle paints.</summary>
    public static (ShapeRenderer Left, ShapeRenderer Right, ShapeRenderer LeftEdge, ShapeRenderer RightEdge) Floor(GameObject parent)
    {
        // The four returned pieces start in the first colour of the cycle. The shade, the sheen
        // and the dashes keep their own colours and are not returned.
        var start = Colours[0];
        // The centre lies 10 below FloorY and the height is 20, so the top is exactly at FloorY.
        // The left half covers x from -20 to 0 and the right half 0 to 20.
        var left = UiShapes.Shapes(parent, "Belo", ShapeKind.Rectangle, new Vector2(-10f, FloorY - 10f), new Vector2(20f, 20f), start, null, World(-50));
        var right = UiShapes.Shapes(parent, "Sivo", ShapeKind.Rectangle, new Vector2(10f, FloorY - 10f), new Vector2(20f, 20f), start, null, World(-50));
        // A faint black sheet one order above the right half, so the halves differ in tone even
        // when both have the same colour. The edge strips lie above it and are not darkened.
        UiShapes.Shapes(parent, "SenkaDesno", ShapeKind.Rectangle, new Vector2(10f, FloorY - 10f), new Vector2(20f, 20f), new Color(0, 0, 0, 0.12f), null, World(-49));
        var leftEdge = UiShapes.Shapes(parent, "Belo2", ShapeKind.Rectangle, new Vector2(-10f, FloorY - 0.12f), new Vector2(20f, 0.24f), start, null, World(-48));
        var rightEdge = UiShapes.Shapes(parent, "Sivo2", ShapeKind.Rectangle, new Vector2(10f, FloorY - 0.12f), new Vector2(20f, 0.24f), start, null, World(-48));
        UiShapes.Shapes(parent, "IvicaSjaj", ShapeKind.Rectangle, new Vector2(0, FloorY - 0.06f), new Vector2(40f, 0.1f), new Color(1, 1, 1, 0.4f), null, World(-47));
        // Dashes of the line between the halves, 0.9 apart and 0.45 long: their centres run from y
        // = -0.9 to 4.5.
        for (int i = 0; i < 7; i++)
            UiShapes.Panel(parent, "Razdelnik", new Vector2(0, FloorY + 0.6f + 0.9f * i), new Vector2(0.08f, 0.45f), 0.04f, new Color(1, 1, 1, 0.55f), null, World(-47));
        return (left, right, leftEdge, rightEdge);
    }

    /// <summary>A dog: its object carries the jump; the child "Telo…" is what jumps and what touches.</summary>
    public static GameObject Dog(GameObject holder, string name, bool big, bool facesLeft, int order)
    {
        float size = big ? BigSize : SmallSize;
        var o = new GameObject(name, holder);
        // Must stay the first child: Pose moves child 0 and WatchOutBuilder adds TriggerMali to
        // it. The name matters as well, since TriggerMali counts a touch as a crash only when the
        // other object's name contains "Veliki".
        var body = new GameObject(big ? "TeloVeliki" : "TeloMali", o);
        var art = new GameObject("Slika", body);
        art.Transform.LocalPosition = new Vector3(facesLeft ? 0.1f * size : -0.1f * size, 0.53f * size, 0);
        // The mirroring is done on the drawing, not on the body, because Pose overwrites the
        // body's scale and would undo it.
        art.Transform.LocalScale = new Vector3(facesLeft ? -1 : 1, 1, 1);
        // A child of the outer object rather than of the body, so the shadow stays on the ground
        // while the dog jumps.
        UiShapes.Circle(o, "Senka", new Vector2(0, 0.02f), size * 0.9f, new Color(0, 0, 0, 0.15f), null, World(order - 1)).Size = new Vector2(size * 1.1f, size * 0.18f);
        GamePictures.Dog(art, Vector2.Zero, size, World(order));
        if (!big) Collar(art, size, World(order + 4));
        var box = body.AddComponent<BoxCollider2D>();
        box.Size = big ? new Vector2(1.45f, 1.35f) : new Vector2(0.62f, 0.62f);
        // Raised by half its height, so the box stands on the dog's ground line: the big dog's
        // reaches from 0 to 1.35.
        box.Offset = new Vector2(0, box.Size.Y / 2);
        box.IsTrigger = true;
        var rb = body.AddComponent<Rigidbody2D>();
        // Kinematic and without gravity, because the jump clip alone sets the body's height.
        rb.IsKinematic = true;
        rb.GravityScale = 0f;
        o.AddComponent<Animator>().Controller = big ? BigJump : SmallJump;
        // Sits beside the animator to receive the clip's "Hop" event.
        o.AddComponent<ZavrshioSkok>();
        return o;
    }

    private static void Collar(GameObject art, float size, UiLayer s) =>
        UiShapes.Panel(art, "Ogrlica", new Vector2(0.12f, -0.05f) * size, new Vector2(0.42f, 0.1f) * size, 0.04f * size, Color.FromHex("#F2544B"), null, s);

    /// <summary>
    /// One controller for each size, shared by both dogs of that size. That works because the clips
    /// keep no dog of their own and pose the object they are given. The small dog jumps higher, 2.6
    /// against 1.9.
    /// </summary>
    private static readonly AnimatorController BigJump = Jump(1.9f), SmallJump = Jump(2.6f);

    private static AnimatorController Jump(float height)
    {
        var c = new AnimatorController("Skakanje");
        // Two small hops in each 0.6 s loop: the height is 0 at 0, 0.3 and 0.6 s and 0.03 halfway
        // between, so the loop has no visible seam.
        c.AddState("Miruje", new AnimationClip("Miruje", 0.6f, loop: true,
            (o, t) => Pose(o, 0.03f * MathF.Abs(MathF.Sin(MathF.PI * t / 0.3f)), 1f)));
        var jump = new AnimationClip(KontrolaWatchOut.JumpClip, JumpSeconds, loop: false, (o, t) =>
        {
            // The height is a parabola, 0 at both ends and full in the middle: for the big dog
            // 1.425 at 0.2 s and 1.9 at 0.4 s, where the stretch also peaks at 1.08.
            float u = Math.Clamp(t / JumpSeconds, 0f, 1f);
            Pose(o, height * 4f * u * (1f - u), 1f + 0.08f * MathF.Sin(MathF.PI * u));
        }).AddEvent(JumpSeconds, "Hop");
        c.AddState(KontrolaWatchOut.JumpClip, jump);
        // Exit time 1 lets the jump play to its end before the dog goes back to idling.
        c.AddTransition(KontrolaWatchOut.JumpClip, "Miruje").WithExitTime(1f);
        return c;
    }

    /// <summary>
    /// Sets the body's height and stretch, and the collider on it moves along. The width is the
    /// inverse of the stretch, so 1.08 tall gives about 0.93 wide and the area stays the same. An
    /// object without children is left alone.
    /// </summary>
    private static void Pose(GameObject dog, float y, float stretch)
    {
        if (dog.Transform.ChildCount == 0) return;
        var body = dog.Transform.GetChild(0);
        body.LocalPosition = new Vector3(0, y, 0);
        body.LocalScale = new Vector3(1f / stretch, stretch, 1);
    }

    /// <summary>The crash burst under "PustiEfekat": a yellow star with a white flash, gone after half a second.</summary>
    public static GameObject Burst(GameObject parent)
    {
        var o = new GameObject("Prasak", parent);
        UiShapes.Circle(o, "Blesak", Vector2.Zero, 1.6f, new Color(1, 1, 1, 0.8f), null, World(60));
        HouseIcons.Star(o, Vector2.Zero, 1.3f, Color.FromHex("#FFC83A"), World(61));
        HouseIcons.Star(o, new Vector2(0.1f, 0.05f), 0.7f, Color.FromHex("#FF8A2B"), World(62));
        o.AddComponent<UgasiSeNaVreme>().vreme = 0.5f;
        // Waits inactive until PustiEfekat moves it to the crash and switches it on.
        o.SetActive(false);
        return o;
    }
}
