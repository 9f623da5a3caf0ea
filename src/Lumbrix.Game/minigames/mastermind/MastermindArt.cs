using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>
/// The code-breaking board's pictures, in the board's own units (a row is 1.98 high): the wooden
/// board with its eight rows of holes, the lid over the code that its reveal slides away, the
/// coloured pegs and the small black and white answer pegs.
/// </summary>
public static class MastermindArt
{
    public static readonly Color[] PegColours =
    [
        Color.FromHex("#F2544B"), Color.FromHex("#3A9BEA"), Color.FromHex("#46B23C"),
        Color.FromHex("#FFC83A"), Color.FromHex("#A15CF0"), Color.FromHex("#FF8A2B"),
    ];

    private static readonly Color Wood = Color.FromHex("#C98B52"), WoodDark = Color.FromHex("#8E5A2E"), Hole = Color.FromHex("#6B4122");

    // The middle of the code's four places.
    private const float LidX = 0.656f;

    private static UiLayer L(int order) => new(0, "Default", order);

    /// <summary>A peg of colour <paramref name="colour"/> on the board: a glossy ball that can be tapped to take it back.</summary>
    public static GameObject Peg(GameObject parent, int colour)
    {
        var o = Ball(parent, colour);
        o.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.3f);
        return o;
    }

    /// <summary>The glossy ball of a peg, without anything to tap: the colour buttons' faces and the code.</summary>
    public static GameObject Ball(GameObject parent, int colour)
    {
        var o = new GameObject("Pin", parent);
        var c = PegColours[Math.Clamp(colour, 0, PegColours.Length - 1)];
        UiShapes.Circle(o, "Senka", new Vector2(0.05f, -0.08f), 1.15f, new Color(0, 0, 0, 0.3f), null, L(20));
        UiShapes.Circle(o, "Lopta", Vector2.Zero, 1.15f, FrameScreens.Shade(c, 1.25f), FrameScreens.Shade(c, 0.75f), L(21));
        UiShapes.Circle(o, "Sjaj", new Vector2(-0.2f, 0.22f), 0.36f, new Color(1, 1, 1, 0.6f), null, L(22));
        return o;
    }

    public static GameObject AnswerPeg(GameObject parent, bool black)
    {
        var o = new GameObject(black ? "CrnaTacka" : "BelaTacka", parent);
        UiShapes.Circle(o, "Tacka", Vector2.Zero, 0.5f, black ? Color.FromHex("#3A3A3A") : Color.White, black ? Color.Black : Color.FromHex("#D8D8D8"), L(21));
        return o;
    }

    /// <summary>The board, the eight row holders (bottom to top) and the lid that hides the code.</summary>
    public static (GameObject Board, Transform[] Rows) Board(GameObject parent)
    {
        var board = new GameObject("Tabla", parent);
        UiShapes.Shadow(board, new Vector2(0, 1.4f), new Vector2(8.2f, 19f), 0.8f, L(0), spread: 0.4f);
        UiShapes.Panel(board, "Drvo", new Vector2(0, 1.4f), new Vector2(8.2f, 19f), 0.8f, Wood, WoodDark, L(1));
        var rows = new Transform[Galavana.Rows];
        for (int r = 0; r < Galavana.Rows; r++)
        {
            float y = -6.225f + 1.98f * r;
            UiShapes.Panel(board, "Zleb", new Vector2(0.3f, y), new Vector2(7.5f, 1.6f), 0.5f, FrameScreens.Shade(WoodDark, 1.1f), null, L(2));
            foreach (float x in (ReadOnlySpan<float>)[-1.72f, -0.14f, 1.43f, 3.0f])
                UiShapes.Circle(board, "Rupa", new Vector2(x, y), 0.5f, Hole, null, L(3));
            for (int k = 0; k < 4; k++)
                UiShapes.Circle(board, "RupaMala", new Vector2(-3.24f + 0.77f * (k % 2), -6.6f + 1.98f * r + (k < 2 ? 0.75f : 0)), 0.22f, Hole, null, L(3));
            var row = new GameObject("Linija" + r, board);
            row.Transform.LocalPosition = new Vector3(0, y, -0.1f);
            rows[r] = row.Transform;
        }
        UiShapes.Panel(board, "KodZleb", new Vector2(LidX, 9.808f), new Vector2(6.8f, 1.7f), 0.5f, Hole, null, L(2));
        var lid = new GameObject("Poklopac", board);
        lid.Transform.LocalPosition = new Vector3(LidX, 9.808f, 0);
        UiShapes.Panel(lid, "Poklopac", Vector2.Zero, new Vector2(7f, 1.9f), 0.5f, FrameScreens.Shade(Wood, 1.1f), WoodDark, L(30));
        for (int i = 0; i < 4; i++)
            UiText.Build(lid, "Upitnik", "?", new Vector2(-2.382f + 1.588f * i, 0), 1.1f, Color.FromHex("#FFF1D6"), L(31));
        var animator = board.AddComponent<Animator>();
        animator.Controller = Reveal();
        return (board, rows);
    }

    private static AnimatorController Reveal()
    {
        var c = new AnimatorController("Tabla");
        c.AddState("Zatvoreno", new AnimationClip("Zatvoreno", 1f, loop: true, (o, _) => Lid(o, 0f)));
        c.AddState(Galavana.RevealClip, new AnimationClip(Galavana.RevealClip, 0.8f, loop: false, (o, t) => Lid(o, Math.Clamp(t / 0.8f, 0f, 1f))));
        return c;
    }

    /// <summary>The lid lifts and slides off to the right as <paramref name="open"/> goes from 0 to 1.</summary>
    private static void Lid(GameObject board, float open)
    {
        for (int i = 0; i < board.Transform.ChildCount; i++)
        {
            var child = board.Transform.GetChild(i);
            if (child.GameObject.Name != "Poklopac") continue;
            float eased = open * open * (3 - 2 * open);
            child.LocalPosition = new Vector3(LidX + 9f * eased, 9.808f + 0.8f * MathF.Sin(MathF.PI * eased), 0);
            return;
        }
    }
}
