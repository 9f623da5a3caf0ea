using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The bathroom's pieces drawn from shapes: the tools here, the room's fittings and hints beside.</summary>
internal static partial class BathroomDrawing
{
    /// <summary>
    /// Sorting orders. The toilet and the door stand at the back wall: over the house's walls and
    /// floor (−1000…−993), under its furniture (−980 and up). The tap is over the house's sink and
    /// behind the pet (which draws 90…182); foam, water and tools are in front of the pet.
    /// </summary>
    public const int OrderToilet = -991, OrderDoor = -985, OrderTap = 70, OrderTapStream = 84;
    public const int OrderFoam = 190, OrderWater = 200, OrderSplash = 205, OrderBubble = 206, OrderHose = 210, OrderShower = 214, OrderSponge = 224, OrderHint = 300;

    /// <summary>Added to the door's orders while the pet is on the toilet: it then draws just over the pet and its flies.</summary>
    public const int DoorFront = 1171;

    /// <summary>Where the water leaves the shower head, and where the hose meets the handle, from the grip.</summary>
    public static readonly Vector3 ShowerRose = new(0.05f, 0.115f, 0f), Handle = new(-0.018f, -0.075f, 0f);

    private static readonly Color Chrome = Color.FromHex("#EEF3F7"), ChromeShade = Color.FromHex("#9AA8B6"), ChromeOutline = Color.FromHex("#5F6D7C");

