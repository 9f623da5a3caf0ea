/*
 * Carries out a room change, with UkljuciSobu running steps whose order matters. TutorialHook sets
 * up the bars or moves the tutorial on, MarkRoom then lights a highlight, HideRight2And4 takes
 * back two right slots, and LightAndPet may hide bar buttons again, so a later step corrects what
 * an earlier one showed. ShowRoom ends by swapping the background, state and button objects. The
 * bedroom and bathroom also start a delayed hint, which checks its flag again before the hand
 * appears.
 */
using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The room change: which room shows, where the pet stands, what lights up and what the light does.</summary>
public partial class glavniEkran
{
    public const string TutorialKey = "tutorijal";
    private const float HintDelay = 13f;

    /// <summary>
    /// The wait still running for the bedroom hint, null when none is. A new entry stops it and
    /// starts a full one: entered at 0 s and again at 10 s, the hand is due at 23 s, not 13 s.
    /// </summary>
    private Coroutine? bedroomHint;
    private Coroutine? bathroomHint;

    /// <summary>
    /// Only the key's presence counts, not the text stored under it. It is read afresh on each use,
    /// so it can turn true in the middle of a room change.
    /// </summary>
    private bool TutorialDone => GameObject.World.Store.HasKey(TutorialKey);

    public void UkljuciSobu(int room)
    {
        SetShown(NewItem, false);
        // Reads prethodnaSoba without setting it, so the caller must have stored the room being
        // left before this call.
        if (prethodnaSoba == Rooms.Bathroom) SkriptaMacka?.GameObject.SendMessage("ZaustaviPisanje");
        SetShown(Slot(DugmiciLevo, 7), room is not (Rooms.Songs or Rooms.RockPaperScissors or Rooms.PlayRoomDecor));
        if (CelaMacka != null) CelaMacka.Position = Rooms.PetPosition(room);
        // Set before the steps below, so whatever they call already finds the new room here.
        trenutnaSoba = room;

        TutorialHook(room);
        MarkRoom(room);
        HideRight2And4();
        LightAndPet(room);
        ShowRoom(room);
        PrvoPaljenjeSoba = false;
    }

    private void TutorialHook(int room)
    {
        if (TutorialDone)
        {
            HideAll(SobeTutorijali);
            for (int i = 0; i < DugmiciDole.Length; i++)
            {
                // One index serves three bars, bounded by the length of the bottom one. Right
                // slots 2 and 4 come up here too, until HideRight2And4 runs later in the same
                // change.
                SetShown(DugmiciDole[i], true);
                SetShown(Slot(DugmiciDesno, i), true);
                SetShown(Slot(DugmiciDoleIznad, i), false);
            }
        }
        else if (krajTutorijala)
        {
            // Stored before KrajTutorijala runs, so TutorialDone already holds for it and for
            // MarkRoom, which can then light slot 0 in this same change.
            GameObject.World.Store.SetString(TutorialKey, "sad");
            KrajTutorijala();
        }
        else ProveriTutorijal(room);
    }

    private void MarkRoom(int room)
    {
        // The play room alone waits for the tutorial's end before it is lit. A room without a case
        // lights nothing, and once the tutorial is done TutorialHook has already put the
        // highlights out.
        switch (room)
        {
            case Rooms.PlayRoom:
                if (TutorialDone) LightSlot(0);
                break;
            case Rooms.Bedroom:
                RefreshPotions();
                StopCoroutine(bedroomHint);
                // Hint tests this flag when its wait ends, so clearing it in the meantime keeps
                // the hand away.
                proveriSpavacu = true;
                bedroomHint = StartCoroutine(Hint(RukaLampa, bedroom: true));
                LightSlot(3);
                break;
            case Rooms.DressUp:
                LightSlot(4);
                break;
            case Rooms.Kitchen:
                LightSlot(1);
                break;
            case Rooms.Bathroom:
                StopCoroutine(bathroomHint);
                proveriKupatilo = true;
                bathroomHint = StartCoroutine(Hint(RukaSundjer, bedroom: false));
                LightSlot(2);
                break;
        }
    }

