using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.pet.Oblik;

namespace Lumbrix.Game.pet;

/// <summary>
/// The food belt hung from the ceiling above the pet, drawn in the plate holder's space: a grey
/// belt between two rollers with slats that travel with the plates, and the plates themselves.
/// </summary>
internal static class TrakaCrtez
{
    public const int Red = 80;

    /// <summary>The belt's ends and its top, in the holder's space.</summary>
    public const float Levo = -1.6f, Desno = 3.8f, Gore = 0.27f;

    private const float Debljina = 0.13f, RazmakLetvica = 0.24f;

    public static PokretTrake Napravi(GameObject parent)
    {
        var traka = Grupa(parent, "Traka", 0f, 0f);
        float sirina = Desno - Levo, sredina = (Levo + Desno) * 0.5f;
        var metal = Color.FromHex("#9AA3B0");
        var metalTamno = Color.FromHex("#5E6773");
        foreach (float x in (ReadOnlySpan<float>)[-0.45f, 2.35f])
        {
            Pravougaonik(traka, "Sipka", x, Gore + 1.1f, 0.035f, 2.2f, 0f, metal, Red - 2, metalTamno);
            Pravougaonik(traka, "Nosac", x, Gore - 0.02f, 0.12f, 0.08f, 0.02f, metalTamno, Red - 1);
        }
        Pravougaonik(traka, "Senka", sredina, Gore - Debljina - 0.05f, sirina, 0.06f, 0.03f, new Color(0.2f, 0.15f, 0.1f, 0.18f), Red - 1);
        Pravougaonik(traka, "Pojas", sredina, Gore - Debljina * 0.5f, sirina, Debljina, Debljina * 0.5f, Color.FromHex("#4A505B"), Red, Color.FromHex("#30343C"), 0.012f, Color.FromHex("#23262C"));
        Pravougaonik(traka, "Povrsina", sredina, Gore - 0.025f, sirina - 0.1f, 0.04f, 0.02f, Color.FromHex("#6B7380"), Red + 1, Color.FromHex("#555C67"));

        var letvice = Grupa(traka, "Letvice", 0f, 0f);
        int broj = (int)(sirina / RazmakLetvica);
        for (int i = 0; i < broj; i++)
            Linija(letvice, "Letvica", Levo + 0.1f + i * RazmakLetvica, Gore - 0.025f, [V(-0.02f, -0.018f), V(0.02f, 0.018f)], 0.016f, Color.FromHex("#8A929E"), Red + 2);

        foreach (float x in (ReadOnlySpan<float>)[Levo + 0.06f, Desno - 0.06f])
        {
            Elipsa(traka, "Valjak", x, Gore - Debljina * 0.5f, Debljina * 0.9f, Debljina * 0.9f, metal, Red + 3, metalTamno, 0.01f, Color.FromHex("#23262C"));
            Elipsa(traka, "Osovina", x, Gore - Debljina * 0.5f, 0.03f, 0.03f, metalTamno, Red + 4);
        }
        var pokret = traka.AddComponent<PokretTrake>();
        pokret.Letvice = letvice.Transform;
        pokret.Razmak = RazmakLetvica;
        return pokret;
    }

    /// <summary>A plate seen from the side, its top where the item's foot stands.</summary>
    public static GameObject Tanjir(GameObject slot)
    {
        var t = Grupa(slot, "Tanjir", 0f, SlotHrane.Mesto.Y - 0.19f, SlotHrane.Mesto.Z * 0.5f);
        Elipsa(t, "TanjirSenka", 0f, -0.045f, 0.5f, 0.07f, new Color(0.15f, 0.15f, 0.2f, 0.25f), Red + 5);
        Elipsa(t, "TanjirDno", 0f, -0.02f, 0.34f, 0.07f, Color.FromHex("#DCE4EE"), Red + 6, Color.FromHex("#B8C4D2"), 0.01f, Color.FromHex("#8C99AA"));
        Elipsa(t, "TanjirObod", 0f, 0f, 0.58f, 0.12f, Color.White, Red + 7, Color.FromHex("#D5DEE9"), 0.012f, Color.FromHex("#8C99AA"));
        Elipsa(t, "TanjirSredina", 0f, 0.006f, 0.4f, 0.065f, Color.FromHex("#EEF3F8"), Red + 8, Color.FromHex("#F9FBFD"));
        Prsten(t, "TanjirRub", 0f, 0f, 0.52f, 0.1f, 0.008f, Color.FromHex("#7FC4E8").WithAlpha(0.8f), Red + 8);
        return t;
    }
}

/// <summary>The belt's slats run with the plates and stand still while an item is in the hand.</summary>
public sealed class PokretTrake : Behaviour
{
    public Transform? Letvice;
    public float Razmak = 0.24f;

    private float pomak;

    protected override void Update()
    {
        if (KontrolaMacke.PodigoHranu || Letvice == null) return;
        pomak = (pomak + SlotScript.Korak) % Razmak;
        Letvice.LocalPosition = new Vector3(-pomak, 0f, 0f);
    }
}
