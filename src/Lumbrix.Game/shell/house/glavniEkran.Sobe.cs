using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The room change: which room shows, where the pet stands, what lights up and what the light does.</summary>
public partial class glavniEkran
{
    public const string TutorijalKljuc = "tutorijal";
    private const float CekanjeNaslutnje = 13f;

    private Coroutine? naslutnjaSpavaca;
    private Coroutine? naslutnjaKupatilo;

    private bool TutorijalGotov => GameObject.World.Store.HasKey(TutorijalKljuc);

    public void UkljuciSobu(int soba)
    {
        Prikazi(NewItem, false);
        if (prethodnaSoba == Sobe.Kupatilo) SkriptaMacka?.GameObject.SendMessage("ZaustaviPisanje");
        Prikazi(Slot(DugmiciLevo, 7), soba is not (Sobe.Pesme or Sobe.PapirKamenMakaze or Sobe.UredjenjeIgra));
        if (CelaMacka != null) CelaMacka.Position = Sobe.PozicijaMacke(soba);
        trenutnaSoba = soba;

        PosleTutorijala(soba);
        OznaciSobu(soba);
        SakrijDesno2i4();
        SvetloIMacka(soba);
        PrikaziSobu(soba);
        PrvoPaljenjeSoba = false;
    }

    private void PosleTutorijala(int soba)
    {
        if (TutorijalGotov)
        {
            Sakrij(SobeTutorijali);
            for (int i = 0; i < DugmiciDole.Length; i++)
            {
                Prikazi(DugmiciDole[i], true);
                Prikazi(Slot(DugmiciDesno, i), true);
                Prikazi(Slot(DugmiciDoleIznad, i), false);
            }
        }
        else if (krajTutorijala)
        {
            GameObject.World.Store.SetString(TutorijalKljuc, "sad");
            KrajTutorijala();
        }
        else ProveriTutorijal(soba);
    }

    private void OznaciSobu(int soba)
    {
        switch (soba)
        {
            case Sobe.Igra:
                if (TutorijalGotov) Osvetli(0);
                break;
            case Sobe.Spavaca:
                OsveziPotione();
                StopCoroutine(naslutnjaSpavaca);
                proveriSpavacu = true;
                naslutnjaSpavaca = StartCoroutine(Naslutnja(RukaLampa, spavaca: true));
                Osvetli(3);
                break;
            case Sobe.DressUp:
                Osvetli(4);
                break;
            case Sobe.Kuhinja:
                Osvetli(1);
                break;
            case Sobe.Kupatilo:
                StopCoroutine(naslutnjaKupatilo);
                proveriKupatilo = true;
                naslutnjaKupatilo = StartCoroutine(Naslutnja(RukaSundjer, spavaca: false));
                Osvetli(2);
                break;
        }
    }

    /// <summary>Lights the bottom-bar highlight of one slot only.</summary>
    private void Osvetli(int slot)
    {
        for (int i = 0; i < DugmiciDoleIznad.Length; i++) Prikazi(DugmiciDoleIznad[i], i == slot);
    }

    /// <summary>After a quiet while in the bedroom or bathroom a hand points at the lamp or the sponge.</summary>
    private IEnumerator Naslutnja(GameObject? ruka, bool spavaca)
    {
        yield return new WaitForSeconds(CekanjeNaslutnje);
        if (spavaca) naslutnjaSpavaca = null;
        else naslutnjaKupatilo = null;
        if (TutorijalGotov && (spavaca ? proveriSpavacu : proveriKupatilo)) Prikazi(ruka, true);
    }

    private void SakrijDesno2i4()
    {
        Prikazi(Slot(DugmiciDesno, 2), false);
        Prikazi(Slot(DugmiciDesno, 4), false);
    }

    private void SvetloIMacka(int soba)
    {
        if (soba == Sobe.Spavaca)
        {
            if (!Svetlo)
            {
                Prikazi(SpavanjeGame, false);
                SkriptaMacka?.PremiumAnimacije(1);
                Prikazi(ZatamniSpavanje, false);
                Prikazi(SvetloEfekat, true);
                if (MackaCela != null) MackaCela.LocalPosition = Vector3.Zero;
            }
            Prikazi(OblacicGladnaMacka, false);
            SkriptaMacka?.OnemoguciKlik();
            return;
        }
        if (soba is Sobe.Pesme or Sobe.PapirKamenMakaze)
        {
            for (int i = 0; i < DugmiciDole.Length; i++)
            {
                Prikazi(DugmiciDole[i], false);
                Prikazi(Slot(DugmiciDesno, i), false);
            }
            kontrolaZvuka?.ZaustaviLoop(ZvukSpavanja);
            SkriptaMacka?.OmoguciKlik();
            return;
        }
        if (soba == Sobe.Igra) UpaliEkran(5);
        SendMessage("ZvuciSve", "ZaustaviLoop", ZvukSobe);
        Prikazi(SpavanjeGame, false);
        Svetlo = false;
        SkriptaMacka?.PremiumAnimacije(1);
        Prikazi(ZatamniSpavanje, false);
        Prikazi(SvetloEfekat, true);
        if (MackaCela != null) MackaCela.LocalPosition = Vector3.Zero;
        Prikazi(OblacicGladnaMacka, false);
        kontrolaZvuka?.ZaustaviLoop(ZvukSpavanja);
        SkriptaMacka?.OmoguciKlik();
    }

    private void PrikaziSobu(int soba)
    {
        // Rooms over the play room keep its background up, and a décor editor shows the room it
        // decorates: one object may stand at several indices, so each is shown by what it is.
        var pozadina = Slot(SobePozadine, Sobe.NadIgraonicom(soba) ? Sobe.Igra : soba);
        for (int i = 0; i < Sobe.Broj; i++)
        {
            var o = Slot(SobePozadine, i);
            Prikazi(o, o != null && o == pozadina);
            Prikazi(Slot(AktivnaStanja, i), i == soba);
            Prikazi(Slot(SobeDugmiciEkrani, i), i == soba);
        }
    }

    private static void Sakrij(GameObject?[] niz)
    {
        for (int i = 0; i < niz.Length; i++) Prikazi(niz[i], false);
    }
}
