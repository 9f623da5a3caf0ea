using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// A button: a named object with a box collider for the hit test and an animator with the press
/// clips "click_Button" (a squash) and "click_Button1" (a pop) and the flag "dugmePritisnuto"
/// (held down), over a raised, glossy body.
/// Labels and icons go on as children.
/// </summary>
public static class UiDugme
{
    public const string KlikClip = "click_Button";
    public const string KlikClip1 = "click_Button1";
    public const string PritisnutoFlag = "dugmePritisnuto";

    private static AnimatorController? controller;

    /// <summary>The press animation every button shares: a quick squash on click, held smaller while pressed.</summary>
    public static AnimatorController Kontroler => controller ??= NapraviKontroler();

    /// <param name="senka">How dark the shadow under the button is.</param>
    public static GameObject Napravi(GameObject parent, string name, Vector2 at, Vector2 size, UiBoja boja, UiSloj s, bool okrugao = false,
        float senka = 0.32f)
    {
        var o = new GameObject(name, parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 0.5f);
        o.AddComponent<Animator>().Controller = Kontroler;

        float radius = okrugao ? Math.Min(size.X, size.Y) / 2 : Math.Min(size.X, size.Y) * 0.32f;
        float lip = size.Y * 0.08f;
        UiOblici.Senka(o, new Vector2(0, -lip), size, radius, s, spread: size.Y * 0.16f, alpha: senka);
        UiOblici.Ploca(o, "Rub", new Vector2(0, -lip), size, radius, boja.Rub, boja.Rub, s);
        UiOblici.Ploca(o, "Telo", Vector2.Zero, size, radius, boja.Vrh, boja.Dno, s);
        var gloss = new Vector2(size.X - size.Y * 0.2f, size.Y * 0.42f);
        UiOblici.Ploca(o, "Sjaj", new Vector2(0, size.Y * 0.22f), gloss, Math.Min(radius, gloss.Y / 2),
            new Color(1, 1, 1, 0.45f), new Color(1, 1, 1, 0.06f), s);
        return o;
    }

    /// <summary>A white label with a faint darker copy under it, so it reads on any button colour.</summary>
    public static TextRenderer Natpis(GameObject button, string name, string text, float lineHeight, UiBoja boja, UiSloj s)
    {
        var shade = UiTekst.Napravi(button, name + "Senka", text, new Vector2(0, -lineHeight * 0.06f), lineHeight, boja.Rub, s);
        var label = UiTekst.Napravi(button, name, text, Vector2.Zero, lineHeight, UiTekst.Bela, s);
        var follow = label.GameObject.AddComponent<PratiTekst>();
        follow.izvor = label;
        follow.kopija = shade;
        return label;
    }

    private static AnimatorController NapraviKontroler()
    {
        var c = new AnimatorController("Dugme").AddBool(PritisnutoFlag);
        c.AddState("Miruje", new AnimationClip("Miruje", 0.1f, loop: true, (o, _) => o.Transform.LocalScale = Vector3.One));
        c.AddState(KlikClip, new AnimationClip(KlikClip, 0.3f, loop: false,
            (o, t) => o.Transform.LocalScale = new Vector3(1f - 0.12f * MathF.Sin(MathF.PI * t / 0.3f))));
        c.AddState(KlikClip1, new AnimationClip(KlikClip1, 0.3f, loop: false,
            (o, t) => o.Transform.LocalScale = new Vector3(1f + 0.1f * MathF.Sin(MathF.PI * t / 0.3f))));
        c.AddState("Pritisnuto", new AnimationClip("Pritisnuto", 0.1f, loop: true, (o, _) => o.Transform.LocalScale = new Vector3(0.92f)));
        c.AddAnyStateTransition("Pritisnuto").When(PritisnutoFlag, AnimatorConditionMode.IsTrue);
        c.AddTransition("Pritisnuto", "Miruje").When(PritisnutoFlag, AnimatorConditionMode.IsFalse);
        c.AddTransition(KlikClip, "Miruje").WithExitTime(1f);
        c.AddTransition(KlikClip1, "Miruje").WithExitTime(1f);
        return c;
    }
}
