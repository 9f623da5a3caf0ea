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

    private const int LightOnSound = 17;
    private const int LightOffSound = 18;
    private const int DarkRoomSound = 22;
    private const int WokenTiredSound = 32;

    /// <summary>The light switch "DuggmeSpavanje".</summary>
    public void PrekidacSvetla()
    {
        if (Svetlo) SwitchLightOn();
        else SwitchLightOff();
    }

    private void SwitchLightOn()
    {
        if (aktivantutorijal)
        {
            GameObject.World.Store.SetString(TutorialKey, "sadsadasdsad");
            KrajTutorijala();
        }
        else
        {
            Svetlo = false;
            PetFlags.DaliSpava = false;
            nativeAdGame?.SetActive(false);
            kontrolaZvuka?.ZaustaviLoop(SleepLoop);
            ZaustaviRutinuSpavanja();
            SkriptaMacka?.OmoguciKlik();
            SpavanjeGame?.SetActive(false);
            ZatamniSpavanje?.SetActive(false);
            SvetloEfekat?.SetActive(true);
            if (GameObject.World.Store.GetInt("EnergijaSpavacaSoba") <= 99 && GameObject.Find("Muve") == null)
            {
                SkriptaMacka?.PremiumAnimacije(8);
                kontrolaZvuka?.PustiZvuk(WokenTiredSound);
            }
            else if (vracaSeSaSpavanja)
            {
                vracaSeSaSpavanja = false;
                SkriptaMacka?.PremiumAnimacije(47);
            }
            else SkriptaMacka?.PremiumAnimacije(1);
            SetShown(Slot(SobeTutorijali, 13), false);
        }
        kontrolaZvuka?.PustiZvuk(LightOnSound);
        Bulb(lit: true);
    }

    private void SwitchLightOff()
    {
        if (PetFlags.DaLiHoceDaSpava)
        {
            SetShown(Slot(SobeTutorijali, 9), false);
            SetShown(Slot(rukaPokazivac, 5), false);
            Svetlo = true;
            PetFlags.DaliSpava = true;
            kontrolaZvuka?.PustiLoop(SleepLoop);
            SkriptaMacka?.OnemoguciKlik();
            StartAsleepRoutine();
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            if (GameObject.Find(spavacaSoba.ObjectName) != null) SkriptaMacka?.PremiumAnimacije(7);
            kontrolaZvuka?.PustiZvuk(LightOffSound);
            if (GameObject.World.Store.HasKey(PitanjePodsetnici.Kljuc)) PokreniReklamuSpavanja(0.001f);
            else
            {
                SendMessage(ObjectNames.NotificationController, "RequestPermission");
                GameObject.World.Store.SetString(PitanjePodsetnici.Kljuc, PitanjePodsetnici.Dozvoljeno);
            }
            PrikaziNativeAd();
        }
        else
        {
            SetShown(Slot(SobeTutorijali, 13), false);
            Svetlo = true;
            ZatamniSpavanje?.SetActive(true);
            SvetloEfekat?.SetActive(false);
            if (PetFlags.TraziDaSeKupa)
            {
                SkriptaMacka?.PremiumAnimacije(15);
                kontrolaZvuka?.PustiZvuk(LightOffSound);
            }
            else if (PetFlags.GladnaMacka)
            {
                SkriptaMacka?.PremiumAnimacije(14);
                if (GameObject.World.Store.HasKey(TutorialKey)) ShowHungryBubble();
                kontrolaZvuka?.PustiZvuk(LightOffSound);
            }
            else
            {
                kontrolaZvuka?.PustiZvuk(LightOffSound);
                SkriptaMacka?.PremiumAnimacije(13);
                kontrolaZvuka?.PustiZvuk(DarkRoomSound);
            }
        }
        // The icon follows the light in every branch, so a dark room never shows a lit bulb.
        Bulb(lit: false);
    }

    /// <summary>From the bedroom as it is shown: the lamp icon shows the light as it is, whichever room switched it.</summary>
    public void OsveziSijalicu() => Bulb(lit: !Svetlo);

    /// <summary>Lamp icon on: slot 0 shown, slot 1 hidden; off is the reverse.</summary>
    private void Bulb(bool lit)
    {
        SetShown(Slot(SijalicaOnOFF, 0), lit);
        SetShown(Slot(SijalicaOnOFF, 1), !lit);
    }
}
