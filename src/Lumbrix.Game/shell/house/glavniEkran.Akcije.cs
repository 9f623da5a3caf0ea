/*
 * Turns the name of a tapped object into its action: a room change, a sound, a pet animation or a
 * message to another object. RunAction picks the action; short ones run at once, others start a
 * coroutine that waits so that the click is heard before the view changes. Actions that need a
 * willing pet test WantsToPlay, and most of those test it again after the wait. prethodnaSoba
 * carries the room to return to from one tap to a later one, so it must be set before a close or
 * back action reads it.
 */
using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>What each object of the house does when it is tapped.</summary>
public partial class glavniEkran
{
    public const int ClickSound = 0;
    public const int BedSound = 24;
    public const int SleepLoop = 12;
    public const int RoomLoop = 15;
    public const int SongListSound = 18;
    /// <summary>
    /// Seconds from a tap to the change it starts.
    /// </summary>
    private const float Delay = 0.4f;
    /// <summary>
    /// Leaves the gift's animation time to play before the piano room replaces the view.
    /// </summary>
    private const float PianoDelay = 3.5f;
    private const float AnimationDelay = 0.05f;

    /// <summary>
    /// Read afresh at each use, so a test after a wait sees the pet's present mood and not the one
    /// at the tap.
    /// </summary>
    private static bool WantsToPlay => PetFlags.DaliHoceDaSeIgra;

    /// <summary>
    /// Names are matched exactly, case and doubled letters included, so renaming an object in the
    /// scene without its case here leaves it dead: an unknown name does nothing.
    /// </summary>
    private void RunAction(string name)
    {
        switch (name)
        {
            case "DugmeSobaIgra": OpenBarRoom(Rooms.PlayRoom, Rooms.PlayRoom); break;
            case "TryColl":
            case "PumpColl":
                SetShown(TryEkranGame, false);
                SetShown(PumpEkranGame, false);
                UkljuciSobu(Rooms.PlayRoom);
                prethodnaSoba = Rooms.PlayRoom;
                Click();
                break;
            // Dressing up returns to the play room, so the room to go back to differs from the
            // room opened.
            case "DugmeDressUp": OpenBarRoom(Rooms.DressUp, Rooms.PlayRoom); break;
            case "DugmeSpavacaSoba":
                // Unlike the other rooms of the bar, the bedroom stops the current sound only
                // while Svetlo is false.
                if (!Svetlo) StopSound();
                Click();
                UkljuciSobu(Rooms.Bedroom);
                prethodnaSoba = Rooms.Bedroom;
                break;
            case "DugmeKuhinja": OpenBarRoom(Rooms.Kitchen, Rooms.Kitchen); break;
            case "DugmeKupatilo": OpenBarRoom(Rooms.Bathroom, Rooms.Bathroom); break;
            case "DugmeDress1": OpenDecorEditor(Rooms.PlayRoom, Rooms.PlayRoomDecor); break;
            case "DugmeDress3": OpenDecorEditor(Rooms.Bathroom, Rooms.BathroomDecor); break;
            case "DugmeDress4": OpenDecorEditor(Rooms.Kitchen, Rooms.KitchenDecor); break;
            case "DugmeDress2": OpenDecorEditor(Rooms.Bedroom, Rooms.BedroomDecor); break;
            case "PlayMusicDugme": Songs(); break;
            case "MoreGamesDugme": MiniGames(); break;
            case "DugmeBackCarols": Click(); StartCoroutine(BackFromSongs()); break;
            case "DugmeBackPKM": Click(); StartCoroutine(PreviousAfterDelay()); break;
            case "ColCarrols": OtvoriZatvoriListu(); break;
            case "DugggmePesmaAktivna":
                SendMessage("ZvuciSve", "PustiZvuk", SongListSound);
                Click();
                OtvoriZatvoriListu();
                break;
            // The buttons count from 1 and the songs from 0, so button 4 plays song 3.
            case "DugmePesma1": Pesma(0); break;
            case "DugmePesma2": Pesma(1); break;
            case "DugmePesma3": Pesma(2); break;
            case "DugmePesma4": Pesma(3); break;
            case "DugmePesma5": Pesma(4); break;
            case "DugmePesma6": Pesma(5); break;
            case "DuggmeSpavanje": PrekidacSvetla(); break;
            case "Krevet": kontrolaZvuka?.PustiZvuk(BedSound); break;
            case "KlupkoDugme": Klupko(); break;
            case "IgraDugme": StartCoroutine(Toy(33)); break;
            case "PoljubacDugme": RockPaperScissors(); break;
            case "PoklonDugme": Poklon(); break;
            case "PapirDugme": SendMessage("PapirKamenMakaze", "Odabir", 1); break;
            case "KamenDugme": SendMessage("PapirKamenMakaze", "Odabir", 2); break;
            case "MakazeDugme": SendMessage("PapirKamenMakaze", "Odabir", 3); break;
            case "DugmeSettings": Click(); UpaliEkran(7); break;
            case "DugmmeSound": ToggleSound(); break;
            // Closes at once, whereas DugmeBackPKM goes to the same room after the delay.
            case "DuugmmeClose": Click(); UkljuciSobu(prethodnaSoba); break;
            case "DugmmeSkip": SkipTutorial(); break;
            case "KovcegDuggme": Chest(); break;
            case "DugmePotion": DrinkPotion(); break;
            case "DugmeKupidonClose": PokreniReklamuSpavanja(0.01f); break;
        }
    }

