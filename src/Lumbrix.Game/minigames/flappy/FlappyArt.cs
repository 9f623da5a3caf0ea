/*
 * Draws Flappy's world out of simple shapes and gives the posts their deadly colliders.
 * FlappyBuilder calls it once while the scene is built: the hills and grass go on the camera, the
 * dog on its body, and a pair of posts and a sweet on every pole. The two backgrounds share
 * Scroll, which loops a strip of repeated tiles, and Kontrola later stops them through the
 * animators returned here. World gives the pictures one common drawing order, from the sky at -100
 * to the dog's wing at 36.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>
/// Flappy's pictures: the sunny sky with its scrolling hills and grass, the flying dog with its
/// flapping wing, and the lamp-post poles with a sweet in each gap.
/// </summary>
public static class FlappyArt
{
    /// <summary>
    /// GapCentre is measured from the pole's own origin, not from the world's. Kontrola sets a
    /// pole's height between -0.6 and 3, so the middle of a gap lies between -1.6 and 2 in the
    /// world. GroundTop is also used for the ground's collider, which keeps the drawn and the solid
    /// ground level.
    /// </summary>
    public const float GroundTop = -4.1f, GapCentre = -1f, GapHeight = 2.7f, PoleWidth = 0.8f;
    /// <summary>
    /// The strips below repeat at exactly these widths, and Scroll moves by the same width. If the
    /// two differed, the picture would jump at every loop.
    /// </summary>
    public const float HillsTile = 6f, GrassTile = 1.2f;
    public static readonly Color Sky = Color.FromHex("#7FD0FF");

    private static UiLayer World(int order) => new(0, "Default", order);

    /// <summary>The sky and the far hills, scrolling slowly ("Pozadina"), drawn on the camera.</summary>
    public static Animator Hills(GameObject view)
    {
        var o = new GameObject("Pozadina", view);
        o.Transform.LocalPosition = new Vector3(0, 0, 10f);
        UiShapes.Shapes(o, "Nebo", ShapeKind.Rectangle, new Vector2(0, 2f), new Vector2(40, 16), Sky, Color.FromHex("#E6F7FF"), World(-100));
        UiShapes.Circle(o, "Sunce", new Vector2(-1.7f, 2.9f), 1.1f, Color.FromHex("#FFF3A8"), Color.FromHex("#FFD34A"), World(-99));
        var strip = new GameObject("Traka", o);
        // Five copies, at x from -12 to 12, leave hills on both sides of the view while the strip
        // slides up to one tile to the left.
        for (int i = -2; i <= 2; i++)
        {
            float x = i * HillsTile;
            UiShapes.Circle(strip, "Brdo", new Vector2(x - 1.2f, GroundTop - 0.6f), 4.2f, Color.FromHex("#9EE39A"), Color.FromHex("#6CC46A"), World(-96));
            UiShapes.Circle(strip, "Brdo", new Vector2(x + 1.8f, GroundTop - 1.2f), 5f, Color.FromHex("#B8EDAF"), Color.FromHex("#86D37E"), World(-97));
            Cloud(strip, new Vector2(x - 1.5f, 2.6f), 1.3f);
            Cloud(strip, new Vector2(x + 1.6f, 0.9f), 0.9f);
        }
        // Six units in 12 seconds is 0.5 units a second, a quarter of the flight's speed, which
        // makes the hills look far away.
        return Scroll(o, strip, HillsTile, 12f);
    }

    /// <summary>The ground band with its grass scrolling at the flight's speed ("Pozadina2"), drawn on the camera.</summary>
    public static Animator Grass(GameObject view)
    {
        var o = new GameObject("Pozadina2", view);
        o.Transform.LocalPosition = new Vector3(0, 0, 10f);
        UiShapes.Shapes(o, "Tlo", ShapeKind.Rectangle, new Vector2(0, GroundTop - 4f), new Vector2(40, 8), Color.FromHex("#D9A86B"), Color.FromHex("#B9803E"), World(-20));
        var strip = new GameObject("Traka", o);
        for (int i = -6; i <= 6; i++)
        {
            float x = i * GrassTile;
            UiShapes.Panel(strip, "Trava", new Vector2(x, GroundTop - 0.12f), new Vector2(GrassTile * 0.55f, 0.36f), 0.1f, Color.FromHex("#5FCB4E"), Color.FromHex("#3E9E35"), World(-19));
            // The second tuft sits half a tile (0.6) on. Each is 0.66 wide, so neighbours overlap
            // by 0.06 and leave no bare ground between them.
            UiShapes.Panel(strip, "Trava", new Vector2(x + GrassTile / 2, GroundTop - 0.12f), new Vector2(GrassTile * 0.55f, 0.36f), 0.1f, Color.FromHex("#4CB93E"), Color.FromHex("#3E9E35"), World(-19));
            UiShapes.Circle(strip, "Kamen", new Vector2(x + 0.3f, GroundTop - 0.8f), 0.16f, Color.FromHex("#C79559"), null, World(-18));
        }
        // One tile of 1.2 at 2 units a second takes 0.6 seconds. Taking the time from ForwardSpeed
        // keeps the grass in step with the poles when that speed is changed.
        return Scroll(o, strip, GrassTile, GrassTile / Kontrola.ForwardSpeed);
    }

    /// <summary>
    /// Slides the strip left by one tile and then snaps it back to 0. The snap can't be seen
    /// because the next copy then stands where the last one stood. For the hills (tile 6, 12
    /// seconds) the strip is at -1.5 after 3 seconds.
    /// </summary>
    private static Animator Scroll(GameObject o, GameObject strip, float tile, float seconds)
    {
        var c = new AnimatorController("Skrol");
        c.AddState("Tece", new AnimationClip("Tece", seconds, loop: true, (_, t) =>
            strip.Transform.LocalPosition = new Vector3(-tile * (t % seconds) / seconds, 0, 0)));
        var animator = o.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    private static void Cloud(GameObject parent, Vector2 at, float w)
    {
        UiShapes.Circle(parent, "Oblak", at, w * 0.7f, Color.White, null, World(-98));
        UiShapes.Circle(parent, "Oblak", at + new Vector2(w * 0.4f, -0.08f), w * 0.5f, Color.White, null, World(-98));
        UiShapes.Circle(parent, "Oblak", at + new Vector2(-w * 0.4f, -0.1f), w * 0.45f, Color.White, null, World(-98));
    }

    /// <summary>The flying dog's picture: the house's dog in goggles with a wing that flaps.</summary>
    public static GameObject Flyer(GameObject body)
    {
        var art = new GameObject("MajmunSlika", body);
        GamePictures.Dog(art, new Vector2(-0.05f, 0.05f), 0.85f, World(30));
        UiShapes.Panel(art, "Marama", new Vector2(-0.08f, -0.14f), new Vector2(0.42f, 0.1f), 0.04f, Color.FromHex("#F2544B"), null, World(34));
        UiShapes.Polygon(art, "Kraj", new Vector2(-0.3f, -0.14f), [new(0, 0.05f), new(-0.28f, 0.1f), new(-0.22f, -0.08f)], Color.FromHex("#F2544B"), World(34));
        var wing = new GameObject("Krilo", art);
        wing.Transform.LocalPosition = new Vector3(-0.12f, -0.05f, 0);
        UiShapes.Polygon(wing, "Pero", Vector2.Zero, [new(0, 0), new(-0.42f, 0.38f), new(-0.3f, 0.05f), new(-0.4f, -0.05f)], Color.White, World(36));
        var c = new AnimatorController("Mase");
        // The wing's height goes from 1 at t = 0 to 0.35 at 0.15 and back to 1 at 0.3, so the loop
        // joins without a jump. The feather's first point is the wing's origin, so it folds
        // towards the shoulder.
        c.AddState("Mase", new AnimationClip("Mase", 0.3f, loop: true, (o, t) =>
            o.Transform.LocalScale = new Vector3(1, 0.35f + 0.65f * MathF.Abs(MathF.Cos(MathF.PI * t / 0.3f)), 1)));
        wing.AddComponent<Animator>().Controller = c;
        return art;
    }

    /// <summary>A lamp post from below and one from above around the gap; returns the two deadly posts.</summary>
    public static (GameObject Top, GameObject Bottom) Pole(GameObject pole)
    {
        // With a gap of 2.7 around -1, the lower post ends at -2.35 and the upper one starts at
        // 0.35, before the pole's own height is added.
        float half = GapHeight / 2;
        var bottom = Post(pole, "Dole", GapCentre - half, down: true);
        var top = Post(pole, "Gore", GapCentre + half, down: false);
        return (top, bottom);
    }

    /// <summary>
    /// Builds one post that reaches 14 units away from the gap; edge is the end at the gap and down
    /// tells which way it runs. The length keeps the far end of the upper post well above
    /// KickCeiling, even on the lowest pole, so the dog can't fly over it.
    /// </summary>
    private static GameObject Post(GameObject pole, string name, float edge, bool down)
    {
        const float length = 14f;
        var o = new GameObject(name, pole);
        float dir = down ? -1 : 1;
        o.Transform.LocalPosition = new Vector3(0, edge + dir * length / 2, 0);
        var dark = Color.FromHex("#3C4A7A");
        UiShapes.Panel(o, "Stub", Vector2.Zero, new Vector2(PoleWidth * 0.5f, length), 0.1f, Color.FromHex("#5A6BA8"), dark, World(10));
        UiShapes.Panel(o, "Sjaj", new Vector2(-PoleWidth * 0.12f, 0), new Vector2(PoleWidth * 0.1f, length), 0.05f, Color.FromHex("#8D9BD3"), null, World(11));
        // The cap belongs at the end by the gap, hence the minus: for the lower post dir is -1 and
        // the cap's middle is at +6.75, its upper side level with the post's end at 7.
        var head = new Vector2(0, -dir * (length / 2 - 0.25f));
        UiShapes.Panel(o, "Kapa", head, new Vector2(PoleWidth, 0.5f), 0.16f, Color.FromHex("#4A5A92"), dark, World(12));
        UiShapes.Circle(o, "Svetlo", head - new Vector2(0, dir * 0.32f), 0.36f, Color.FromHex("#FFF3A8"), Color.FromHex("#FFC83A"), World(13));
        var box = o.AddComponent<BoxCollider2D>();
        // The box is 0.64 wide, between the shaft's 0.4 and the cap's 0.8, so the dog may brush
        // the outer 0.08 of a cap without crashing.
        box.Size = new Vector2(PoleWidth * 0.8f, length);
        o.AddComponent<Impact>();
        return o;
    }

    /// <summary>The wrapped sweet floating in a gap.</summary>
    public static GameObject Sweet(GameObject parent, Vector2 at)
    {
        var o = new GameObject("Bombona", parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var pink = Color.FromHex("#FF6FAE");
        UiShapes.Polygon(o, "Levo", Vector2.Zero, [new(-0.14f, 0), new(-0.36f, 0.16f), new(-0.36f, -0.16f)], Color.FromHex("#FF9BC8"), World(20));
        UiShapes.Polygon(o, "Desno", Vector2.Zero, [new(0.14f, 0), new(0.36f, -0.16f), new(0.36f, 0.16f)], Color.FromHex("#FF9BC8"), World(20));
        UiShapes.Circle(o, "Sredina", Vector2.Zero, 0.36f, pink, Color.FromHex("#D9407F"), World(21));
        UiShapes.Circle(o, "Odsjaj", new Vector2(-0.05f, 0.06f), 0.1f, new Color(1, 1, 1, 0.8f), null, World(22));
        return o;
    }
}
