/*
 * Each request either acts at once or starts a coroutine that waits and then changes what is
 * shown. No coroutine handle is kept here, so a repeated request runs its own timer beside the
 * earlier one, and StopAllCoroutines in OnDestroy ends them with the screen. The tutorial bubbles
 * share the SobeTutorijali array, while the potion count and the rate step are read from the store
 * when needed.
 */
using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>What the rest of the main scene asks of "Glavni", and the operations the scene may invoke by name.</summary>
public partial class glavniEkran
{
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
    private const float PotionRefreshDelay = 0.5f;

    public void UkljuciPrethodnu() => UkljuciSobu(prethodnaSoba);

    public void OdgledaoVideo(string _)
    {
        // The flag is cleared before the event is sent, so one shower reward is logged once; other
        // videos skip the log but still show the dialog and refresh the badge.
        if (fromAfterShower)
        {
            fromAfterShower = false;
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "rw_washed_done");
        }
        SetShown(watchedDijalog, true);
        StartCoroutine(PotionsLater());
    }

    public void OsveziBroj() => StartCoroutine(PotionsLater());

    private IEnumerator PotionsLater()
    {
        // The count is read after the wait, so potions stored during that half second show on the
        // badge.
        yield return new WaitForSeconds(PotionRefreshDelay);
        RefreshPotions();
    }

    /// <summary>The bored pet asks for the mini-games: bubbles 10 and 11 for four seconds.</summary>
    public void HoceDaIgraMiniIgrice()
    {
        HideAll(SobeTutorijali);
        SetShown(Slot(SobeTutorijali, 10), true);
        SetShown(Slot(SobeTutorijali, 11), true);
        StartCoroutine(HideBubblesLater(4f));
    }

    private IEnumerator HideBubblesLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // Clears the whole array, not just 10 and 11, so a bubble another request showed meanwhile
        // goes too.
        HideAll(SobeTutorijali);
    }

    public void UpaliCarolsizHowToPlay()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba)
        {
            UkljuciSobu(Rooms.Songs);
            PokreniCarols();
        }
        else if (PetFlags.GlavnaSoba) Refuse();
    }

    public void UpaliPianoHow()
    {
        if (PetFlags.DaliHoceDaSeIgra && PetFlags.GlavnaSoba)
        {
            StopSound();
            SkriptaMacka?.PremiumAnimacije(1);
            InterruptingAnimation(31);
            StartCoroutine(PianoAfterDelay());
        }
        else if (PetFlags.GlavnaSoba) Refuse();
    }

    public void NemaMikrofon(string arg)
    {
        var store = GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate == 1) UpaliEkran(12);
        else if (rate == 4)
        {
            // Step 4 moves to 5 even when the stored key suppresses the prompt, so the next call
            // takes the last branch, where "ima" opens screen 5 and any other argument 12.
            if (!store.HasKey("upaliorejt")) SetShown(RateEkran, true);
            store.SetInt("rate", 5);
        }
        else UpaliEkran(arg == "ima" ? 5 : 12);
    }

    public void NotaKliknuta(int note) => SendMessage("SviranjeSoba", "PustiNotu", note);

    public void PosaljiPoljubac() => StartCoroutine(KissLater());

    private IEnumerator KissLater()
    {
        yield return new WaitForSeconds(0.5f);
        SetShown(Poljubac, true);
        yield return new WaitForSeconds(2f);
        SetShown(Poljubac, false);
    }

    public void RukaNaKutiju() => StartCoroutine(BubbleAfter(12, 1f));

    public void UpaliOblacicPrviTut() => StartCoroutine(BubbleAfter(0, 2f));

    private IEnumerator BubbleAfter(int bubble, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // Slot gives null for an index outside the array, and SetShown then does nothing.
        SetShown(Slot(SobeTutorijali, bubble), true);
    }

    /// <summary>The camera icon blinks black and red, every half second, for as long as the screen lives.</summary>
    public void MenjajBoje() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        var half = new WaitForSeconds(0.5f);
        // Starts on black, since red is false in the first pass.
        for (bool red = false; ; red = !red)
        {
            if (ikonicaKamera != null) ikonicaKamera.Color = red ? Red : Black;
            yield return half;
        }
    }

    public bool ProveriDaLiJeTutorijal() => aktivantutorijal;
}