    private void Click() => kontrolaZvuka?.PustiZvuk(ClickSound);

    private void StopSound() => kontrolaZvuka?.ZaustaviZvuk();

    private static void UpaliEkran(int screen) => SendMessage("KontrolaEkrana", "UpaliEkran", screen);

    private void Refuse() => SkriptaMacka?.PustiAnimacijuKadNeceDaSeIgra();

    /// <summary>A room button of the bottom bar: the room, and the room the back actions return to.</summary>
    private void OpenBarRoom(int room, int back)
    {
        // The stop comes before the click, which it could otherwise cut off.
        StopSound();
        Click();
        UkljuciSobu(room);
        prethodnaSoba = back;
    }

    /// <summary>A décor editor opens a moment after its button, and closes back to the room it decorates.</summary>
    private void OpenDecorEditor(int room, int editor)
    {
        StopSound();
        Click();
        // Set at the tap and not after the wait, so the way back is known before the editor opens.
        prethodnaSoba = room;
        StartCoroutine(RoomAfterDelay(editor));
    }

    private IEnumerator RoomAfterDelay(int room)
    {
        yield return new WaitForSeconds(Delay);
        UkljuciSobu(room);
    }

    private IEnumerator PreviousAfterDelay()
    {
        yield return new WaitForSeconds(Delay);
        // The room is read after the wait, so a change to prethodnaSoba in the meantime counts.
        UkljuciSobu(prethodnaSoba);
    }

    private void Songs()
    {
        SkriptaMacka?.PremiumAnimacije(1);
        StopSound();
        // The animation request and the stop above happen even when the pet then refuses.
        if (!WantsToPlay)
        {
            Refuse();
            return;
        }
        Click();
        StartCoroutine(SongsAfterDelay());
    }

    private IEnumerator SongsAfterDelay()
    {
        yield return new WaitForSeconds(Delay);
        // The pet may have lost the wish during the wait; the songs room then stays shut, without
        // a refusal animation.
        if (!WantsToPlay) yield break;
        SkriptaMacka?.OtkaziCekanje();
        UkljuciSobu(Rooms.Songs);
        PokreniCarols();
    }

    private IEnumerator BackFromSongs()
    {
        yield return new WaitForSeconds(Delay);
        // The room changes first and the carols are shut down after it, the reverse of the order
        // in SongsAfterDelay.
        UkljuciSobu(prethodnaSoba);
        UgasiCarols();
    }

    private void MiniGames()
    {
        if (!WantsToPlay)
        {
            Refuse();
            return;
        }
        Click();
        StartCoroutine(MiniGamesAfterDelay());
    }

    private static IEnumerator MiniGamesAfterDelay()
    {
        yield return new WaitForSeconds(Delay);
        if (!WantsToPlay) yield break;
        // Set before the screen is switched on, so the flag is already up when screen 4 starts.
        PetFlags.paliMiniGamesizLevoMenija = true;
        UpaliEkran(4);
    }

