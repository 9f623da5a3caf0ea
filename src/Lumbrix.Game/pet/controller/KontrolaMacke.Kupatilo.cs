using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The toilet visit: a dirty pet entering the bathroom goes to the toilet behind the sliding
/// door, comes out clean a few seconds later and starts its cleanliness gain.
/// </summary>
public partial class KontrolaMacke
{
    public const string VrataOtvorena = "VrataOtvorena";
    public const int PoeniZaPishanje = 50;

    /// <summary>Where the pet sits on the toilet, behind the door.</summary>
    public static readonly Vector3 MestoWC = new(0.22f, 0.2f, 0.82f);

    public const float DoCiste = 2.8f, DoIzlaska = 1.0f, BljesakTraje = 1.0f;

    private static readonly WaitForSeconds CekajCiste = new(DoCiste);
    private static readonly WaitForSeconds CekajIzlazak = new(DoIzlaska);
    private static readonly WaitForSeconds CekajBljesak = new(BljesakTraje);

    private Coroutine? pishanje;
    private Vector3 mestoPrePishanja;

    /// <summary>The bathroom was shown: a pet that asks for a bath goes to the toilet first.</summary>
    public void ProbajPishanje()
    {
        if (!PetFlags.TraziDaSeKupa || PishanjeTraje) return;
        SendMessage("LevelKontroler", "PovecajPoene", PoeniZaPishanje);
        pishanje = StartCoroutine(PiskiMuSePusti());
    }

    /// <summary>The room changes: the visit ends where it is, the pet back in its place and the door open.</summary>
    public void ZaustaviPisanje()
    {
        if (!PishanjeTraje) return;
        StopCoroutine(pishanje);
        pishanje = null;
        IzadjiIzWC();
        Prikazi(BeloSve, false);
        PetFlags.Piski = false;
    }

    private bool PishanjeTraje => pishanje is { IsDone: false };

    private IEnumerator PiskiMuSePusti()
    {
        PetFlags.Piski = true;
        if (CelaMacka != null)
        {
            mestoPrePishanja = CelaMacka.Transform.Position;
            CelaMacka.Transform.Position = MestoWC;
        }
        PustiAnimaciju(Reakcija.Miruje);
        VrataAnim?.SetBool(VrataOtvorena, false);
        PustiZvuk(BathroomSounds.ToiletDoor);
        yield return Cekaj.Tren;
        PustiAnimaciju(Reakcija.NaWC);
        // Over the door the pet's face shows: it strains until it comes out, not only for the reaction's own length.
        PocniCekanje(DoCiste + DoIzlaska);
        yield return CekajCiste;
        PetFlags.TraziDaSeKupa = false;
        PetFlags.DaLiJeOkupana = true;
        yield return CekajIzlazak;
        Prikazi(BeloSve, true);
        IzadjiIzWC();
        ZaustaviCekanje();
        Postavi(Reakcija.IzlaziIzWC);
        PustiZvuk(BathroomSounds.Flush);
        // Straight to the player: the flush plays on under the pet's sigh.
        ctrlZvuka?.PustiZvuk(BathroomSounds.LeaveToilet);
        yield return CekajBljesak;
        Prikazi(BeloSve, false);
        PetFlags.Piski = false;
        pishanje = null;
        // The way out of the toilet ends in the idle pose; from there the pet goes on as usual.
        PocniCekanje(0.5f);
    }

    private void IzadjiIzWC()
    {
        VrataAnim?.SetBool(VrataOtvorena, true);
        if (CelaMacka != null) CelaMacka.Transform.Position = mestoPrePishanja;
    }
}
