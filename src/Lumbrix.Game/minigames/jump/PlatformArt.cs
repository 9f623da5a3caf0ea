/*
 * Builds one platform object of a given kind, paints it from simple shapes and gives it its
 * behaviours and animation. Build makes a root, a collider child and a sprite under that, and
 * leaves the root inactive so that a PlatformPool counts it as free. Other code depends on this
 * nesting and child order: the animations pose the root's first child, the crack poses the
 * sprite's first two, and the vanishing sprite hides its grandparent. The animator controllers are
 * static and shared by platforms of a kind, so their pose functions work only on the object passed
 * to them.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>How a platform kind looks and moves.</summary>
public enum PlatformLook { Ordinary, LeftRight, LeftRight2, UpDown, Fake, Fake2, Switch, Vanishing }

/// <summary>
/// The platforms: a root the pools move, its collider child named by kind, and under that the
/// sprite that recycles the platform. Each kind has its own colours and marks; the moving kinds
/// slide or bob by their animator, the fakes crack in two and the vanishing ones fade away.
/// </summary>
public static class PlatformArt
{
    /// <summary>
    /// The size serves the collider, the artwork and the resting place of the fakes' halves in
    /// Cracked, so a change here moves all three together.
    /// </summary>
    public const float Width = 0.9f, Height = 0.24f;
    /// <summary>
    /// Amplitudes, not full travel: a span of 0.55 swings the platform from -0.55 to 0.55 about the
    /// root, 1.1 in all.
    /// </summary>
    public const float SlideSpan = 0.55f, WideSlideSpan = 1.6f, BobSpan = 0.5f;

    public static UiLayer World(int order) => new(0, "Default", order);

    public static GameObject Build(GameObject pool, PlatformLook look)
    {
        var root = new GameObject(RootName(look), pool);
        // The collider's name is what the dog's OnTriggerEnter switches on, and its parent, the
        // root, is where landing messages are sent.
        var hit = new GameObject(ColliderName(look), root);
        var box = hit.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(Width, Height);
        box.IsTrigger = true;
        var sprite = new GameObject("Sprite", hit);
        Paint(sprite, look);
        switch (look)
        {
            // The root component receives UgasiSeSkocio from a landing and Nestajem from the end
            // of the fade; the sprite component runs the timed vanishing.
            case PlatformLook.Vanishing:
                sprite.AddComponent<NestajanjeSprite>();
                root.AddComponent<PlatformaKojaNestaje>();
                break;
            // Fakes share PlatformaKojaNestaje only for Nestajem, which hides the root when the
            // break clip ends; their break is started by the Pukni trigger.
            case PlatformLook.Fake or PlatformLook.Fake2:
                sprite.AddComponent<Platt>();
                root.AddComponent<PlatformaKojaNestaje>();
                break;
            default:
                sprite.AddComponent<ObicnaSprite>();
                break;
        }
        // Switch platforms are moved by this component from the shared state, which is why Motion
        // gives them no controller. It sits on the root because the landing message goes there.
        if (look == PlatformLook.Switch) root.AddComponent<PrekidacPlatforma>();
        if (Motion(look) is { } controller) root.AddComponent<Animator>().Controller = controller;
        // A pool places only children whose ActiveSelf is false, so one left active would be
        // skipped as already in use.
        root.SetActive(false);
        return root;
    }

    private static string RootName(PlatformLook look) => look switch
    {
        PlatformLook.Fake or PlatformLook.Fake2 => "Lazna",
        PlatformLook.Switch => "Prekidac",
        PlatformLook.Vanishing => "Nestajuca",
        _ => "Platforma",
    };

    /// <summary>
    /// These strings must match the cases in Pudla.OnTriggerEnter; a name with no case there gives
    /// a platform the dog falls through. Both sliding kinds share a name, as do both fakes, so
    /// contact treats them alike.
    /// </summary>
    public static string ColliderName(PlatformLook look) => look switch
    {
        PlatformLook.LeftRight or PlatformLook.LeftRight2 => "PlatformaDeteLevo",
        PlatformLook.UpDown => "PlatformaDeteGore",
        PlatformLook.Fake or PlatformLook.Fake2 => "PlatformaLazna",
        PlatformLook.Switch => "PlatformaPrekidac",
        PlatformLook.Vanishing => "PlatformaDeteNestaje",
        _ => "PlatformaDete",
    };

    private static void Paint(GameObject s, PlatformLook look)
    {
        var o = World(10);
        var (top, bottom) = Colours(look);
        // The fakes' two halves come first: the break poses the sprite's first two children.
        if (look is not (PlatformLook.Fake or PlatformLook.Fake2)) Shadow(s, o);
        switch (look)
        {
            case PlatformLook.Ordinary:
                UiShapes.Panel(s, "Zemlja", new Vector2(0, -0.02f), new Vector2(Width, Height - 0.04f), 0.1f, Color.FromHex("#C98B4F"), Color.FromHex("#8A5A2E"), o.Above(1));
                UiShapes.Panel(s, "Trava", new Vector2(0, 0.07f), new Vector2(Width + 0.04f, 0.12f), 0.06f, top, bottom, o.Above(2));
                // Four tufts at x -0.33, -0.11, 0.11 and 0.33, evenly spread over the width.
                for (int i = 0; i < 4; i++)
                    UiShapes.Circle(s, "Busen", new Vector2(-0.33f + 0.22f * i, 0.12f), 0.1f, top, null, o.Above(2));
                break;
            case PlatformLook.Fake or PlatformLook.Fake2:
                // Left must be built before right: Cracked sends child 0 to the left and child 1
                // to the right.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var half = new GameObject(side < 0 ? "Levo" : "Desno", s);
                    half.Transform.LocalPosition = new Vector3(side * Width / 4f, 0, 0);
                    // Each half is 0.43 wide and centred 0.225 from the middle, which leaves a gap
                    // of 0.02 between them.
                    UiShapes.Panel(half, "Daska", Vector2.Zero, new Vector2(Width / 2f - 0.02f, Height - 0.04f), 0.06f, top, bottom, o.Above(1));
                    UiShapes.Line(half, "Sara", [new(-0.15f, 0.02f), new(0.15f, 0.02f)], 0.025f, FrameScreens.Shade(bottom, 0.7f), o.Above(2));
                }
                // Added third, so the break leaves the shadow alone.
                Shadow(s, o);
                UiShapes.Line(s, "Pukotina", [new(-0.02f, 0.1f), new(0.04f, 0.02f), new(-0.03f, -0.04f), new(0.02f, -0.1f)], 0.03f, Color.FromHex("#3B2412"), o.Above(3));
                break;
            default:
                UiShapes.Panel(s, "Ploca", Vector2.Zero, new Vector2(Width, Height), 0.11f, top, bottom, o.Above(1));
                UiShapes.Panel(s, "Sjaj", new Vector2(0, 0.06f), new Vector2(Width - 0.16f, 0.05f), 0.025f, new Color(1, 1, 1, 0.45f), null, o.Above(2));
                Marks(s, look, o.Above(3));
                break;
        }
    }

    private static void Shadow(GameObject s, UiLayer o) =>
        UiShapes.Panel(s, "Senka", new Vector2(0.04f, -0.06f), new Vector2(Width, Height), 0.11f, new Color(0, 0, 0, 0.18f), null, o);

    /// <summary>
    /// Draws the sign that tells the plain slabs apart: arrows for the moving kinds, a light for
    /// the switch, dots for the vanishing one. Kinds without a case get nothing.
    /// </summary>
    private static void Marks(GameObject s, PlatformLook look, UiLayer o)
    {
        var white = new Color(1, 1, 1, 0.9f);
        switch (look)
        {
            case PlatformLook.LeftRight or PlatformLook.LeftRight2:
                UiShapes.Polygon(s, "StrelaL", new Vector2(-0.3f, -0.01f), [new(-0.07f, 0), new(0.05f, 0.06f), new(0.05f, -0.06f)], white, o);
                UiShapes.Polygon(s, "StrelaD", new Vector2(0.3f, -0.01f), [new(0.07f, 0), new(-0.05f, -0.06f), new(-0.05f, 0.06f)], white, o);
                break;
            case PlatformLook.UpDown:
                UiShapes.Polygon(s, "StrelaG", new Vector2(-0.2f, 0), [new(0, 0.07f), new(-0.06f, -0.05f), new(0.06f, -0.05f)], white, o);
                UiShapes.Polygon(s, "StrelaD", new Vector2(0.2f, 0), [new(0, -0.07f), new(0.06f, 0.05f), new(-0.06f, 0.05f)], white, o);
                break;
            case PlatformLook.Switch:
                UiShapes.Circle(s, "Svetlo", Vector2.Zero, 0.16f, Color.FromHex("#FFF27A"), Color.FromHex("#FFB300"), o);
                UiShapes.Panel(s, "PrugaL", new Vector2(-0.28f, 0), new Vector2(0.16f, 0.07f), 0.03f, FrameScreens.Shade(Color.FromHex("#FF8A2B"), 0.7f), null, o);
                UiShapes.Panel(s, "PrugaD", new Vector2(0.28f, 0), new Vector2(0.16f, 0.07f), 0.03f, FrameScreens.Shade(Color.FromHex("#FF8A2B"), 0.7f), null, o);
                break;
            case PlatformLook.Vanishing:
                for (int i = 0; i < 3; i++) UiShapes.Circle(s, "Tacka", new Vector2(-0.22f + 0.22f * i, 0), 0.07f, new Color(1, 1, 1, 0.8f), null, o);
                break;
        }
    }

    private static (Color Top, Color Bottom) Colours(PlatformLook look) => look switch
    {
        PlatformLook.Ordinary => (Color.FromHex("#7BDA4A"), Color.FromHex("#3F9A2C")),
        PlatformLook.LeftRight => (Color.FromHex("#5FC2FF"), Color.FromHex("#2C7FD8")),
        PlatformLook.LeftRight2 => (Color.FromHex("#3FE0C8"), Color.FromHex("#159C8C")),
        PlatformLook.UpDown => (Color.FromHex("#B58CFF"), Color.FromHex("#6E45D0")),
        PlatformLook.Fake => (Color.FromHex("#C28A55"), Color.FromHex("#8A5A2E")),
        PlatformLook.Fake2 => (Color.FromHex("#A8744A"), Color.FromHex("#6E4524")),
        PlatformLook.Switch => (Color.FromHex("#FFB057"), Color.FromHex("#E0661C")),
        _ => (new Color(0.93f, 0.97f, 1f, 0.75f), new Color(0.7f, 0.82f, 0.98f, 0.6f)),
    };

    /// <summary>
    /// The pose moves the collider child, not the root, so the touch area follows the picture while
    /// the root stays where the pool put it. A whole sine turn per loop starts and ends at 0, so
    /// the repeat has no jump.
    /// </summary>
    private static readonly AnimatorController Slide = Looping("Slide", 3f, (o, u) => Child(o, new Vector3(SlideSpan * MathF.Sin(u * MathF.Tau), 0, 0), Vector3.One, 0));
    private static readonly AnimatorController WideSlide = Looping("WideSlide", 4f, (o, u) => Child(o, new Vector3(WideSlideSpan * MathF.Sin(u * MathF.Tau), 0, 0), Vector3.One, 0));
    private static readonly AnimatorController Bob = Looping("Bob", 2.4f, (o, u) => Child(o, new Vector3(0, BobSpan * MathF.Sin(u * MathF.Tau), 0), Vector3.One, 0));
    private static readonly AnimatorController Break = Ending("Pukni", 0.5f, Cracked);
    /// <summary>
    /// This fake needs its own idle clip because it slides while whole. The break pose moves only
    /// the halves, so the platform cracks wherever the slide had brought it.
    /// </summary>
    private static readonly AnimatorController SlidingBreak = Ending("Pukni", 0.5f, Cracked,
        new AnimationClip("Miruje", 4f, loop: true, (o, t) =>
        {
            // Clip time is in seconds here, not 0 to 1, so the divisor must equal the clip's
            // length of 4.
            Child(o, new Vector3(WideSlideSpan * MathF.Sin(t / 4f * MathF.Tau), 0, 0), Vector3.One, 0);
            // Closes the halves again, since the slide alone would leave a reused platform broken.
            Cracked(o, 0f);
        }));
    /// <summary>
    /// Flattens the platform to zero height while widening it to 1.3. At u = 0 the scale is 1, so
    /// the idle state undoes the fade on reuse.
    /// </summary>
    private static readonly AnimatorController Fade = Ending("UgasiSe", 0.4f, (o, u) => Child(o, Vector3.Zero, new Vector3(1f + 0.3f * u, 1f - u, 1f), 0));

    private static AnimatorController? Motion(PlatformLook look) => look switch
    {
        PlatformLook.LeftRight => Slide,
        PlatformLook.LeftRight2 => WideSlide,
        PlatformLook.UpDown => Bob,
        PlatformLook.Fake => Break,
        PlatformLook.Fake2 => SlidingBreak,
        PlatformLook.Vanishing => Fade,
        _ => null,
    };

    /// <summary>
    /// Gives the pose a share of the loop from 0 to 1 in place of seconds, so a period can change
    /// without touching the pose.
    /// </summary>
    private static AnimatorController Looping(string name, float seconds, Action<GameObject, float> pose)
    {
        var c = new AnimatorController(name);
        c.AddState(name, new AnimationClip(name, seconds, loop: true, (o, t) => pose(o, t / seconds)));
        return c;
    }

    /// <summary>An idle state (which also puts the pieces back for a platform reused from its pool) and a one-shot end that hides the platform.</summary>
    private static AnimatorController Ending(string trigger, float seconds, Action<GameObject, float> pose, AnimationClip? idle = null)
    {
        var c = new AnimatorController(trigger);
        c.AddTrigger(trigger);
        c.AddState("Miruje", idle ?? new AnimationClip("Miruje", 1f, loop: true, (o, _) => pose(o, 0f)));
        // The event at the clip's end calls Nestajem on the root, which switches it off and frees
        // it for the pool. Clamping keeps the pose from running past its end.
        c.AddState(trigger, new AnimationClip(trigger, seconds, loop: false, (o, t) => pose(o, Math.Clamp(t / seconds, 0f, 1f))).AddEvent(seconds, "Nestajem"));
        // The trigger and the end state share one name, and code elsewhere sets it by that text:
        // Pukni for a break, UgasiSe for a fade.
        c.AddAnyStateTransition(trigger).When(trigger, AnimatorConditionMode.IsTrue);
        return c;
    }

    /// <summary>
    /// Poses the two halves for progress u. At 0 they rest at x -0.225 and 0.225, as Paint built
    /// them; at 1 they are at -0.525 and 0.525, 1.6 lower and turned 1.2 radians in opposite
    /// directions.
    /// </summary>
    private static void Cracked(GameObject root, float u)
    {
        if (root.Transform.ChildCount == 0) return;
        var hit = root.Transform.GetChild(0);
        if (hit.ChildCount == 0) return;
        var s = hit.GetChild(0);
        for (int i = 0; i < s.ChildCount && i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var half = s.GetChild(i);
            // The drop grows with the square of u, like a fall: 0.4 at half time, 1.6 at the end.
            half.LocalPosition = new Vector3(side * (Width / 4f + 0.3f * u), -1.6f * u * u, 0);
            half.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * -1.2f * u);
        }
    }

    /// <summary>
    /// Sets place and scale together, so each pose must give both; a root without that child is
    /// left as it is.
    /// </summary>
    private static void Child(GameObject root, Vector3 at, Vector3 scale, int index)
    {
        if (root.Transform.ChildCount <= index) return;
        var c = root.Transform.GetChild(index);
        c.LocalPosition = at;
        c.LocalScale = scale;
    }
}