    private void Pesma(int song)
    {
        Click();
        PustiPesmu(song, false);
    }

    private void Klupko()
    {
        if (!WantsToPlay)
        {
            Refuse();
            return;
        }
        Click();
        // The wish test and the click belong here because Toy has neither; IgraDugme starts Toy
        // directly and so skips both.
        StartCoroutine(Toy(34));
    }

    /// <summary>The toy plays for any pet, content or not: no click, no wish test.</summary>
    private IEnumerator Toy(int animation)
    {
        yield return new WaitForSeconds(Delay);
        StopSound();
        // The animation starts about 0.45 s after the tap: 0.4 s here and 0.05 s in
        // AnimationAfterDelay.
        InterruptingAnimation(animation);
    }

    private void RockPaperScissors()
    {
        SkriptaMacka?.PremiumAnimacije(1);
        StopSound();
        if (!WantsToPlay)
        {
            Refuse();
            return;
        }
        Click();
        // Holds mozeKlik down until the coroutine ends, which must therefore raise it again on
        // every path.
        mozeKlik = false;
        StartCoroutine(RockPaperScissorsAfterDelay());
    }

    private IEnumerator RockPaperScissorsAfterDelay()
    {
        yield return new WaitForSeconds(Delay);
        if (WantsToPlay)
        {
            SetShown(Leptir, false);
            UkljuciSobu(Rooms.RockPaperScissors);
        }
        else Refuse();
        // Reached whether the room opened or the pet refused; an early exit above would leave
        // mozeKlik false.
        mozeKlik = true;
    }

    private void Poklon()
    {
        // Set before the wish test, so even a refused gift makes the play room the one to return
        // to.
        prethodnaSoba = Rooms.PlayRoom;
        if (!WantsToPlay)
        {
            Refuse();
            return;
        }
        StopSound();
        SkriptaMacka?.PremiumAnimacije(1);
        InterruptingAnimation(31);
        SkriptaMacka?.OtkaziCekanje();
        // Animation 31 begins 0.05 s after the tap, which leaves it about 3.45 s before the piano
        // room opens. The wish is not tested again then.
        StartCoroutine(PianoAfterDelay());
    }

    private IEnumerator PianoAfterDelay()
    {
        yield return new WaitForSeconds(PianoDelay);
        UkljuciSobu(Rooms.Piano);
    }

    /// <summary>Clears the butterfly, the kiss, the gift and the gift bubble off the pet, then plays animation n.</summary>
    private void InterruptingAnimation(int animation)
    {
        SetShown(Leptir, false);
        SetShown(Poljubac, false);
        SetShown(poklonKutija, false);
        SetShown(Slot(SobeTutorijali, 12), false);
        StartCoroutine(AnimationAfterDelay(animation));
    }

    private IEnumerator AnimationAfterDelay(int animation)
    {
        yield return new WaitForSeconds(AnimationDelay);
        SkriptaMacka?.PremiumAnimacije(animation);
    }

    private void SkipTutorial()
    {
        // The message is sent only if its receiver is in the scene; the tutorial ends either way.
        if (GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "Skip");
        Click();
        GameObject.World.Store.SetString(TutorialKey, "sadsadasdsad");
        KrajTutorijala();
    }

    private void Chest()
    {
        StopSound();
        Click();
        SetShown(watchDijalog, true);
        var store = GameObject.World.Store;
        // Counts the times the dialog is brought up by this tap, before anything is chosen in it.
        store.SetInt("numberOfVideos", store.GetInt("numberOfVideos") + 1);
    }

    private void DrinkPotion()
    {
        StopSound();
        Click();
        var store = GameObject.World.Store;
        int potions = store.GetInt(PotionsKey);
        // At zero the tap only clicks and refreshes the display; with 3 potions, one is drunk and
        // 2 are stored.
        if (potions > 0)
        {
            kontrolaEner?.PopioPotion();
            store.SetInt(PotionsKey, potions - 1);
        }
        // Comes after the store is written, so that the display can show the new count.
        RefreshPotions();
    }
}
