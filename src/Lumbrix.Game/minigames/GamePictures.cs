/*
 * Draws one small emblem per mini-game out of plain vector shapes. Draw picks the picture by scene
 * number; each case first lays a rounded backdrop with Sky and then places its figures at least
 * two layer steps above it. Coordinates are relative to the parent, with the backdrop reaching
 * from -0.8 to 0.8 both ways, so moving the parent moves the whole picture. Nothing is returned or
 * cleared, so a second call on the same parent adds a second set of shapes. Dog is shared by
 * several cases and can also be called from outside.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// A small picture of each mini-game, about 1.6 units square, for its menu button and its scene's
/// signs: the jumping dog on its platforms, the flapping dog between pipes, fruit falling into a
/// bowl, the big and the little dog, the spiked walls, the colour pegs, the noughts and crosses
/// and the hammer.
/// </summary>
public static class GamePictures
{
    /// <summary>
    /// Fur shades into FurDark from top to bottom, and FurDark alone colours the ear; Ink serves
    /// the eye, the nose and the noughts and crosses grid.
    /// </summary>
    private static readonly Color Fur = Color.FromHex("#E9B872");
    private static readonly Color FurDark = Color.FromHex("#B9803E");
    private static readonly Color Ink = Color.FromHex("#4A2E1A");

    public static void Draw(GameObject parent, int scene, UiLayer s)
    {
        var back = s;
        // The step of two leaves one free layer between the backdrop and the figures.
        var front = s.Above(2);
        switch (scene)
        {
            case MiniGames.Jump:
                Sky(parent, Color.FromHex("#9FE3FF"), Color.FromHex("#E2F7FF"), back);
                Platform(parent, new Vector2(-0.35f, -0.55f), front);
                Platform(parent, new Vector2(0.4f, 0.05f), front);
                // At size 0.55 the body ends at about y -0.34 while the lower platform's top is at
                // -0.47, so the dog hangs in the air above it.
                Dog(parent, new Vector2(-0.3f, -0.05f), 0.55f, front.Above(2));
                break;
            case MiniGames.Flappy:
                Sky(parent, Color.FromHex("#7FD0FF"), Color.FromHex("#CFEFFF"), back);
                // A pipe is placed by its centre: the upper one starts at 0.55 - 0.35 = 0.2 and
                // the lower one ends at -0.6 + 0.3 = -0.3, which leaves an opening 0.5 high.
                Pipe(parent, new Vector2(0.45f, 0.55f), 0.7f, front);
                Pipe(parent, new Vector2(0.45f, -0.6f), 0.6f, front);
                Dog(parent, new Vector2(-0.3f, 0f), 0.5f, front.Above(2));
                // Dog fills three layers, here front + 2 to front + 4, so the wing at front + 5
                // lies over all of it.
                UiShapes.Polygon(parent, "Krilo", new Vector2(-0.42f, 0.12f), [new(0, 0), new(-0.3f, 0.28f), new(-0.08f, 0.02f)], Color.White, front.Above(5));
                break;
            case MiniGames.FoodDrop:
                Sky(parent, Color.FromHex("#FFE6B8"), Color.FromHex("#FFF6E3"), back);
                UiShapes.Circle(parent, "Jabuka", new Vector2(-0.35f, 0.45f), 0.34f, Color.FromHex("#FF6B5A"), Color.FromHex("#C93A2E"), front);
                UiShapes.Circle(parent, "Kruska", new Vector2(0.3f, 0.15f), 0.3f, Color.FromHex("#B5E35A"), Color.FromHex("#6FA52A"), front);
                UiShapes.Circle(parent, "Sljiva", new Vector2(-0.05f, -0.05f), 0.26f, Color.FromHex("#A98BFF"), Color.FromHex("#6A4FC9"), front);
                UiShapes.Panel(parent, "Cinija", new Vector2(0, -0.5f), new Vector2(1.1f, 0.36f), 0.16f, Color.FromHex("#3A9BEA"), Color.FromHex("#2468B4"), front.Above(1));
                break;
            case MiniGames.WatchOut:
                Sky(parent, Color.FromHex("#FFD3E6"), Color.FromHex("#FFF0F6"), back);
                UiShapes.Panel(parent, "Tlo", new Vector2(0, -0.62f), new Vector2(1.6f, 0.3f), 0.05f, Color.FromHex("#F2679F"), null, front);
                // The centres differ so that both dogs end near y -0.51, just inside the floor
                // strip whose top is at -0.47. The big one uses layers front + 1 to front + 3, and
                // the little one starts at front + 4, so their parts do not interleave.
                Dog(parent, new Vector2(-0.35f, -0.12f), 0.75f, front.Above(1));
                Dog(parent, new Vector2(0.45f, -0.3f), 0.4f, front.Above(4));
                break;
            case MiniGames.Spikes:
                Sky(parent, Color.FromHex("#D9D2FF"), Color.FromHex("#F2EFFF"), back);
                // The left spikes sit at y -0.45, 0 and 0.45; the right ones are 0.22 higher,
                // about half a step, so the two walls alternate. Their tips reach x -0.5 and 0.5,
                // with the dog between them.
                for (int i = 0; i < 3; i++)
                {
                    float y = -0.45f + 0.45f * i;
                    UiShapes.Polygon(parent, "SiljakL" + i, new Vector2(-0.8f, y), [new(0, -0.17f), new(0.3f, 0), new(0, 0.17f)], Color.FromHex("#5940B0"), front);
                    UiShapes.Polygon(parent, "SiljakD" + i, new Vector2(0.8f, y + 0.22f), [new(0, -0.17f), new(0, 0.17f), new(-0.3f, 0)], Color.FromHex("#5940B0"), front);
                }
                Dog(parent, new Vector2(0.05f, 0f), 0.5f, front.Above(1));
                break;
            case MiniGames.Mastermind:
                Sky(parent, Color.FromHex("#C9A77A"), Color.FromHex("#E8D2B0"), back);
                Color[] pegs = [Color.FromHex("#F2544B"), Color.FromHex("#3A9BEA"), Color.FromHex("#46B23C"), Color.FromHex("#FFC83A")];
                // Each row shifts the colours by one: row 0 starts with the first colour, row 1
                // with the second and wraps round to the first at its end. Row 2 ignores the list
                // and is all brown, like empty holes. Columns run from x -0.54 to 0.54, so the
                // grid is centred.
                for (int row = 0; row < 3; row++)
                    for (int i = 0; i < 4; i++)
                        UiShapes.Circle(parent, "Pin" + row + i, new Vector2(-0.54f + 0.36f * i, 0.45f - 0.45f * row), 0.28f,
                            row == 2 ? Color.FromHex("#8A6A44") : pegs[(i + row) % 4], null, front);
                break;
            case MiniGames.TicTacToe:
                Sky(parent, Color.FromHex("#FFF3C4"), Color.FromHex("#FFFBEA"), back);
                // Lines at -0.25 and 0.25 make cells centred on -0.5, 0 and 0.5, which are the
                // coordinates the marks below use.
                for (int i = 0; i < 2; i++)
                {
                    float at = -0.25f + 0.5f * i;
                    UiShapes.Panel(parent, "LinijaV" + i, new Vector2(at, 0), new Vector2(0.07f, 1.4f), 0.03f, Ink, null, front);
                    UiShapes.Panel(parent, "LinijaH" + i, new Vector2(0, at), new Vector2(1.4f, 0.07f), 0.03f, Ink, null, front);
                }
                Cross(parent, new Vector2(-0.5f, 0.5f), front.Above(1));
                Cross(parent, new Vector2(0f, 0f), front.Above(1));
                Nought(parent, new Vector2(0.5f, 0.5f), front.Above(1));
                Nought(parent, new Vector2(-0.5f, -0.5f), front.Above(1));
                break;
            // A scene number with no case of its own also ends here and gets the hammer, so a new
            // mini-game needs a case to have its own picture.
            default:
                Sky(parent, Color.FromHex("#B8F0C8"), Color.FromHex("#E6FBEA"), back);
                UiShapes.Panel(parent, "Drska", new Vector2(0.1f, -0.2f), new Vector2(0.16f, 0.9f), 0.05f, Color.FromHex("#9B6A3A"), null, front);
                // The head lies one step higher because it overlaps the top of the handle, between
                // y 0.11 and 0.25.
                UiShapes.Panel(parent, "Cekic", new Vector2(0.1f, 0.3f), new Vector2(0.8f, 0.38f), 0.1f, Color.FromHex("#B9C2CE"), Color.FromHex("#7A8594"), front.Above(1));
                HouseIcons.Star(parent, new Vector2(-0.5f, 0.45f), 0.35f, Color.FromHex("#FFC83A"), front.Above(2));
                break;
        }
    }

    /// <summary>A round dog's head and body facing right, as the games draw their figures.</summary>
    public static void Dog(GameObject parent, Vector2 at, float size, UiLayer s)
    {
        // Offsets, sizes and the corner radius are all multiplied by size, so the proportions hold
        // at any scale. The figure is a little wider than size: from -0.55 to 0.62 times it around
        // the given point.
        UiShapes.Panel(parent, "Telo", at + new Vector2(-0.1f, -0.25f) * size, new Vector2(0.9f, 0.55f) * size, 0.25f * size, Fur, FurDark, s);
        UiShapes.Circle(parent, "Glava", at + new Vector2(0.2f, 0.2f) * size, 0.7f * size, Fur, FurDark, s.Above(1));
        // Polygon points are offsets from the shape's own position, so each needs scaling here as
        // well as the position itself.
        UiShapes.Polygon(parent, "Uvo", at + new Vector2(0.02f, 0.42f) * size, [new(0, 0), new(-0.18f * size, -0.05f * size), new(-0.1f * size, -0.4f * size)], FurDark, s.Above(2));
        UiShapes.Circle(parent, "Oko", at + new Vector2(0.33f, 0.27f) * size, 0.12f * size, Ink, null, s.Above(2));
        // The nose is centred on the head's right rim, 0.2 + 0.35 = 0.55, and so sticks out and
        // shows which way the dog faces.
        UiShapes.Circle(parent, "Nos", at + new Vector2(0.55f, 0.14f) * size, 0.14f * size, Ink, null, s.Above(2));
    }

    private static void Sky(GameObject parent, Color top, Color bottom, UiLayer s) =>
        UiShapes.Panel(parent, "Pozadina", Vector2.Zero, new Vector2(1.6f), 0.3f, top, bottom, s);

    private static void Platform(GameObject parent, Vector2 at, UiLayer s) =>
        UiShapes.Panel(parent, "Platforma", at, new Vector2(0.6f, 0.16f), 0.07f, Color.FromHex("#46B23C"), Color.FromHex("#2E7F2A"), s);

    private static void Pipe(GameObject parent, Vector2 at, float height, UiLayer s) =>
        UiShapes.Panel(parent, "Cev", at, new Vector2(0.34f, height), 0.05f, Color.FromHex("#8EE06A"), Color.FromHex("#46B23C"), s);

    private static void Cross(GameObject parent, Vector2 at, UiLayer s)
    {
        var red = Color.FromHex("#F2544B");
        // Line puts its object at the parent's origin, so the end points must include the centre
        // themselves, unlike those of Polygon.
        UiShapes.Line(parent, "X1", [at + new Vector2(-0.15f, -0.15f), at + new Vector2(0.15f, 0.15f)], 0.09f, red, s);
        UiShapes.Line(parent, "X2", [at + new Vector2(-0.15f, 0.15f), at + new Vector2(0.15f, -0.15f)], 0.09f, red, s);
    }

    private static void Nought(GameObject parent, Vector2 at, UiLayer s)
    {
        var ring = UiShapes.Shapes(parent, "O", ShapeKind.Ring, at, new Vector2(0.36f), Color.FromHex("#3A9BEA"), null, s);
        // Shapes does not set an outline width, so the thickness of the ring is given here.
        ring.OutlineWidth = 0.08f;
    }
}
