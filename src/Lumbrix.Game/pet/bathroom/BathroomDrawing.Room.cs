using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

internal static partial class BathroomDrawing
{
    /// <summary>Narrow enough to stay inside a 9:16 window while open, and low enough to clear the left column's buttons.</summary>
    public static readonly Vector2 DoorSize = new(0.68f, 0.8f);

    /// <summary>The rail along the back wall the door hangs from.</summary>
    public static void Rail(GameObject parent, float y, float left, float right)
    {
        var o = new GameObject("SinaVrata", parent);
        o.Transform.Position = new Vector3((left + right) / 2, y, 1f);
        Rectangle(o, "Sina", 0f, 0f, right - left, 0.03f, 0.012f, Chrome, OrderDoor - 1, ChromeShade, 0.006f, ChromeOutline);
    }

    /// <summary>
    /// The sliding door "VrataCela": a frosted glass door with a toilet sign, its collider
    /// "Vrata" and two rollers on the rail. Drawn behind the pet until the pet is on the toilet.
    /// </summary>
    public static GameObject Door(GameObject parent, Vector3 place)
    {
        var o = new GameObject("VrataCela", parent);
        o.Transform.Position = place;
        var hitBox = new GameObject(Kupatilo.DoorName, o);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(DoorSize.X, DoorSize.Y, 0.05f) });

        var parts = new List<ShapeRenderer>();
        var glass = Color.FromHex("#E4F3FC").WithAlpha(0.88f);
        var glassBottom = Color.FromHex("#BFE0F2").WithAlpha(0.9f);
        float w = DoorSize.X, h = DoorSize.Y;
        // Frosted glass in a chrome frame: while it hides the pet, the pet still shows faintly through it.
        parts.Add(Rectangle(o, "VrataStaklo", 0f, 0f, w, h, 0.03f, glass, OrderDoor, glassBottom, 0.018f, ChromeOutline));
        parts.Add(Rectangle(o, "VrataRam", 0f, 0f, w - 0.03f, h - 0.03f, 0.025f, Color.Clear, OrderDoor + 1, outline: 0.008f, outlineColor: Chrome));
        foreach (var (x, y, d) in (ReadOnlySpan<(float, float, float)>)[(-0.22f, 0.22f, 0.3f), (0.1f, -0.12f, 0.22f), (0.2f, 0.28f, 0.12f)])
            parts.Add(Line(o, "VrataOdsjaj", x, y, [V(-d / 2, -d / 2), V(d / 2, d / 2)], 0.018f, Color.White.WithAlpha(0.75f), OrderDoor + 1));
        parts.Add(Rectangle(o, "VrataRucka", -w / 2 + 0.07f, -0.04f, 0.03f, 0.16f, 0.015f, Chrome, OrderDoor + 2, ChromeShade, 0.006f, ChromeOutline));
        // A little toilet on a round plaque.
        var sign = Group(o, "VrataZnak", 0f, 0.25f);
        parts.Add(Ellipse(sign, "ZnakPloca", 0f, 0f, 0.12f, 0.12f, Color.White, OrderDoor + 2, Color.FromHex("#E4ECF2"), 0.007f, Color.FromHex("#6F7F96")));
        parts.Add(Rectangle(sign, "ZnakKotlic", -0.015f, 0.018f, 0.024f, 0.036f, 0.005f, Color.FromHex("#4DA6F0"), OrderDoor + 3));
        parts.Add(Ellipse(sign, "ZnakSolja", 0.01f, -0.012f, 0.054f, 0.026f, Color.FromHex("#4DA6F0"), OrderDoor + 3));
        foreach (float x in (ReadOnlySpan<float>)[-0.27f, 0.27f])
            parts.Add(Ellipse(o, "VrataTocak", x, h / 2 + 0.02f, 0.05f, 0.05f, ChromeShade, OrderDoor + 2, ChromeOutline, 0.006f, ChromeOutline));
        o.AddComponent(new ToiletDoor { parts = parts.ToArray(), front = DoorFront });
        return o;
    }

    /// <summary>The toilet in its nook behind the door; its collider "Pishanje" keeps taps on it from counting as the floor.</summary>
    public static void Toilet(GameObject parent, Vector3 place)
    {
        var o = new GameObject("WC", parent);
        o.Transform.Position = place;
        var hitBox = new GameObject("Pishanje", o);
        hitBox.Transform.LocalPosition = new Vector3(0f, 0.38f, 0f);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.42f, 0.7f, 0.05f) });

        Rectangle(o, "Nisa", 0f, 0.44f, DoorSize.X - 0.04f, 0.86f, 0.04f, Color.FromHex("#BFD9E6"), OrderToilet, Color.FromHex("#A6C7D8"), 0.01f, Color.FromHex("#7FA3B8"));
        for (int i = 1; i < 4; i++)
            Line(o, "NisaPlocica", 0f, 0f, [V(-0.37f, i * 0.21f + 0.02f), V(0.37f, i * 0.21f + 0.02f)], 0.006f, Color.FromHex("#D6E8F1"), OrderToilet + 1);
        var porcelain = Color.FromHex("#FBFDFE");
        var shade = Color.FromHex("#D5E0EA");
        var line = Color.FromHex("#6F7F96");
        Rectangle(o, "Kotlic", 0f, 0.62f, 0.3f, 0.24f, 0.04f, porcelain, OrderToilet + 3, shade, 0.01f, line);
        Ellipse(o, "KotlicDugme", 0f, 0.7f, 0.06f, 0.03f, Color.FromHex("#C9D6E2"), OrderToilet + 4, outline: 0.005f, outlineColor: line);
        Polygon(o, "Postolje", 0f, 0f, [V(-0.1f, 0.32f), V(-0.075f, 0.02f), V(0.075f, 0.02f), V(0.1f, 0.32f)], porcelain, OrderToilet + 3, shade, 0.01f, line);
        Ellipse(o, "Solja", 0f, 0.36f, 0.42f, 0.13f, porcelain, OrderToilet + 4, shade, 0.01f, line);
        Ellipse(o, "Daska", 0f, 0.375f, 0.34f, 0.08f, Color.FromHex("#8FD3FF"), OrderToilet + 5, Color.FromHex("#5AB4F0"), 0.008f, line);
        // The paper roll on the nook's wall.
        Rectangle(o, "Drzac", 0.3f, 0.5f, 0.03f, 0.1f, 0.01f, ChromeShade, OrderToilet + 3);
        Ellipse(o, "Rolna", 0.3f, 0.46f, 0.09f, 0.09f, porcelain, OrderToilet + 4, shade, 0.007f, line);
        Ellipse(o, "RolnaRupa", 0.3f, 0.46f, 0.03f, 0.03f, Color.FromHex("#9AA8B6"), OrderToilet + 5);
    }

    /// <summary>A pointing hand, its fingertip at the object's place, turned by <paramref name="angle"/> degrees from pointing up.</summary>
    public static GameObject Hand(GameObject parent, string name, Vector3 place, float angle, Vector2 floater)
    {
        var o = new GameObject(name, parent);
        o.Transform.Position = place;
        var picture = Group(o, "RukaSlika", 0f, 0f);
        Rotate(picture, angle);
        picture.AddComponent(new SpriteRenderer { Sprite = BathroomPictures.Hand() }).SortingOrder = OrderHint + 2;
        picture.AddComponent(new HintFloat { direction = floater, period = 0.9f });
        return o;
    }

    /// <summary>A dotted arc with an arrowhead, from one world point to another, bulging to the left of the way.</summary>
    public static GameObject Arrow(GameObject parent, string name, Vector2 from, Vector2 towards, float arc)
    {
        var o = new GameObject(name, parent);
        o.Transform.Position = new Vector3(0f, 0f, -3f);
        var put = towards - from;
        var normal = Vector2.Normalize(new Vector2(-put.Y, put.X));
        var controller = (from + towards) / 2 + normal * arc;
        var color = Color.White.WithAlpha(0.95f);
        var outline = Color.FromHex("#2E86DE");
        const int dotCount = 9;
        for (int i = 0; i < dotCount; i++)
        {
            float t = 0.05f + 0.8f * i / (dotCount - 1f);
            var p = Bezier(from, controller, towards, t);
            Ellipse(o, "StrelicaTacka", p.X, p.Y, 0.045f, 0.045f, color, OrderHint, outline: 0.01f, outlineColor: outline);
        }
        var tip = Bezier(from, controller, towards, 0.98f);
        var direction = Vector2.Normalize(tip - Bezier(from, controller, towards, 0.9f));
        var side = new Vector2(-direction.Y, direction.X);
        Polygon(o, "StrelicaVrh", 0f, 0f, [tip + direction * 0.06f, tip - direction * 0.04f + side * 0.06f, tip - direction * 0.04f - side * 0.06f], color, OrderHint + 1, outline: 0.012f, outlineColor: outline);
        o.AddComponent(new HintFloat { direction = direction * 0.03f, period = 0.9f });
        return o;
    }

    /// <summary>A pulsing ring on the pet, with a few bubbles: rub here.</summary>
    public static GameObject FoamCircle(GameObject parent, string name, Vector3 place)
    {
        var o = new GameObject(name, parent);
        o.Transform.Position = place;
        var circle = Group(o, "KrugPene", 0f, 0f);
        Ring(circle, "KrugObris", 0f, 0f, 0.5f, 0.62f, 0.03f, Color.FromHex("#2E86DE").WithAlpha(0.55f), OrderHint);
        Ring(circle, "Krug", 0f, 0f, 0.5f, 0.62f, 0.016f, Color.White.WithAlpha(0.9f), OrderHint + 1);
        circle.AddComponent(new HintFloat { pulse = 0.08f, period = 0.9f });
        (float x, float y, float r)[] bubbles = [(0.27f, 0.25f, 0.05f), (0.31f, 0.15f, 0.035f), (0.22f, 0.33f, 0.03f)];
        foreach (var (x, y, r) in bubbles)
            Ellipse(o, "KrugMehur", x, y, r * 2, r * 2, Color.White.WithAlpha(0.55f), OrderHint + 1, outline: 0.008f, outlineColor: Color.FromHex("#8FC9EE"));
        return o;
    }

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        float u = 1f - t;
        return u * u * a + 2 * u * t * b + t * t * c;
    }
}
