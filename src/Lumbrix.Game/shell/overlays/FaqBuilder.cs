/*
 * Builds the question list and wires three parts to it: FAQ, which takes touches and moves the
 * holder, FaqLayout, which is given the rows, answers and window edges, and an animator per arrow.
 * The holder sits in a frame placed so that the scroll limits in FAQ line up with the card's
 * window. FAQ recognises a question only by object names, so the names and nesting made here are
 * part of how taps work. The animator controllers are built once and shared by all arrows and
 * later builds.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using static Lumbrix.Game.shell.OverlayParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The FAQ screen: a title, a hint, and ten items in a list that scrolls inside the card, each a
/// question bar ("Pivot", the item's "Polje" + number being its parent) with an arrow that turns
/// as its answer folds out below it.
/// </summary>
internal static class FaqBuilder
{
    /// <summary>
    /// FAQ's array of item animators has ten places and is filled by this count, so a larger number
    /// here needs a larger array there.
    /// </summary>
    public const int Items = 10;
    public const int TitleEntry = ContactBuilder.FaqTitleEntry;
    /// <summary>
    /// Questions and answers alternate from here: item k has its question at 210 + 2(k - 1) and its
    /// answer one later, so item 10 uses 228 and 229. The hint follows at 230, which leaves no room
    /// for an eleventh item.
    /// </summary>
    public const int FirstQuestionEntry = 210;
    public const int HintEntry = 230;

    public const float WindowTop = 2.95f;
    public const float WindowBottom = -4.45f;
    public const float ScrollRange = 3f;
    private const float RowHeight = 0.72f;
    private static readonly Vector2 BarSize = new(4.7f, RowHeight);

    private static AnimatorController? itemController;
    private static AnimatorController? listController;

    public static GameObject Build(GameObject parent, Camera hud)
    {
        var s = Layer;
        var root = Root(parent, "FAQEkran", s);
        var card = Card(root, CardAt, CardSize, s, out var title);
        Close(card, CardSize, FAQ.CloseButton, s);
        var texts = root.AddComponent<uniqueLocalization>();
        texts.Add(title, TitleEntry, "title");
        texts.Add(Paragraph(card, "Uputstvo", new Vector2(0, 3.4f), CardSize.X - 0.6f, 0.45f, 0.21f, TitleColor, s), HintEntry, "hint");

        var faq = Finish<FAQ>(root, hud);
        // The lower limit is where the list rests unscrolled: 1.977816 - 3 = -1.022184. Dragging
        // up raises the holder by at most ScrollRange.
        faq.granicaDole = FAQ.GranicaGore - ScrollRange;
        var frame = new GameObject("Klizac", card) { Layer = s.Layer };
        // Cancels the holder's resting offset, so that the first row's centre starts at 2.95 -
        // 0.36 = 2.59 on the card and its top edge meets WindowTop. The frame itself lands at
        // about 3.612.
        frame.Transform.LocalPosition = new Vector3(0, WindowTop - RowHeight / 2 - faq.granicaDole, 0);
        var holder = new GameObject("HolderSlider", frame) { Layer = s.Layer };
        holder.Transform.LocalPosition = new Vector3(0, faq.granicaDole, 0);
        faq.HolderSlider = holder.Transform;
        faq.svaPoljaAnim = holder.AddComponent<Animator>();
        faq.svaPoljaAnim.Controller = listController ??= ListController();

        var layout = holder.AddComponent<FaqLayout>();
        layout.holder = holder.Transform;
        layout.rowHeight = RowHeight;
        // The window edges are turned from card coordinates into the frame's, in which the holder
        // moves: about -0.662 at the top and -8.062 at the bottom.
        layout.windowTop = WindowTop - frame.Transform.LocalPosition.Y;
        layout.windowBottom = WindowBottom - frame.Transform.LocalPosition.Y;
        layout.items = new Transform?[Items];
        layout.answers = new GameObject?[Items];
        layout.answerTexts = new TextRenderer?[Items];
        // The same array as in FAQ, not a copy, so the arrows stored in the loop below reach the
        // layout too.
        layout.animators = faq.poljePojedinacnoAnim;
        for (int k = 1; k <= Items; k++)
        {
            // FAQ.ItemNumber skips exactly five characters, the length of "Polje", and reads the
            // rest as the number. Another prefix length would break the taps.
            var item = new GameObject("Polje" + k, holder) { Layer = s.Layer };
            layout.items[k - 1] = item.Transform;
            var bar = new GameObject(FAQ.QuestionButton, item) { Layer = s.Layer };
            // The collider belongs on the bar itself: a touch must hit an object named "Pivot"
            // whose parent is the item.
            bar.AddComponent<BoxCollider>().Size = new Vector3(BarSize, 0.5f);
            UiShapes.Panel(bar, "Rub", new Vector2(0, -0.05f), BarSize, 0.22f, Color.FromHex("#E0913F"), null, s.Above(2));
            UiShapes.Panel(bar, "Telo", Vector2.Zero, BarSize, 0.22f, Color.FromHex("#FFF6E6"), Color.FromHex("#FFE2B0"), s.Above(2));
            var question = Paragraph(bar, "Pitanje", new Vector2(-2.15f, 0), 3.9f, RowHeight - 0.08f, 0.2f, TitleColor, s.Above(), TextAnchor.MiddleLeft);
            texts.Add(question, FirstQuestionEntry + 2 * (k - 1), "question " + k);
            faq.poljePojedinacnoAnim[k - 1] = Arrow(bar, s.Above(3));

            var answer = new GameObject("Odgovor", item) { Layer = s.Layer };
            // Starts 0.1 below the bar's lower edge; the text is anchored at its upper left, so
            // longer answers grow downwards.
            answer.Transform.LocalPosition = new Vector3(0, -RowHeight / 2 - 0.1f, 0);
            var text = Paragraph(answer, "OdgovorTekst", new Vector2(-2.2f, 0), 4.4f, 0f, 0.19f, Ink, s, TextAnchor.UpperLeft);
            texts.Add(text, FirstQuestionEntry + 2 * (k - 1) + 1, "answer " + k);
            // Matches FAQ's starting state of 0, in which no item is open.
            answer.SetActive(false);
            layout.answers[k - 1] = answer;
            layout.answerTexts[k - 1] = text;
        }
        return root;
    }

    /// <summary>The arrow on a question's right, which turns down while its item is folded out.</summary>
    private static Animator Arrow(GameObject bar, UiLayer s)
    {
        var arrow = new GameObject("Strelica", bar) { Layer = s.Layer };
        arrow.Transform.LocalPosition = new Vector3(2.0f, 0, 0);
        UiShapes.Circle(arrow, "Krug", Vector2.Zero, 0.42f, Color.FromHex("#FFC46B"), Color.FromHex("#FF9B3D"), s);
        UiShapes.Polygon(arrow, "Vrh", Vector2.Zero, [new(-0.07f, 0.11f), new(0.1f, 0), new(-0.07f, -0.11f)], Color.White, s);
        var animator = arrow.AddComponent<Animator>();
        animator.Controller = itemController ??= ItemController();
        return animator;
    }

    /// <summary>
    /// Both clips run the same turn in opposite directions over 0.15 s. Halfway, at 0.075 s, either
    /// one has the arrow at -45 degrees. They turn the object they are handed, which lets one
    /// controller serve every arrow.
    /// </summary>
    private static AnimatorController ItemController()
    {
        var c = new AnimatorController("FAQPolje").AddBool(FAQ.FoldedOut);
        c.AddState("Zatvoreno", new AnimationClip("Zatvoreno", 0.15f, loop: false, (o, t) => Turn(o, 1 - t / 0.15f)));
        c.AddState("Otvoreno", new AnimationClip("Otvoreno", 0.15f, loop: false, (o, t) => Turn(o, t / 0.15f)));
        c.AddTransition("Zatvoreno", "Otvoreno").When(FAQ.FoldedOut, AnimatorConditionMode.IsTrue);
        c.AddTransition("Otvoreno", "Zatvoreno").When(FAQ.FoldedOut, AnimatorConditionMode.IsFalse);
        return c;
    }

    /// <summary>
    /// A single state with no clip and no transition: it gives the list's animator the integer that
    /// FAQ.Toggle sets.
    /// </summary>
    private static AnimatorController ListController()
    {
        var c = new AnimatorController("FAQLista").AddInteger(FAQ.OpenState);
        c.AddState("Lista", null);
        return c;
    }

    /// <summary>
    /// Here k is how far the item is open: 0 leaves the arrow pointing right, 1 turns it to -90
    /// degrees, pointing down. Clamping keeps a time past the clip's end from turning it too far,
    /// and an angle already reached is not written again.
    /// </summary>
    private static void Turn(GameObject arrow, float k)
    {
        float degrees = -90f * Math.Clamp(k, 0f, 1f);
        if (arrow.Transform.LocalEulerAngles.Z != degrees) arrow.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
    }
}
