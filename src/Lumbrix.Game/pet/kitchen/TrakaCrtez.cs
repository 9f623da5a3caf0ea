using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// The food belt hung from the ceiling above the pet, drawn in the plate holder's space: a grey
/// belt between two rollers with slats that travel with the plates, and the plates themselves.
/// </summary>
internal static class TrakaCrtez
{
    public const int Red = 80;

    /// <summary>The belt's ends and its top, in the holder's space.</summary>
    public const float Levo = -1.6f, Desno = 3.8f, Gore = 0.2f;

    private const float Debljina = 0.19f, RazmakLetvica = 0.2f;

    public static PokretTrake Napravi(GameObject parent)
    {
        var traka = Group(parent, "Traka", 0f, 0f);
        float sirina = Desno - Levo, sredina = (Levo + Desno) * 0.5f;
        var metal = Color.FromHex("#B4BCC8");
        var metalTamno = Color.FromHex("#6E7784");
        var ivica = Color.FromHex("#3A3F48");
        foreach (float x in (ReadOnlySpan<float>)[-0.45f, 2.35f])
        {
            Rectangle(traka, "Sipka", x, Gore + 1.1f, 0.04f, 2.2f, 0f, metal, Red - 3, metalTamno);
            Rectangle(traka, "Nosac", x, Gore - 0.01f, 0.14f, 0.06f, 0.02f, metalTamno, Red - 2, outline: 0.008f, outlineColor: ivica);
        }
        Rectangle(traka, "Senka", sredina, Gore - Debljina - 0.06f, sirina, 0.08f, 0.04f, new Color(0.2f, 0.15f, 0.1f, 0.16f), Red - 1);
        Rectangle(traka, "Pojas", sredina, Gore - 0.035f, sirina, 0.07f, 0.02f, Color.FromHex("#4A505B"), Red, Color.FromHex("#353A43"), 0.01f, ivica);

        var letvice = Group(traka, "Letvice", 0f, 0f);
        int broj = (int)(sirina / RazmakLetvica) + 2;
        for (int i = 0; i < broj; i++)
            Line(letvice, "Letvica", Levo + i * RazmakLetvica, Gore - 0.035f, [V(-0.025f, -0.025f), V(0.025f, 0.025f)], 0.018f, Color.FromHex("#7C8491"), Red + 1);

        Rectangle(traka, "Ograda", sredina, Gore - 0.07f - (Debljina - 0.07f) * 0.5f, sirina, Debljina - 0.07f, 0.025f, metal, Red + 2, metalTamno, 0.01f, ivica);
        Line(traka, "OgradaSjaj", sredina, Gore - 0.085f, [V(-sirina * 0.5f + 0.05f, 0f), V(sirina * 0.5f - 0.05f, 0f)], 0.014f, new Color(1f, 1f, 1f, 0.55f), Red + 3);
        for (float x = Levo + 0.2f; x < Desno; x += 0.5f)
            Ellipse(traka, "Zavrtanj", x, Gore - 0.07f - (Debljina - 0.07f) * 0.5f, 0.035f, 0.035f, metalTamno, Red + 3, outline: 0.006f, outlineColor: ivica);
        var pokret = traka.AddComponent<PokretTrake>();
        pokret.Letvice = letvice.Transform;
        pokret.Razmak = RazmakLetvica;
        return pokret;
    }

    /// <summary>A plate seen from the side, at the size of the foods, its top where their foot stands.</summary>
    public static GameObject Tanjir(GameObject slot, float velicina)
    {
        var t = Group(slot, "Tanjir", 0f, SlotHrane.Mesto.Y - 0.2f * velicina, SlotHrane.Mesto.Z * 0.5f);
        t.Transform.LocalScale = new Vector3(velicina, velicina, 1f);
        Ellipse(t, "TanjirSenka", 0f, -0.045f, 0.5f, 0.07f, new Color(0.15f, 0.15f, 0.2f, 0.25f), Red + 5);
        Ellipse(t, "TanjirDno", 0f, -0.02f, 0.34f, 0.07f, Color.FromHex("#DCE4EE"), Red + 6, Color.FromHex("#B8C4D2"), 0.01f, Color.FromHex("#8C99AA"));
        Ellipse(t, "TanjirObod", 0f, 0f, 0.58f, 0.12f, Color.White, Red + 7, Color.FromHex("#D5DEE9"), 0.012f, Color.FromHex("#8C99AA"));
        Ellipse(t, "TanjirSredina", 0f, 0.006f, 0.4f, 0.065f, Color.FromHex("#EEF3F8"), Red + 8, Color.FromHex("#F9FBFD"));
        Ring(t, "TanjirRub", 0f, 0f, 0.52f, 0.1f, 0.008f, Color.FromHex("#7FC4E8").WithAlpha(0.8f), Red + 8);
        return t;
    }
}

/// <summary>The belt's slats run with the plates and stand still while an item is in the hand.</summary>
public sealed class PokretTrake : Behaviour
{
    public Transform? Letvice;
    public float Razmak = 0.2f;

    private float pomak;

    protected override void Update()
    {
        if (PetFlags.PodigoHranu || Letvice == null) return;
        pomak = (pomak + SlotScript.Korak) % Razmak;
        Letvice.LocalPosition = new Vector3(-pomak, 0f, 0f);
    }
}
