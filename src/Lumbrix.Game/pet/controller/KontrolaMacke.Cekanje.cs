using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Reactions, the wait that brings the pet back to idle, and the idle pose chosen by mood.</summary>
public partial class KontrolaMacke
{
    private Coroutine? cekanje;

    /// <summary>Plays reaction <paramref name="animBroj"/>; 1 picks the idle pose by mood. The pet returns to idle when the reaction's time is up.</summary>
    public void PustiAnimaciju(int animBroj)
    {
        ZaustaviCekanje();
        if (animBroj == Reakcija.Miruje) PostaviMirovanje();
        else
        {
            Postavi(animBroj);
            if (animBroj == Reakcija.PrevlacenjeDesno) SenkaAnim?.SetTrigger(PetShadow.Right);
            else if (animBroj == Reakcija.PrevlacenjeLevo) SenkaAnim?.SetTrigger(PetShadow.Left);
        }
        if (GameObject.ActiveInHierarchy) PocniCekanje(Duzina(animBroj));
    }

    /// <summary>Writes the reaction number without a return to idle. Asking again for the reaction that is showing plays it again.</summary>
    public void Postavi(int broj)
    {
        if (MackaAnim == null) return;
        if (MackaAnim.GetInteger(PetReactions.Parameter) == broj && PetReactions.StateName(broj) is { } stanje)
            MackaAnim.Play(stanje);
        MackaAnim.SetInteger(PetReactions.Parameter, broj);
    }

    /// <summary>The reaction number the pet shows.</summary>
    public int TrenutnaReakcija => MackaAnim?.GetInteger(PetReactions.Parameter) ?? 0;

    private float Duzina(int broj) =>
        (uint)broj < (uint)DuzineAnimacije.Length ? DuzineAnimacije[broj] : 0f;

    private void PostaviMirovanje()
    {
        if (PetFlags.TraziDaSeKupa)
        {
            Prikazi(piskiMuSeBubble, true);
            Postavi(Reakcija.TraziKupanje);
            if (!PetFlags.Piski) PustiZvuk(ZvukPsa.TraziKupanjeMirno);
        }
        else if (PetFlags.GladnaMacka) Postavi(Reakcija.Miruje);
        else if (PetFlags.SpavaJojSe) Postavi(Reakcija.Pospan);
        else if (PetFlags.hoceDaseIgra) Postavi(Reakcija.Dosada);
        else Postavi(Reakcija.Miruje);
    }

    private void PocniCekanje(float sekunde)
    {
        ZaustaviCekanje();
        cekanje = StartCoroutine(VratiNaMirovanje(sekunde));
    }

    private void ZaustaviCekanje()
    {
        StopCoroutine(cekanje);
        cekanje = null;
    }

    private IEnumerator VratiNaMirovanje(float sekunde)
    {
        Prikazi(SlushanjeObjekat, false);
        yield return Cekaj.Za(sekunde);
        MozeSlushanje = true;
        if (!Spavanje)
        {
            if (PetFlags.TraziDaSeKupa)
            {
                Postavi(Reakcija.TraziKupanje);
                if (!PetFlags.Piski) PustiZvuk(ZvukPsa.TraziKupanjeMirno);
            }
            else if (PetFlags.GladnaMacka)
            {
                PomGladna++;
                if (PomGladna % 3 == 0)
                {
                    // Starts a new wait of its own, which ends this one at its next step.
                    PustiAnimaciju(Reakcija.TraziHranu);
                    PustiZvukSakashnjenjem(0.1f, ZvukPsa.Gladan);
                }
                else Postavi(Reakcija.Miruje);
            }
            else if (PetFlags.SpavaJojSe) Postavi(Reakcija.Pospan);
            else if (PetFlags.hoceDaseIgra) Postavi(Reakcija.Dosada);
            else Postavi(Reakcija.Miruje);
        }
        yield return Cekaj.Za(0.8f);
        if (!Prikazan(SlushanjeObjekat) && SmeDaSlusa()) Prikazi(SlushanjeObjekat, true);
        mozeanimacija = true;
        cekanje = null;
    }

    private bool SmeDaSlusa() =>
        !PoceoStomak && !PoceoHrana && !PoceoSwipe && MozeSlushanje && !Spavanje
        && !PetFlags.AktivanSettingsEkran && !PetFlags.DaLiJeUDressUPSoba && !PetFlags.aktivnidodatniekrani && !PetFlags.MuzickaSoba
        && !PetFlags.ImaPenu && !PetFlags.TraziDaSeKupa && MikrofonDozvoljen();

    private bool MikrofonDozvoljen() => GameObject.World.Services.Get<IMicrophonePermission>()?.IsGranted == true;
}