    /// <summary>The sponge: a yellow block with a green scouring top; its picture faces the camera and wobbles as a hint.</summary>
    public static (GameObject Sponge, Transform Shaker) Sponge(GameObject parent)
    {
        var root = new GameObject(Kupatilo.SpongeName, parent);
        var picture = new GameObject("SundjerSlika", root);
        picture.AddComponent<FaceCamera>();
        var hitBox = new GameObject("SundjerKol", picture);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.32f, 0.22f, 0.1f) });
        var shake = Group(picture, "SundjerTresenje", 0f, 0f);

        var outline = Color.FromHex("#B77C12");
        Rectangle(shake, "SundjerTelo", 0f, -0.015f, 0.3f, 0.15f, 0.035f, Color.FromHex("#FFE066"), OrderSponge, Color.FromHex("#F4B63A"), 0.009f, outline);
        Rectangle(shake, "SundjerZeleno", 0f, 0.07f, 0.3f, 0.05f, 0.02f, Color.FromHex("#6CCB6E"), OrderSponge + 1, Color.FromHex("#3E9E4A"), 0.008f, Color.FromHex("#2E7A39"));
        (float x, float y, float r)[] holes = [(-0.1f, 0.0f, 0.016f), (-0.04f, -0.045f, 0.012f), (0.03f, 0.01f, 0.018f), (0.1f, -0.04f, 0.013f), (-0.11f, -0.055f, 0.009f), (0.08f, 0.02f, 0.008f), (-0.02f, 0.025f, 0.009f)];
        foreach (var (x, y, r) in holes) Ellipse(shake, "Pora", x, y, r * 2, r * 1.6f, Color.FromHex("#E3A52B"), OrderSponge + 2);
        Ellipse(shake, "SundjerSjaj", -0.07f, 0.03f, 0.08f, 0.025f, new Color(1f, 1f, 1f, 0.45f), OrderSponge + 3);
        return (root, shake.Transform);
    }

    /// <summary>The hand shower, held at its grip: a chrome handle rising to the head, whose rose faces down.</summary>
    public static GameObject Shower(GameObject parent)
    {
        var root = new GameObject(Kupatilo.ShowerName, parent);
        var hitBox = new GameObject("TusKol", root);
        hitBox.Transform.LocalPosition = new Vector3(0.02f, 0.03f, 0f);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.22f, 0.3f, 0.1f) });

        Rectangle(root, "TusDrska", 0.012f, -0.005f, 0.06f, 0.2f, 0.028f, Chrome, OrderShower, ChromeShade, 0.008f, ChromeOutline, degrees: -18f);
        Rectangle(root, "TusPrsten", -0.016f, -0.075f, 0.07f, 0.03f, 0.01f, ChromeShade, OrderShower + 1, ChromeOutline, 0.006f, ChromeOutline, degrees: -18f);
        Ellipse(root, "TusGlava", ShowerRose.X, ShowerRose.Y + 0.035f, 0.19f, 0.1f, Chrome, OrderShower + 2, ChromeShade, 0.008f, ChromeOutline);
        Ellipse(root, "TusRuza", ShowerRose.X, ShowerRose.Y + 0.012f, 0.16f, 0.045f, Color.FromHex("#B9C6D2"), OrderShower + 3, Color.FromHex("#8D9BA9"), 0.006f, ChromeOutline);
        for (int i = -3; i <= 3; i++)
            Ellipse(root, "Rupica", ShowerRose.X + i * 0.018f, ShowerRose.Y + 0.012f, 0.008f, 0.008f, Color.FromHex("#4B5866"), OrderShower + 4);
        Ellipse(root, "TusSjaj", ShowerRose.X - 0.04f, ShowerRose.Y + 0.06f, 0.06f, 0.02f, new Color(1f, 1f, 1f, 0.7f), OrderShower + 4);
        return root;
    }

    /// <summary>The hose from its wall outlet to the shower's handle.</summary>
    public static ShowerHose Hose(GameObject parent, Vector3 outlet, Transform shower)
    {
        var o = new GameObject("CrevoTusa", parent);
        o.Transform.Position = outlet;
        Ellipse(o, "Prikljucak", 0f, 0f, 0.07f, 0.07f, Chrome, OrderHose + 1, ChromeShade, 0.007f, ChromeOutline);
        var outline = Line(o, "CrevoObris", 0f, 0f, new Vector2[12], 0.034f, ChromeOutline, OrderHose);
        var hose = Line(o, "Crevo", 0f, 0f, new Vector2[12], 0.02f, Color.FromHex("#D9E1E8"), OrderHose);
        var c = o.AddComponent(new ShowerHose { shower = shower, handle = Handle, lines = [outline, hose] });
        return c;
    }

    /// <summary>The little wall shelf the sponge rests on.</summary>
    public static void SoapDish(GameObject parent, Vector3 place)
    {
        var o = new GameObject("SapunjeraSundjer", parent);
        o.Transform.Position = place;
        Rectangle(o, "SapunjeraNosac", 0f, -0.04f, 0.06f, 0.06f, 0.015f, Chrome, OrderTap, ChromeShade, 0.006f, ChromeOutline);
        Rectangle(o, "Sapunjera", 0f, 0f, 0.36f, 0.045f, 0.022f, Color.White, OrderTap + 1, Color.FromHex("#D5E0EA"), 0.008f, Color.FromHex("#6F7F96"));
    }

    /// <summary>The wall hook the shower hangs on.</summary>
    public static void Hook(GameObject parent, Vector3 place)
    {
        var o = new GameObject("KukaTus", parent);
        o.Transform.Position = place;
        Rectangle(o, "KukaPloca", 0f, 0f, 0.06f, 0.1f, 0.02f, Chrome, OrderTap, ChromeShade, 0.006f, ChromeOutline);
        Line(o, "Kuka", 0f, 0f, [V(0f, 0f), V(0.04f, 0.005f), V(0.06f, 0.04f)], 0.014f, ChromeOutline, OrderTap + 1);
    }

    /// <summary>The tap over the tub's end, with its stream (hidden until the tap is turned on).</summary>
    public static (GameObject Tap, GameObject Stream) Tap(GameObject parent, Vector3 place, float toWater)
    {
        var o = new GameObject("SlavinaCela", parent);
        o.Transform.Position = place;
        var hitBox = new GameObject(Kupatilo.TapName, o);
        hitBox.Transform.LocalPosition = new Vector3(0.04f, 0.02f, 0f);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.24f, 0.2f, 0.1f) });
        Ellipse(o, "SlavinaZid", 0f, 0f, 0.09f, 0.09f, Chrome, OrderTap, ChromeShade, 0.007f, ChromeOutline);
        Rectangle(o, "SlavinaCev", 0.07f, 0.0f, 0.15f, 0.045f, 0.02f, Chrome, OrderTap + 1, ChromeShade, 0.007f, ChromeOutline);
        Rectangle(o, "SlavinaIzliv", 0.13f, -0.03f, 0.04f, 0.06f, 0.015f, Chrome, OrderTap + 2, ChromeShade, 0.007f, ChromeOutline);
        Rectangle(o, "SlavinaVrat", 0f, 0.05f, 0.025f, 0.05f, 0.008f, ChromeShade, OrderTap + 1, ChromeOutline, 0.005f, ChromeOutline);
        Rectangle(o, "SlavinaRucka", 0f, 0.085f, 0.11f, 0.028f, 0.014f, Chrome, OrderTap + 2, ChromeShade, 0.007f, ChromeOutline);
        Ellipse(o, "SlavinaToplo", -0.038f, 0.085f, 0.018f, 0.018f, Color.FromHex("#F05A5A"), OrderTap + 3);
        Ellipse(o, "SlavinaHladno", 0.038f, 0.085f, 0.018f, 0.018f, Color.FromHex("#4DA6F0"), OrderTap + 3);

        var stream = Group(o, "MlazSlavine", 0.13f, -0.06f);
        var flow = Rectangle(stream, "Mlaz", 0f, -toWater / 2, 0.026f, toWater, 0.012f, Color.FromHex("#BFE6FF").WithAlpha(0.85f), OrderTapStream, Color.FromHex("#6DBDF0").WithAlpha(0.7f));
        Rectangle(stream, "MlazSjaj", -0.004f, -toWater / 2, 0.006f, toWater * 0.9f, 0.003f, new Color(1f, 1f, 1f, 0.8f), OrderTapStream + 1);
        var color = Color.FromHex("#A5DAFB").WithAlpha(0.9f);
        var wave = Ring(stream, "MlazTalas", 0f, -toWater, 0.1f, 0.03f, 0.008f, color, OrderTapStream);
        stream.AddComponent(new TapStream { stream = flow.Transform, wave = wave, waveColor = color });
        stream.SetActive(false);
        return (hitBox, stream);
    }
}
