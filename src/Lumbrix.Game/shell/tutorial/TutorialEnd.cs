using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The end of the first-run tutorial, from any step: the whole interface back, the light on
/// again, the play room shown, the pet's needs set to where a first run leaves them, the key
/// "tutorijal" stored, and a second later the follow-up screen.
/// </summary>
internal sealed class TutorialEnd(glavniEkran house)
{
    public const string CompletedKey = "zavrsioCeoTut";

    /// <summary>The needs a first run leaves, by store key: sleep, play, dressing, food, cleanliness.</summary>
    internal static readonly (string Key, int Value)[] Needs =
    [
        ("EnergijaSpavacaSoba", 85), ("EnergijaSobaIgra", 25), ("EnergijaSobaDress", 40), ("EnergijaKuhinja", 45), ("EnergijaKupatilo", 65),
    ];

    private const float FollowUpDelay = 1f;
    private const int WakeUp = 8, Idle = 1;
    private static readonly Vector3 PetPlace = new(0f, 0.2f, 0f);

    public void Run()
    {
        var store = house.GameObject.World.Store;
        var pet = house.SkriptaMacka;
        store.SetString(CompletedKey, "aaa");
        house.aktivantutorijal = false;
        Show(house.PetMe, false);

        // Only the play room's slot lights: lighting all five would mark every room as the one shown.
        for (int i = 0; i < house.DugmiciDoleIznad.Length; i++) Show(house.DugmiciDoleIznad[i], i == Rooms.PlayRoom);
        ShowAll(house.DugmiciLevo);
        ShowAll(house.DugmiciDole);
        ShowAll(house.DugmiciDesno);

        HideAll(house.SobeTutorijali);
        HideAll(house.AktivnaStanja);
        HideAll(house.SobePozadine);
        HideAll(house.SobeDugmiciEkrani);
        HideAll(house.rukaPokazivac);
        house.Layout.HideRight2And4();
        Show(house.dugmeSkipTutorijal, false);

        if (house.Svetlo) WakeInTheLight();

        Show(At(house.AktivnaStanja, Rooms.PlayRoom), true);
        Show(At(house.SobePozadine, Rooms.PlayRoom), true);
        Show(At(house.SobeDugmiciEkrani, Rooms.PlayRoom), true);
        house.prethodnaSoba = Rooms.PlayRoom;
        // The play room is what shows now; a stale room number would send the back key and the hints astray.
        house.trenutnaSoba = Rooms.PlayRoom;
        house.PodesiDugmice();

        foreach (var (key, value) in Needs) store.SetInt(key, value);
        Behaviour.SendMessage(ObjectNames.Dugmici, "PodesiEnergijePrviPut");

        pet?.PremiumAnimacije(Idle);
        store.SetString(glavniEkran.TutorialKey, "sadsadasdsad");
        pet?.TrakaSahranom();
        pet?.PodesiDaLiJePrljava();
        PetFlags.DaLiJeOkupana = false;
        PetFlags.PojeoHranu = false;

        ShowAll(house.DugmiciZaDress);
        house.StartCoroutine(FollowUpLater());
        if (house.CelaMacka != null) house.CelaMacka.Position = PetPlace;
    }

    /// <summary>The tutorial ended in the dark bedroom: the light comes on and the pet wakes; its snoring stops with it.</summary>
    private void WakeInTheLight()
    {
        house.Svetlo = false;
        PetFlags.DaliSpava = false;
        house.Sleep.StopAsleepRoutine();
        house.kontrolaZvuka?.ZaustaviLoop(glavniEkran.SleepLoop);
        house.SkriptaMacka?.OmoguciKlik();
        Show(house.SpavanjeGame, false);
        Show(house.ZatamniSpavanje, false);
        Show(house.SvetloEfekat, true);
        house.SkriptaMacka?.PremiumAnimacije(WakeUp);
    }

    private IEnumerator FollowUpLater()
    {
        yield return new WaitForSeconds(FollowUpDelay);
        Show(house.TryEkranGame, true);
    }

    private static void ShowAll(GameObject?[] items)
    {
        for (int i = 0; i < items.Length; i++) Show(items[i], true);
    }
}
