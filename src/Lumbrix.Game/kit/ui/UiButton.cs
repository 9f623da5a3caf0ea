using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// A button: a named object with a box collider for the hit test and an animator with the press
/// clips "click_Button" (a squash) and "click_Button1" (a pop) and the flag "dugmePritisnuto"
/// (held down), over a raised, glossy body.
/// Labels and icons go on as children.
/// </summary>
public static class UiButton
{
    public const string ClickClip = "click_Button";
    public const string ClickClip1 = "click_Button1";
    public const string PressedFlag = "dugmePritisnuto";

    private static AnimatorController? controller;

    /// <summary>The press animation every button shares: a quick squash on click, held smaller while pressed.</summary>
    public static AnimatorController Controller => controller ??= BuildController();

    /// <param name="shadow">How dark the shadow under the button is.</param>
    public static GameObject Build(GameObject parent, string name, Vector2 at, Vector2 size, UiColor color, UiLayer s, bool round = false,
        float shadow = 0.32f)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 0.5f);
        o.AddComponent<Animator>().Controller = Controller;

        float radius = round ? Math.Min(size.X, size.Y) / 2 : Math.Min(size.X, size.Y) * 0.32f;
        float lip = size.Y * 0.08f;
        UiShapes.Shadow(o, new Vector2(0, -lip), size, radius, s, spread: size.Y * 0.16f, alpha: shadow);
        UiShapes.Panel(o, "Rub", new Vector2(0, -lip), size, radius, color.Rim, color.Rim, s);
        UiShapes.Panel(o, "Telo", Vector2.Zero, size, radius, color.Top, color.Bottom, s);
        var gloss = new Vector2(size.X - size.Y * 0.2f, size.Y * 0.42f);
        UiShapes.Panel(o, "Sjaj", new Vector2(0, size.Y * 0.22f), gloss, Math.Min(radius, gloss.Y / 2),
            new Color(1, 1, 1, 0.45f), new Color(1, 1, 1, 0.06f), s);
        return o;
    }

    /// <summary>The room a label has on a button of that size: inside its rounded ends, on one line.</summary>
    public static Vector2 LabelBox(Vector2 size) => new(size.X - size.Y * 0.5f, size.Y * 0.8f);

    /// <summary>
    /// A white label with a faint darker copy under it, so it reads on any button colour. Both fit
    /// <paramref name="box"/>, by default the room on the button (when <paramref name="button"/> is one).
    /// </summary>
    public static TextRenderer Label(GameObject button, string name, string text, float lineHeight, UiColor color, UiLayer s, Vector2? box = null)
    {
        var room = box ?? (button.GetComponent<BoxCollider>() is { } hit ? LabelBox(new Vector2(hit.Size.X, hit.Size.Y)) : default);
        var shade = UiText.Build(button, name + "Senka", text, new Vector2(0, -lineHeight * 0.06f), lineHeight, color.Rim, s, box: room);
        var label = UiText.Build(button, name, text, Vector2.Zero, lineHeight, UiText.White, s, box: room);
        var follow = label.GameObject.AddComponent<FollowText>();
        follow.source = label;
        follow.copy = shade;
        return label;
    }

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("Dugme").AddBool(PressedFlag);
        c.AddState("Miruje", new AnimationClip("Miruje", 0.1f, loop: true, (o, _) => o.Transform.LocalScale = Vector3.One));
        c.AddState(ClickClip, new AnimationClip(ClickClip, 0.3f, loop: false,
            (o, t) => o.Transform.LocalScale = new Vector3(1f - 0.12f * MathF.Sin(MathF.PI * t / 0.3f))));
        c.AddState(ClickClip1, new AnimationClip(ClickClip1, 0.3f, loop: false,
            (o, t) => o.Transform.LocalScale = new Vector3(1f + 0.1f * MathF.Sin(MathF.PI * t / 0.3f))));
        c.AddState("Pritisnuto", new AnimationClip("Pritisnuto", 0.1f, loop: true, (o, _) => o.Transform.LocalScale = new Vector3(0.92f)));
        c.AddAnyStateTransition("Pritisnuto").When(PressedFlag, AnimatorConditionMode.IsTrue);
        c.AddTransition("Pritisnuto", "Miruje").When(PressedFlag, AnimatorConditionMode.IsFalse);
        c.AddTransition(ClickClip, "Miruje").WithExitTime(1f);
        c.AddTransition(ClickClip1, "Miruje").WithExitTime(1f);
        return c;
    }
}
