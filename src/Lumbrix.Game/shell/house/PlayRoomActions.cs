using System.Collections;
using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The play room's buttons: the songs, the gift that sends the pet to the piano, the
/// rock-paper-scissors game, the yarn ball's trick, the toy's butterfly and the video chest. A
/// pet that does not want to play refuses, except for the toy.
/// </summary>
internal static class PlayRoomActions
{
    private const float Delay = 0.4f;
    private const float PianoDelay = 3.5f;
    private const float AnimationDelay = 0.05f;

    // Pet reactions.
    private const int Idle = 1;
    private const int Piano = 31;
    private const int Butterfly = 33;
    private const int Fart = 34;

    private static bool WantsToPlay => PetFlags.DaliHoceDaSeIgra;

    public static void Register(glavniEkran house)
    {
        var actions = house.Actions;
        actions.Register("PlayMusicDugme", () => Songs(house));
        actions.Register("PoklonDugme", () => Gift(house));
        actions.Register("PoljubacDugme", () => RockPaperScissors(house));
        actions.Register("KlupkoDugme", () => Yarn(house));
        actions.Register("IgraDugme", () => house.StartCoroutine(Trick(house, Butterfly)));
        actions.Register("KovcegDuggme", () => Chest(house));
    }

    private static void Songs(glavniEkran house)
    {
        house.SkriptaMacka?.PremiumAnimacije(Idle);
        house.StopSound();
        if (!WantsToPlay)
        {
            house.Refuse();
            return;
        }
        house.Click();
        house.StartCoroutine(SongsLater(house));
    }

    private static IEnumerator SongsLater(glavniEkran house)
    {
        yield return new WaitForSeconds(Delay);
        if (!WantsToPlay) yield break;
        house.SkriptaMacka?.OtkaziCekanje();
        house.UkljuciSobu(Rooms.Songs);
        house.PokreniCarols();
    }

    private static void Gift(glavniEkran house)
    {
        house.prethodnaSoba = Rooms.PlayRoom;
        if (!WantsToPlay)
        {
            house.Refuse();
            return;
        }
        ToPiano(house, cancelWaiting: true);
    }

    /// <summary>The pet plays the piano, and the piano room opens once it has.</summary>
    public static void ToPiano(glavniEkran house) => ToPiano(house, cancelWaiting: false);

    private static void ToPiano(glavniEkran house, bool cancelWaiting)
    {
        house.StopSound();
        house.SkriptaMacka?.PremiumAnimacije(Idle);
        InterruptingAnimation(house, Piano);
        if (cancelWaiting) house.SkriptaMacka?.OtkaziCekanje();
        house.StartCoroutine(PianoLater(house));
    }

    private static IEnumerator PianoLater(glavniEkran house)
    {
        yield return new WaitForSeconds(PianoDelay);
        house.UkljuciSobu(Rooms.Piano);
    }

    private static void RockPaperScissors(glavniEkran house)
    {
        house.SkriptaMacka?.PremiumAnimacije(Idle);
        house.StopSound();
        if (!WantsToPlay)
        {
            house.Refuse();
            return;
        }
        house.Click();
        house.mozeKlik = false;
        house.StartCoroutine(RockPaperScissorsLater(house));
    }

    private static IEnumerator RockPaperScissorsLater(glavniEkran house)
    {
        yield return new WaitForSeconds(Delay);
        if (WantsToPlay)
        {
            Show(house.Leptir, false);
            house.UkljuciSobu(Rooms.RockPaperScissors);
        }
        else house.Refuse();
        house.mozeKlik = true;
    }

    private static void Yarn(glavniEkran house)
    {
        if (!WantsToPlay)
        {
            house.Refuse();
            return;
        }
        house.Click();
        house.StartCoroutine(Trick(house, Fart));
    }

    /// <summary>The toy plays for any pet, content or not: no click, no wish test.</summary>
    private static IEnumerator Trick(glavniEkran house, int animation)
    {
        yield return new WaitForSeconds(Delay);
        house.StopSound();
        InterruptingAnimation(house, animation);
    }

    /// <summary>Clears the butterfly, the kiss, the gift and the gift bubble off the pet, then plays animation n.</summary>
    private static void InterruptingAnimation(glavniEkran house, int animation)
    {
        Show(house.Leptir, false);
        Show(house.Poljubac, false);
        Show(house.poklonKutija, false);
        Show(At(house.SobeTutorijali, 12), false);
        house.StartCoroutine(AnimationLater(house, animation));
    }

    private static IEnumerator AnimationLater(glavniEkran house, int animation)
    {
        yield return new WaitForSeconds(AnimationDelay);
        house.SkriptaMacka?.PremiumAnimacije(animation);
    }

    private static void Chest(glavniEkran house)
    {
        house.StopSound();
        house.Click();
        Show(house.watchDijalog, true);
        var store = house.GameObject.World.Store;
        store.SetInt("numberOfVideos", store.GetInt("numberOfVideos") + 1);
    }
}
