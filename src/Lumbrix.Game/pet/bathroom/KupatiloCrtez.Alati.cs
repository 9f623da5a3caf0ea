using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The bathroom's pieces drawn from shapes: the tools here, the room's fittings and hints beside.</summary>
internal static partial class KupatiloCrtez
{
    /// <summary>
    /// Sorting orders. The toilet and the door stand at the back wall: over the house's walls and
    /// floor (−1000…−993), under its furniture (−980 and up). The tap is over the house's sink and
    /// behind the pet (which draws 90…182); foam, water and tools are in front of the pet.
    /// </summary>
    public const int RedWC = -991, RedVrata = -985, RedSlavina = 70, RedMlazSlavine = 84;
    public const int RedPena = 190, RedVoda = 200, RedPrskanje = 205, RedMehur = 206, RedCrevo = 210, RedTus = 214, RedSundjer = 224, RedSavet = 300;

    /// <summary>Added to the door's orders while the pet is on the toilet: it then draws just over the pet and its flies.</summary>
    public const int VrataIspred = 1171;

    /// <summary>Where the water leaves the shower head, and where the hose meets the handle, from the grip.</summary>
    public static readonly Vector3 Ruza = new(0.05f, 0.115f, 0f), Drska = new(-0.018f, -0.075f, 0f);

    private static readonly Color Hrom = Color.FromHex("#EEF3F7"), HromSenka = Color.FromHex("#9AA8B6"), HromObris = Color.FromHex("#5F6D7C");

