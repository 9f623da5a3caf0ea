using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.shell.carols;

namespace Lumbrix.Game.shell;

/// <summary>
/// The songs room: the six carols play one after another while the pet dances, the drop-down
/// list picks one, and leaving stops the timers (the players fall silent with the room). The
/// songs are made the first time one plays where it can be heard: at once without a sound card
/// (headless runs), in the background with one, and not while the game's sound switch is off or
/// at all when muted. A song whose clip is not there yet keeps its time all the same: it follows
/// on after its own length, and once its clip comes it is heard from where it would be by then.
/// </summary>
internal sealed class CarolsPlayer(glavniEkran house)
{
    private const string DanceParameter = "MackaAnimacija";
    private const int FirstDance = 100;
    private const float GapBetweenSongs = 0.5f;
    private const float LeaveDelay = 0.4f;
    private static readonly Vector3 ArrowClosed = new(2f, 2f, 2f);
    private static readonly Vector3 ArrowOpen = new(2f, -2f, 2f);

    private Coroutine? nextSong;
    private Coroutine? firstDance;
    private Coroutine? pendingClip;
    private TextFile? titles;
    private string titlesLanguage = "";

    /// <summary>The songs room's rows of the action table: its back button, the list's two openers and the six songs.</summary>
    public static void Register(glavniEkran house)
    {
        var actions = house.Actions;
        var songs = house.Songs;
        actions.Register(SongsRoomBuilder.Back, () =>
        {
            house.Click();
            house.StartCoroutine(songs.LeaveLater());
        });
        actions.Register(SongsRoomBuilder.Arrow, songs.ToggleList);
        actions.Register(SongsRoomBuilder.TitleBar, () =>
        {
            Behaviour.SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", glavniEkran.SongListSound);
            house.Click();
            songs.ToggleList();
        });
        for (int i = 0; i < 6; i++)
        {
            int song = i;
            actions.Register(SongsRoomBuilder.SongButtonPrefix + (i + 1), () =>
            {
                house.Click();
                house.PustiPesmu(song, false);
            });
        }
    }

    /// <summary>The list is open over the songs room.</summary>
    public bool ListOpen => !house.MeniCarolsGore;

    public void Open()
    {
        CloseList();
        house.trenutnaPesma = -1;
        house.StopCoroutine(firstDance);
        firstDance = house.StartCoroutine(FirstDanceLater());
        Play(1, true);
    }

    public void Play(int s, bool opening)
    {
        var players = house.Pesmica;
        if ((uint)s >= (uint)players.Length) return;
        if (s != house.trenutnaPesma)
        {
            if (house.ImePesme != null) house.ImePesme.Text = SongTitle(s);
            house.StopCoroutine(nextSong);
            house.StopCoroutine(pendingClip);
            pendingClip = null;
            house.trenutnaPesma = s;
            for (int i = 0; i < players.Length; i++)
                if (i != s) players[i]?.Stop();
            var player = players[s];
            if (player != null)
            {
                float length = player.Clip?.Length ?? CarolSynth.Seconds(Carols.All[s]);
                if (player.Clip != null) player.Play();
                else if (!Muted && !GiveClip(player, s, Time.SinceStart)) pendingClip = house.StartCoroutine(ClipWhenHeard(player, s, Time.SinceStart));
                nextSong = house.StartCoroutine(NextSong(length));
            }
        }
        if (!opening) Dance();
        CloseList();
    }

    public void Dance()
    {
        int r = Rng.Range(0, 2);
        house.randPesme = r;
        // The dance actually shown is remembered, so the next draw is compared against it.
        house.kojaAnimPesme = r == house.kojaAnimPesme ? (r + 1) % 3 : r;
        house.MackaAnim?.SetInteger(DanceParameter, FirstDance + house.kojaAnimPesme);
    }

    /// <summary>"ColCarrols" and "DugggmePesmaAktivna": opens the closed list, closes the open one.</summary>
    public void ToggleList()
    {
        if (ListOpen) CloseList();
        else
        {
            house.MeniCarolsGore = false;
            house.PadajuciAnim?.SetBool(SongsRoomBuilder.ListClosedParameter, false);
            if (house.StrelicaPadajuci != null) house.StrelicaPadajuci.LocalScale = ArrowOpen;
        }
    }

    public void Close()
    {
        house.SkriptaMacka?.OmoguciKlik2();
        house.StopCoroutine(nextSong);
        nextSong = null;
        house.StopCoroutine(firstDance);
        firstDance = null;
        house.StopCoroutine(pendingClip);
        pendingClip = null;
        CloseList();
        house.MackaAnim?.SetInteger(DanceParameter, 1);
        house.StartCoroutine(LeftSongsRoomLater());
    }

    /// <summary>Back to the room the songs were opened from, and the songs stop.</summary>
    public void Leave()
    {
        house.UkljuciSobu(house.prethodnaSoba);
        house.UgasiCarols();
    }

    public void CloseList()
    {
        house.MeniCarolsGore = true;
        house.PadajuciAnim?.SetBool(SongsRoomBuilder.ListClosedParameter, true);
        if (house.StrelicaPadajuci != null) house.StrelicaPadajuci.LocalScale = ArrowClosed;
    }

    private bool Muted => house.GameObject.World.Services.Get<LaunchSettings>()?.Mute == true;

    /// <summary>
    /// Gives the player its song and plays it from where it would be had it started at
    /// <paramref name="startedAt"/>, once sound can be heard and the songs are made; false until then.
    /// </summary>
    private bool GiveClip(AudioSource player, int s, float startedAt)
    {
        if (AudioListener.Volume <= 0f) return false;
        if (house.GameObject.World.Audio.ExternalOutput)
        {
            CarolSynth.Prepare();
            if (!CarolSynth.IsReady) return false;
        }
        player.Clip = CarolSynth.Songs[s];
        float into = Time.SinceStart - startedAt;
        if (into > 0) player.Time = into;
        player.Play();
        return true;
    }

    private IEnumerator ClipWhenHeard(AudioSource player, int s, float startedAt)
    {
        while (!GiveClip(player, s, startedAt)) yield return null;
        pendingClip = null;
    }

    private IEnumerator LeaveLater()
    {
        yield return new WaitForSeconds(LeaveDelay);
        Leave();
    }

    private string SongTitle(int s)
    {
        string language = TextFile.CurrentLanguage();
        if (titles == null || titlesLanguage != language)
        {
            titles = TextFile.Load("Lokalizacija/", language);
            titlesLanguage = language;
        }
        var entries = house.brojkeZaPesme;
        return (uint)s < (uint)entries.Length ? titles?[entries[s]]?.Text ?? "" : "";
    }

    private IEnumerator FirstDanceLater()
    {
        yield return new WaitForSeconds(0.01f);
        firstDance = null;
        int r = Rng.Range(0, 2);
        house.randPesme = r;
        house.kojaAnimPesme = r switch { 0 => 2, 1 => 0, _ => 1 };
        house.MackaAnim?.SetInteger(DanceParameter, FirstDance + house.kojaAnimPesme);
    }

    private IEnumerator NextSong(float length)
    {
        yield return new WaitForSeconds(length + GapBetweenSongs);
        nextSong = null;
        // Song 0 is only ever chosen from the list: after the last song the round starts again at song 1.
        house.PustiPesmu(house.trenutnaPesma >= house.Pesmica.Length - 1 ? 1 : house.trenutnaPesma + 1, false);
    }

    private static IEnumerator LeftSongsRoomLater()
    {
        yield return new WaitForSeconds(0.2f);
        PetFlags.MuzickaSoba = false;
    }
}
