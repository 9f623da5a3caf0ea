using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The room change: which room shows, where the pet stands, what lights up, what the light does,
/// and the bedroom's and bathroom's hint timers. The songs and rock-paper-scissors rooms take the
/// bottom bar and the right column away while they show and give back exactly what was shown.
/// </summary>
internal sealed class RoomChange(glavniEkran house)
{
    private const float HintDelay = 13f;

    private Coroutine? bedroomHint;
    private Coroutine? bathroomHint;

    // The bar and right-column buttons shown when a room that hides them was entered; null while none is open.
    private bool[]? barShown;

    public void Enter(int room)
    {
        Show(house.NewItem, false);
        if (house.prethodnaSoba == Rooms.Bathroom) house.SkriptaMacka?.GameObject.SendMessage("ZaustaviPisanje");
        Show(At(house.DugmiciLevo, 7), room is not (Rooms.Songs or Rooms.RockPaperScissors or Rooms.PlayRoomDecor));
        if (house.CelaMacka != null) house.CelaMacka.Position = Rooms.PetPosition(room);
        house.trenutnaSoba = room;

        TutorialHook(room);
        MarkRoom(room);
        house.Layout.HideRight2And4();
        LightAndPet(room);
        ShowRoom(room);
        glavniEkran.PrvoPaljenjeSoba = false;
        house.Layout.Place();
    }

    private void TutorialHook(int room)
    {
        if (house.TutorialDone)
        {
            HideAll(house.SobeTutorijali);
            for (int i = 0; i < house.DugmiciDole.Length; i++)
            {
                Show(house.DugmiciDole[i], true);
                Show(At(house.DugmiciDesno, i), true);
                Show(At(house.DugmiciDoleIznad, i), false);
            }
        }
        else if (house.krajTutorijala)
        {
            house.GameObject.World.Store.SetString(glavniEkran.TutorialKey, "sad");
            house.EndTutorial();
            // The end puts the pet back in the play room; the room asked for is set up over it.
            house.trenutnaSoba = room;
            if (house.CelaMacka != null) house.CelaMacka.Position = Rooms.PetPosition(room);
        }
        else house.TutorialStep(room);
    }

    private void MarkRoom(int room)
    {
        switch (room)
        {
            case Rooms.PlayRoom:
                if (house.TutorialDone) LightSlot(0);
                break;
            case Rooms.Bedroom:
                house.RefreshPotions();
                house.StopCoroutine(bedroomHint);
                house.proveriSpavacu = true;
                bedroomHint = house.StartCoroutine(Hint(house.RukaLampa, bedroom: true));
                LightSlot(3);
                break;
            case Rooms.DressUp:
                LightSlot(4);
                break;
            case Rooms.Kitchen:
                LightSlot(1);
                break;
            case Rooms.Bathroom:
                house.StopCoroutine(bathroomHint);
                house.proveriKupatilo = true;
                bathroomHint = house.StartCoroutine(Hint(house.RukaSundjer, bedroom: false));
                LightSlot(2);
                break;
        }
    }

    /// <summary>Lights the bottom-bar highlight of one slot only.</summary>
    private void LightSlot(int slot)
    {
        for (int i = 0; i < house.DugmiciDoleIznad.Length; i++) Show(house.DugmiciDoleIznad[i], i == slot);
    }

    /// <summary>After a quiet while in the bedroom or bathroom a hand points at the lamp or the sponge.</summary>
    private IEnumerator Hint(GameObject? hand, bool bedroom)
    {
        yield return new WaitForSeconds(HintDelay);
        if (bedroom) bedroomHint = null;
        else bathroomHint = null;
        if (house.TutorialDone && (bedroom ? house.proveriSpavacu : house.proveriKupatilo)) Show(hand, true);
    }

    private void LightAndPet(int room)
    {
        var pet = house.SkriptaMacka;
        if (room == Rooms.Bedroom)
        {
            GiveBarBack();
            if (!house.Svetlo)
            {
                Show(house.SpavanjeGame, false);
                pet?.PremiumAnimacije(1);
                Show(house.ZatamniSpavanje, false);
                Show(house.SvetloEfekat, true);
                if (house.MackaCela != null) house.MackaCela.LocalPosition = Vector3.Zero;
            }
            Show(house.OblacicGladnaMacka, false);
            pet?.OnemoguciKlik();
            return;
        }
        if (room is Rooms.Songs or Rooms.RockPaperScissors)
        {
            TakeBarAway();
            house.kontrolaZvuka?.ZaustaviLoop(glavniEkran.SleepLoop);
            pet?.OmoguciKlik();
            return;
        }
        GiveBarBack();
        if (room == Rooms.PlayRoom) glavniEkran.OpenScreen(5);
        Behaviour.SendMessage(ObjectNames.ZvuciSve, "ZaustaviLoop", glavniEkran.RoomLoop);
        Show(house.SpavanjeGame, false);
        house.Svetlo = false;
        pet?.PremiumAnimacije(1);
        Show(house.ZatamniSpavanje, false);
        Show(house.SvetloEfekat, true);
        if (house.MackaCela != null) house.MackaCela.LocalPosition = Vector3.Zero;
        Show(house.OblacicGladnaMacka, false);
        house.kontrolaZvuka?.ZaustaviLoop(glavniEkran.SleepLoop);
        pet?.OmoguciKlik();
    }

    /// <summary>Hides every bottom-bar button and the right-column button over each, remembering which were shown.</summary>
    private void TakeBarAway()
    {
        int n = house.DugmiciDole.Length;
        if (barShown == null)
        {
            barShown = new bool[2 * n];
            for (int i = 0; i < n; i++)
            {
                barShown[i] = IsShown(house.DugmiciDole[i]);
                barShown[n + i] = IsShown(At(house.DugmiciDesno, i));
            }
        }
        for (int i = 0; i < n; i++)
        {
            Show(house.DugmiciDole[i], false);
            Show(At(house.DugmiciDesno, i), false);
        }
    }

    /// <summary>Leaving a room that took the bar away: what was shown before comes back (a first run keeps its settings and potion).</summary>
    private void GiveBarBack()
    {
        if (barShown == null) return;
        int n = barShown.Length / 2;
        for (int i = 0; i < n && i < house.DugmiciDole.Length; i++)
        {
            if (barShown[i]) Show(house.DugmiciDole[i], true);
            if (barShown[n + i]) Show(At(house.DugmiciDesno, i), true);
        }
        barShown = null;
    }

    private void ShowRoom(int room)
    {
        // Rooms over the play room keep its background up, and a décor editor shows the room it
        // decorates: one object may stand at several indices, so each is shown by what it is.
        var background = At(house.SobePozadine, Rooms.OverPlayRoom(room) ? Rooms.PlayRoom : room);
        for (int i = 0; i < Rooms.Count; i++)
        {
            var o = At(house.SobePozadine, i);
            Show(o, o != null && o == background);
            Show(At(house.AktivnaStanja, i), i == room);
            Show(At(house.SobeDugmiciEkrani, i), i == room);
        }
    }
}
