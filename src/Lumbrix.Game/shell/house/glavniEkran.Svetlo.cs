using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bedroom light: the switch "DuggmeSpavanje" puts a sleepy pet to bed or only darkens the
/// room, and wakes the pet again, grumpy when it had not slept enough.
/// </summary>
public partial class glavniEkran
{
    public GameObject? ZatamniSpavanje;
    public GameObject? SvetloEfekat;
    public GameObject? SpavanjeGame;

    /// <summary>The lamp icon: slot 0 shown means the light is on, slot 1 that it is off.</summary>
    public GameObject?[] SijalicaOnOFF = [];

    /// <summary>True while the bedroom light is off.</summary>
    public bool Svetlo;

    /// <summary>The pet has slept enough: the next light-on plays the waking animation.</summary>
    public bool vracaSeSaSpavanja;

    private const int ZvukUpaljeno = 17;
    private const int ZvukUgaseno = 18;
    private const int ZvukMrakBezSna = 22;
    private const int ZvukProbudjenUmoran = 32;

    /// <summary>The light switch "DuggmeSpavanje".</summary>
    public void PrekidacSvetla()
    {
        if (Svetlo) UpaliSvetloPrekidacem();
        else UgasiSvetloPrekidacem();
    }

    private void UpaliSvetloPrekidacem()
    {
        if (aktivantutorijal)
        {
            GameObject.World.Store.SetString(TutorijalKljuc, "sadsadasdsad");
            KrajTutorijala();
        }
        else
        {
            Svetlo = false;
            PetFlags.DaliSpava = false;
            nativeAdGame?.SetActive(false);
            kontrolaZvuka?.ZaustaviLoop(ZvukSpavanja);
            ZaustaviRutinuSpavanja();
            SkriptaMacka?.OmoguciKlik();
            SpavanjeGame?.SetActive(false);
            ZatamniSpavanje?.SetActive(false);
            SvetloEfekat?.SetActive(true);
            if (GameObject.World.Store.GetInt("EnergijaSpavacaSoba") <= 99 && GameObject.Find("Muve") == null)
            {
                SkriptaMacka?.PremiumAnimacije(8);
                kontrolaZvuka?.PustiZvuk(ZvukProbudjenUmoran);
            }
            else if (vracaSeSaSpavanja)
            {
                vracaSeSaSpavanja = false;
                SkriptaMacka?.PremiumAnimacije(47);
            }
            else SkriptaMacka?.PremiumAnimacije(1);
            Prikazi(Slot(SobeTutorijali, 13), false);
        }
        kontrolaZvuka?.PustiZvuk(ZvukUpaljeno);
        Sijalica(upaljena: true);
    }

    private void UgasiSvetloPrekidacem()
    {
        if (PetFlags.DaLiHoceDaSpava)
        {
            Prikazi(Slot(SobeTutorijali, 9), false);
            Prikazi(Slot(rukaPokazivac, 5), false);
            Svetlo = true;
            PetFlags.DaliSpava = true;
            kontrolaZvuka?.PustiLoop(ZvukSpavanja);
            SkriptaMacka?.OnemoguciKlik();
            PokreniRutinuSpavanja();
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            if (GameObject.Find(spavacaSoba.Ime) != null) SkriptaMacka?.PremiumAnimacije(7);
            kontrolaZvuka?.PustiZvuk(ZvukUgaseno);
            if (GameObject.World.Store.HasKey(ReminderQuestion.Key)) PokreniReklamuSpavanja(0.001f);
            else
            {
                SendMessage(ObjectNames.NotificationController, "RequestPermission");
                GameObject.World.Store.SetString(ReminderQuestion.Key, ReminderQuestion.Allowed);
            }
            PrikaziNativeAd();
        }
        else
        {
            Prikazi(Slot(SobeTutorijali, 13), false);
            Svetlo = true;
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            if (PetFlags.TraziDaSeKupa)
            {
                SkriptaMacka?.PremiumAnimacije(15);
                kontrolaZvuka?.PustiZvuk(ZvukUgaseno);
            }
            else if (PetFlags.GladnaMacka)
            {
                SkriptaMacka?.PremiumAnimacije(14);
                if (GameObject.World.Store.HasKey(TutorijalKljuc)) PokaziGladnuMacku();
                kontrolaZvuka?.PustiZvuk(ZvukUgaseno);
            }
            else
            {
                kontrolaZvuka?.PustiZvuk(ZvukUgaseno);
                SkriptaMacka?.PremiumAnimacije(13);
                kontrolaZvuka?.PustiZvuk(ZvukMrakBezSna);
            }
        }
        // The icon follows the light in every branch, so a dark room never shows a lit bulb.
        Sijalica(upaljena: false);
    }

    /// <summary>From the bedroom as it is shown: the lamp icon shows the light as it is, whichever room switched it.</summary>
    public void OsveziSijalicu() => Sijalica(upaljena: !Svetlo);

    /// <summary>Lamp icon on: slot 0 shown, slot 1 hidden; off is the reverse.</summary>
    private void Sijalica(bool upaljena)
    {
        Prikazi(Slot(SijalicaOnOFF, 0), upaljena);
        Prikazi(Slot(SijalicaOnOFF, 1), !upaljena);
    }
}