    /// <summary>Lights the bottom-bar highlight of one slot only.</summary>
    private void LightSlot(int slot)
    {
        for (int i = 0; i < DugmiciDoleIznad.Length; i++) SetShown(DugmiciDoleIznad[i], i == slot);
    }

    /// <summary>After a quiet while in the bedroom or bathroom a hand points at the lamp or the sponge.</summary>
    private IEnumerator Hint(GameObject? hand, bool bedroom)
    {
        yield return new WaitForSeconds(HintDelay);
        // The wait is over, so the field is emptied whether or not the hand shows.
        if (bedroom) bedroomHint = null;
        else bathroomHint = null;
        if (TutorialDone && (bedroom ? proveriSpavacu : proveriKupatilo)) SetShown(hand, true);
    }

    private void HideRight2And4()
    {
        SetShown(Slot(DugmiciDesno, 2), false);
        SetShown(Slot(DugmiciDesno, 4), false);
    }

    private void LightAndPet(int room)
    {
        if (room == Rooms.Bedroom)
        {
            // Svetlo is true while the light is off; then the darkness, the sleep overlay and the
            // pet's pose are left alone, so entering the bedroom does not disturb a sleeping pet.
            if (!Svetlo)
            {
                SetShown(SpavanjeGame, false);
                SkriptaMacka?.PremiumAnimacije(1);
                SetShown(ZatamniSpavanje, false);
                SetShown(SvetloEfekat, true);
                if (MackaCela != null) MackaCela.LocalPosition = Vector3.Zero;
            }
            SetShown(OblacicGladnaMacka, false);
            SkriptaMacka?.OnemoguciKlik();
            return;
        }
        // These two rooms do without the bars that TutorialHook may have just shown. The early
        // return leaves Svetlo and the bedroom's dark overlay as they were.
        if (room is Rooms.Songs or Rooms.RockPaperScissors)
        {
            for (int i = 0; i < DugmiciDole.Length; i++)
            {
                SetShown(DugmiciDole[i], false);
                SetShown(Slot(DugmiciDesno, i), false);
            }
            kontrolaZvuka?.ZaustaviLoop(SleepLoop);
            SkriptaMacka?.OmoguciKlik();
            return;
        }
        if (room == Rooms.PlayRoom) UpaliEkran(5);
        SendMessage("ZvuciSve", "ZaustaviLoop", RoomLoop);
        SetShown(SpavanjeGame, false);
        // Entering any room that gets this far puts the light back on, and the lines around it
        // bring the overlays and the pet's pose into step with that.
        Svetlo = false;
        SkriptaMacka?.PremiumAnimacije(1);
        SetShown(ZatamniSpavanje, false);
        SetShown(SvetloEfekat, true);
        if (MackaCela != null) MackaCela.LocalPosition = Vector3.Zero;
        SetShown(OblacicGladnaMacka, false);
        kontrolaZvuka?.ZaustaviLoop(SleepLoop);
        SkriptaMacka?.OmoguciKlik();
    }

    private void ShowRoom(int room)
    {
        // Rooms over the play room keep its background up, and a décor editor shows the room it
        // decorates: one object may stand at several indices, so each is shown by what it is.
        var background = Slot(SobePozadine, Rooms.OverPlayRoom(room) ? Rooms.PlayRoom : room);
        for (int i = 0; i < Rooms.Count; i++)
        {
            // The background is matched by object, the other two arrays by index. For a room over
            // the play room, the play room's background shows with that room's own state and
            // buttons.
            var o = Slot(SobePozadine, i);
            SetShown(o, o != null && o == background);
            SetShown(Slot(AktivnaStanja, i), i == room);
            SetShown(Slot(SobeDugmiciEkrani, i), i == room);
        }
    }

    private static void HideAll(GameObject?[] items)
    {
        for (int i = 0; i < items.Length; i++) SetShown(items[i], false);
    }
}