    /// <summary>The sponge: a yellow block with a green scouring top; its picture faces the camera and wobbles as a hint.</summary>
    public static (GameObject Koren, Transform Tresenje) Sundjer(GameObject parent)
    {
        var koren = new GameObject(Kupatilo.ImeSundjera, parent);
        var slika = new GameObject("SundjerSlika", koren);
        slika.AddComponent<LiceKaKameri>();
        var kol = new GameObject("SundjerKol", slika);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.32f, 0.22f, 0.1f) });
        var tres = Group(slika, "SundjerTresenje", 0f, 0f);

        var obris = Color.FromHex("#B77C12");
        Rectangle(tres, "SundjerTelo", 0f, -0.015f, 0.3f, 0.15f, 0.035f, Color.FromHex("#FFE066"), RedSundjer, Color.FromHex("#F4B63A"), 0.009f, obris);
        Rectangle(tres, "SundjerZeleno", 0f, 0.07f, 0.3f, 0.05f, 0.02f, Color.FromHex("#6CCB6E"), RedSundjer + 1, Color.FromHex("#3E9E4A"), 0.008f, Color.FromHex("#2E7A39"));
        (float x, float y, float r)[] rupe = [(-0.1f, 0.0f, 0.016f), (-0.04f, -0.045f, 0.012f), (0.03f, 0.01f, 0.018f), (0.1f, -0.04f, 0.013f), (-0.11f, -0.055f, 0.009f), (0.08f, 0.02f, 0.008f), (-0.02f, 0.025f, 0.009f)];
        foreach (var (x, y, r) in rupe) Ellipse(tres, "Pora", x, y, r * 2, r * 1.6f, Color.FromHex("#E3A52B"), RedSundjer + 2);
        Ellipse(tres, "SundjerSjaj", -0.07f, 0.03f, 0.08f, 0.025f, new Color(1f, 1f, 1f, 0.45f), RedSundjer + 3);
        return (koren, tres.Transform);
    }

    /// <summary>The hand shower, held at its grip: a chrome handle rising to the head, whose rose faces down.</summary>
    public static GameObject Tus(GameObject parent)
    {
        var koren = new GameObject(Kupatilo.ImeTusa, parent);
        var kol = new GameObject("TusKol", koren);
        kol.Transform.LocalPosition = new Vector3(0.02f, 0.03f, 0f);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.22f, 0.3f, 0.1f) });

        Rectangle(koren, "TusDrska", 0.012f, -0.005f, 0.06f, 0.2f, 0.028f, Hrom, RedTus, HromSenka, 0.008f, HromObris, degrees: -18f);
        Rectangle(koren, "TusPrsten", -0.016f, -0.075f, 0.07f, 0.03f, 0.01f, HromSenka, RedTus + 1, HromObris, 0.006f, HromObris, degrees: -18f);
        Ellipse(koren, "TusGlava", Ruza.X, Ruza.Y + 0.035f, 0.19f, 0.1f, Hrom, RedTus + 2, HromSenka, 0.008f, HromObris);
        Ellipse(koren, "TusRuza", Ruza.X, Ruza.Y + 0.012f, 0.16f, 0.045f, Color.FromHex("#B9C6D2"), RedTus + 3, Color.FromHex("#8D9BA9"), 0.006f, HromObris);
        for (int i = -3; i <= 3; i++)
            Ellipse(koren, "Rupica", Ruza.X + i * 0.018f, Ruza.Y + 0.012f, 0.008f, 0.008f, Color.FromHex("#4B5866"), RedTus + 4);
        Ellipse(koren, "TusSjaj", Ruza.X - 0.04f, Ruza.Y + 0.06f, 0.06f, 0.02f, new Color(1f, 1f, 1f, 0.7f), RedTus + 4);
        return koren;
    }

    /// <summary>The hose from its wall outlet to the shower's handle.</summary>
    public static CrevoTusa Crevo(GameObject parent, Vector3 izlaz, Transform tus)
    {
        var o = new GameObject("CrevoTusa", parent);
        o.Transform.Position = izlaz;
        Ellipse(o, "Prikljucak", 0f, 0f, 0.07f, 0.07f, Hrom, RedCrevo + 1, HromSenka, 0.007f, HromObris);
        var obris = Line(o, "CrevoObris", 0f, 0f, new Vector2[12], 0.034f, HromObris, RedCrevo);
        var crevo = Line(o, "Crevo", 0f, 0f, new Vector2[12], 0.02f, Color.FromHex("#D9E1E8"), RedCrevo);
        var c = o.AddComponent(new CrevoTusa { tus = tus, drska = Drska, linije = [obris, crevo] });
        return c;
    }

    /// <summary>The little wall shelf the sponge rests on.</summary>
    public static void Sapunjera(GameObject parent, Vector3 mesto)
    {
        var o = new GameObject("SapunjeraSundjer", parent);
        o.Transform.Position = mesto;
        Rectangle(o, "SapunjeraNosac", 0f, -0.04f, 0.06f, 0.06f, 0.015f, Hrom, RedSlavina, HromSenka, 0.006f, HromObris);
        Rectangle(o, "Sapunjera", 0f, 0f, 0.36f, 0.045f, 0.022f, Color.White, RedSlavina + 1, Color.FromHex("#D5E0EA"), 0.008f, Color.FromHex("#6F7F96"));
    }

    /// <summary>The wall hook the shower hangs on.</summary>
    public static void Kuka(GameObject parent, Vector3 mesto)
    {
        var o = new GameObject("KukaTus", parent);
        o.Transform.Position = mesto;
        Rectangle(o, "KukaPloca", 0f, 0f, 0.06f, 0.1f, 0.02f, Hrom, RedSlavina, HromSenka, 0.006f, HromObris);
        Line(o, "Kuka", 0f, 0f, [V(0f, 0f), V(0.04f, 0.005f), V(0.06f, 0.04f)], 0.014f, HromObris, RedSlavina + 1);
    }

    /// <summary>The tap over the tub's end, with its stream (hidden until the tap is turned on).</summary>
    public static (GameObject Slavina, GameObject Mlaz) Slavina(GameObject parent, Vector3 mesto, float doVode)
    {
        var o = new GameObject("SlavinaCela", parent);
        o.Transform.Position = mesto;
        var kol = new GameObject(Kupatilo.ImeSlavine, o);
        kol.Transform.LocalPosition = new Vector3(0.04f, 0.02f, 0f);
        kol.AddComponent(new BoxCollider { Size = new Vector3(0.24f, 0.2f, 0.1f) });
        Ellipse(o, "SlavinaZid", 0f, 0f, 0.09f, 0.09f, Hrom, RedSlavina, HromSenka, 0.007f, HromObris);
        Rectangle(o, "SlavinaCev", 0.07f, 0.0f, 0.15f, 0.045f, 0.02f, Hrom, RedSlavina + 1, HromSenka, 0.007f, HromObris);
        Rectangle(o, "SlavinaIzliv", 0.13f, -0.03f, 0.04f, 0.06f, 0.015f, Hrom, RedSlavina + 2, HromSenka, 0.007f, HromObris);
        Rectangle(o, "SlavinaVrat", 0f, 0.05f, 0.025f, 0.05f, 0.008f, HromSenka, RedSlavina + 1, HromObris, 0.005f, HromObris);
        Rectangle(o, "SlavinaRucka", 0f, 0.085f, 0.11f, 0.028f, 0.014f, Hrom, RedSlavina + 2, HromSenka, 0.007f, HromObris);
        Ellipse(o, "SlavinaToplo", -0.038f, 0.085f, 0.018f, 0.018f, Color.FromHex("#F05A5A"), RedSlavina + 3);
        Ellipse(o, "SlavinaHladno", 0.038f, 0.085f, 0.018f, 0.018f, Color.FromHex("#4DA6F0"), RedSlavina + 3);

        var mlaz = Group(o, "MlazSlavine", 0.13f, -0.06f);
        var struja = Rectangle(mlaz, "Mlaz", 0f, -doVode / 2, 0.026f, doVode, 0.012f, Color.FromHex("#BFE6FF").WithAlpha(0.85f), RedMlazSlavine, Color.FromHex("#6DBDF0").WithAlpha(0.7f));
        Rectangle(mlaz, "MlazSjaj", -0.004f, -doVode / 2, 0.006f, doVode * 0.9f, 0.003f, new Color(1f, 1f, 1f, 0.8f), RedMlazSlavine + 1);
        var boja = Color.FromHex("#A5DAFB").WithAlpha(0.9f);
        var talas = Ring(mlaz, "MlazTalas", 0f, -doVode, 0.1f, 0.03f, 0.008f, boja, RedMlazSlavine);
        mlaz.AddComponent(new MlazSlavine { mlaz = struja.Transform, talas = talas, bojaTalasa = boja });
        mlaz.SetActive(false);
        return (kol, mlaz);
    }
}
