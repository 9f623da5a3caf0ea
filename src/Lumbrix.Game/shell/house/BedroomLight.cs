using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bedroom light: the switch "DuggmeSpavanje" puts a sleepy pet to bed or only darkens the
/// room, and wakes the pet again, grumpy when it had not slept enough; the lamp icon follows.
/// </summary>
internal sealed class BedroomLight(glavniEkran house)
{
    /// <summary>Present once the reminder permission was asked; the first sleep asks it instead of the advert.</summary>
    public const string AskedKey = "AskNotif";
    public const string AskedValue = "aaa";

    private const int LightOnSound = 17;
    private const int LightOffSound = 18;
    private const int DarkRoomSound = 22;
    private const int WokenTiredSound = 32;

    /// <summary>The bedroom's rows of the action table: the light switch, and the bed's creak.</summary>
    public static void Register(glavniEkran house)
    {
        house.Actions.Register(BedroomBuilder.LightSwitch, house.Light.Toggle);
        house.Actions.Register(BedroomBuilder.BedName, () => house.kontrolaZvuka?.PustiZvuk(glavniEkran.BedSound));
    }

    /// <summary>The light switch.</summary>
    public void Toggle()
    {
        if (house.Svetlo) SwitchOn();
        else SwitchOff();
    }

    private void SwitchOn()
    {
        var pet = house.SkriptaMacka;
        var sound = house.kontrolaZvuka;
        if (house.aktivantutorijal)
        {
            house.GameObject.World.Store.SetString(glavniEkran.TutorialKey, "sadsadasdsad");
            house.EndTutorial();
        }
        else
        {
            house.Svetlo = false;
            PetFlags.DaliSpava = false;
            Show(house.nativeAdGame, false);
            sound?.ZaustaviLoop(glavniEkran.SleepLoop);
            house.Sleep.StopAsleepRoutine();
            pet?.OmoguciKlik();
            Show(house.SpavanjeGame, false);
            Show(house.ZatamniSpavanje, false);
            Show(house.SvetloEfekat, true);
            if (house.GameObject.World.Store.GetInt("EnergijaSpavacaSoba") <= 99 && GameObject.Find("Muve") == null)
            {
                pet?.PremiumAnimacije(8);
                sound?.PustiZvuk(WokenTiredSound);
            }
            else if (house.vracaSeSaSpavanja)
            {
                house.vracaSeSaSpavanja = false;
                pet?.PremiumAnimacije(47);
            }
            else pet?.PremiumAnimacije(1);
            Show(At(house.SobeTutorijali, 13), false);
        }
        sound?.PustiZvuk(LightOnSound);
        Lamp(lit: true);
    }

    private void SwitchOff()
    {
        var pet = house.SkriptaMacka;
        var sound = house.kontrolaZvuka;
        var store = house.GameObject.World.Store;
        if (PetFlags.DaLiHoceDaSpava)
        {
            Show(At(house.SobeTutorijali, 9), false);
            Show(At(house.rukaPokazivac, 5), false);
            house.Svetlo = true;
            PetFlags.DaliSpava = true;
            CareTally.Count(CareAction.PutToBed);
            sound?.PustiLoop(glavniEkran.SleepLoop);
            pet?.OnemoguciKlik();
            house.Sleep.StartAsleepRoutine();
            Show(house.ZatamniSpavanje, true);
            Show(house.SvetloEfekat, false);
            if (GameObject.Find(spavacaSoba.ObjectName) != null) pet?.PremiumAnimacije(7);
            sound?.PustiZvuk(LightOffSound);
            if (store.HasKey(AskedKey)) house.Sleep.StartSleepAdvert(0.001f);
            else
            {
                Behaviour.SendMessage(ObjectNames.NotificationController, "RequestPermission");
                store.SetString(AskedKey, AskedValue);
            }
            house.PrikaziNativeAd();
        }
        else
        {
            Show(At(house.SobeTutorijali, 13), false);
            house.Svetlo = true;
            Show(house.ZatamniSpavanje, true);
            Show(house.SvetloEfekat, false);
            if (PetFlags.TraziDaSeKupa)
            {
                pet?.PremiumAnimacije(15);
                sound?.PustiZvuk(LightOffSound);
            }
            else if (PetFlags.GladnaMacka)
            {
                pet?.PremiumAnimacije(14);
                if (house.TutorialDone) house.Sleep.ShowHungryBubble(0f);
                sound?.PustiZvuk(LightOffSound);
            }
            else
            {
                sound?.PustiZvuk(LightOffSound);
                pet?.PremiumAnimacije(13);
                sound?.PustiZvuk(DarkRoomSound);
            }
        }
        // The icon follows the light in every branch, so a dark room never shows a lit bulb.
        Lamp(lit: false);
    }

    /// <summary>The lamp icon shows the light as it is.</summary>
    public void ShowLamp() => Lamp(lit: !house.Svetlo);

    /// <summary>Lamp icon on: slot 0 shown, slot 1 hidden; off is the reverse.</summary>
    public void Lamp(bool lit)
    {
        Show(At(house.SijalicaOnOFF, 0), lit);
        Show(At(house.SijalicaOnOFF, 1), !lit);
    }
}
