using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>What the rest of the game asks of "Glavni" by message.</summary>
public partial class glavniEkran
{
    private const float SplashHideDelay = 1f;
    private const float PotionRefreshDelay = 0.5f;

    private bool startReported;

    /// <summary>The room change (<see cref="shell.RoomChange"/>); <c>prethodnaSoba</c> is left as it is.</summary>
    public void UkljuciSobu(int room) => RoomChange.Enter(room);

    public void UkljuciPrethodnu() => UkljuciSobu(prethodnaSoba);

    /// <summary>
    /// The needs model has caught up the meters: open the bedroom if the pet was left asleep, else
    /// the play room. The first house of a run hands over to the loading cover either way: a cover
    /// left waiting for a pet that was asleep would never let the player in.
    /// </summary>
    public void EnergijaSpavacaSobaNaPocetku(int energy)
    {
        // Only the start's report opens a room: the tutorial's end reloads the needs, which report
        // again, and the room the player has just chosen must stay.
        if (startReported) return;
        startReported = true;
        bool firstStart = firstTime;
        firstTime = false;
        if (firstStart) LoaderMainScene.instance?.SetContinue();
        if (GameObject.World.Store.GetString("OstavljenDaSpava", "ne") == "da")
        {
            SceneParts.Show(splash, true);
            UkljuciSobu(Rooms.Bedroom);
            Sleep.ContinueAtStart(energy);
        }
        else
        {
            UkljuciSobu(Rooms.PlayRoom);
            if (!firstStart) StartCoroutine(HideSplashLater());
        }
    }

    private IEnumerator HideSplashLater()
    {
        yield return new WaitForSeconds(SplashHideDelay);
        SceneParts.Show(splash, false);
    }

    /// <summary>From the needs model: the sleeping pet is rested. The room stays dark until the player switches the light on.</summary>
    public void UpaliSvetlo() => Sleep.Rested();

    /// <summary>From the bedroom when it is hidden: no sleep panel and no pending sleep advert.</summary>
    public void OtkaziReklameSpavanje() => Sleep.CancelSleepAdverts();

    /// <summary>From the bedroom as it is shown: the lamp icon shows the light as it is, whichever room switched it.</summary>
    public void OsveziSijalicu() => Light.ShowLamp();

    public void OdgledaoVideo(string _)
    {
        if (fromAfterShower)
        {
            fromAfterShower = false;
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "rw_washed_done");
        }
        SceneParts.Show(watchedDijalog, true);
        StartCoroutine(PotionsLater());
    }

    public void OsveziBroj() => StartCoroutine(PotionsLater());

    private IEnumerator PotionsLater()
    {
        yield return new WaitForSeconds(PotionRefreshDelay);
        RefreshPotions();
    }

    /// <summary>The bored pet asks for the mini-games: bubbles 10 and 11 for four seconds.</summary>
    public void HoceDaIgraMiniIgrice() => Effects.GameBubbles();

    /// <summary>From the how-to-play screen: the songs, for a content pet in the play room.</summary>
    public void UpaliCarolsizHowToPlay()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba)
        {
            UkljuciSobu(Rooms.Songs);
            PokreniCarols();
        }
        else if (PetFlags.GlavnaSoba) Refuse();
    }

    /// <summary>From the how-to-play screen: the piano, for a content pet in the play room.</summary>
    public void UpaliPianoHow()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba) PlayRoomActions.ToPiano(this);
        else if (PetFlags.GlavnaSoba) Refuse();
    }

    /// <summary>
    /// From the sleep panel: one of the house's own places, at once. The back actions return where
    /// the place's own bar button would have them return, and the songs start their round.
    /// </summary>
    public void OpenPlace(int room)
    {
        if ((uint)room >= Rooms.Count || room == Rooms.Unused) return;
        StopSound();
        Click();
        UkljuciSobu(room);
        prethodnaSoba = Rooms.BackRoom(room);
        if (room == Rooms.Songs) PokreniCarols();
    }
}
