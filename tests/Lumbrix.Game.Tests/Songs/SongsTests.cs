/*
 * Tests the songs room: which song plays and when the next one follows, the title, the drop-down
 * list, the pet's dances, and what happens without sound. Most tests start from Room(), whose
 * short tones let a whole round pass in seconds; those about the real carols or their lengths use
 * LightSongsRun directly. Opening the room starts song 1, and the round runs from 1 to 5 and back
 * to 1. Song 0 is outside that round and is played here by its button.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.shell.carols;
using Lumbrix.Game.Tests.Bedroom;

namespace Lumbrix.Game.Tests.Songs;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which matters because
/// these tests read and change static state such as PetFlags and AudioListener.Volume.
/// </summary>
[Collection(GameStatics.Name)]
public class SongsTests
{
    /// <summary>
    /// Scales of the list's arrow: the sign of y flips it, Down while the list is closed and Up
    /// while it is open.
    /// </summary>
    private static readonly Vector3 Down = new(2, 2, 2), Up = new(2, -2, 2);

    /// <summary>The songs room with short songs of known lengths: song i lasts 0.2 + 0.1·i seconds.</summary>
    private static LightSongsRun Room()
    {
        var run = new LightSongsRun();
        var g = run.Screen;
        // The clips are set before anything plays, so the players use them and not the synthesised
        // carols.
        for (int i = 0; i < g.Pesmica.Length; i++) g.Pesmica[i]!.Clip = Synth.Tone("kratka" + i, Waveform.Sine, 440, 0.2f + 0.1f * i, 0.3f);
        run.World.FindAny("PesmeKontrole")!.SetActive(true);
        return run;
    }

    /// <summary>
    /// Lowest index that is playing, or -1 when all are silent.
    /// </summary>
    private static int Playing(glavniEkran g) => Array.FindIndex(g.Pesmica, p => p!.IsPlaying);

    [Fact]
    public void Opening_plays_song_1_with_its_title_the_list_closed_and_a_first_dance()
    {
        var run = Room();
        var g = run.Screen;
        // Opens the list first, so that its closing by PokreniCarols can be seen.
        g.Songs.ToggleList();

        g.PokreniCarols();
        run.Frames(2);

        Assert.Equal(1, g.trenutnaPesma);
        Assert.Equal(1, Playing(g));
        Assert.Equal("Silent Night", g.ImePesme!.Text);
        Assert.True(g.MeniCarolsGore);
        Assert.Equal(Down, g.StrelicaPadajuci!.LocalScale);
        // The dance is drawn at random, so the expected number is worked out from the draw left in
        // randPesme.
        Assert.Equal(g.randPesme switch { 0 => 102, 1 => 100, _ => 101 }, run.Dance);
    }

    [Fact]
    public void Each_song_follows_the_last_after_its_length_and_half_a_second_and_after_the_sixth_comes_the_second()
    {
        var run = Room();
        var g = run.Screen;
        var order = new List<int>();
        var startedAt = new List<float>();
        g.PokreniCarols();
        // Eight seconds at 60 frames a second. Songs 1 to 5 last 0.3 to 0.7 s, each with a 0.5 s
        // pause, 5 s together; song 1 then returns at about 5 s and song 2 at about 5.8 s, well
        // inside the loop.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            // A song is noted on the frame where the current number first differs from the last
            // one noted; the empty list lets the opening song in.
            if (order.Count == 0 || order[^1] != g.trenutnaPesma)
            {
                order.Add(g.trenutnaPesma);
                startedAt.Add(Time.SinceStart);
            }
            run.Frames(1);
        }

        Assert.Equal([1, 2, 3, 4, 5, 1, 2], order.Take(7));
        // The gap depends on the song that has just ended: after song 1 it is 0.2 + 0.1 + 0.5 =
        // 0.8 s. One decimal of tolerance absorbs the rounding to whole frames.
        for (int i = 1; i < 6; i++)
            Assert.Equal(0.2f + 0.1f * order[i - 1] + 0.5f, startedAt[i] - startedAt[i - 1], 1);
        // By the lengths above the loop ends inside song 4, about 7.7 to 8.3 s, and not in a
        // pause, when nothing would be playing.
        Assert.Equal(g.trenutnaPesma, Playing(g));
    }

    [Fact]
    public void A_song_button_plays_its_song_stops_the_others_closes_the_list_and_changes_the_dance()
    {
        var run = Room();
        var g = run.Screen;
        g.PokreniCarols();
        run.Frames(2);
        g.Songs.ToggleList();
        int dance = run.Dance;

        g.PustiPesmu(0, false);
        run.Frames(1);

        Assert.Equal(0, Playing(g));
        Assert.Equal("Jingle Bells", g.ImePesme!.Text);
        Assert.True(g.MeniCarolsGore);
        Assert.NotEqual(dance, run.Dance);
        // Song 0, chosen by hand, is followed by song 1 as usual.
        run.Seconds(0.75);
        // Song 0 takes 0.2 s and the pause 0.5 s, so song 1 is due at 0.7 s, just before this
        // point.
        Assert.Equal(1, g.trenutnaPesma);
    }

    [Fact]
    public void The_song_already_playing_goes_on_from_where_it_is()
    {
        var run = Room();
        var g = run.Screen;
        // Five seconds of silence replace the short tones, so that the second tap falls in the
        // middle of the song.
        for (int i = 0; i < g.Pesmica.Length; i++) g.Pesmica[i]!.Clip = Synth.Silence("duga" + i, 5f);
        g.PokreniCarols();
        run.Seconds(1);
        float at = g.Pesmica[1]!.Time;

        g.PustiPesmu(1, false);
        run.Frames(1);

        // After a restart the position would be close to zero instead of a second or more.
        Assert.True(g.Pesmica[1]!.Time >= at);
        // The next song still comes 5.5 s after the first start, not after the second tap.
        run.Seconds(4.2);
        // About 5.2 s have passed since the first start, and 5.6 s after the next wait, either
        // side of the 5.5 s. A round restarted by the tap would change song only at about 6.5 s.
        Assert.Equal(1, g.trenutnaPesma);
        run.Seconds(0.4);
        Assert.Equal(2, g.trenutnaPesma);
    }

    [Fact]
    public void Two_dances_in_a_row_are_never_the_same_and_every_dance_comes()
    {
        var run = Room();
        var g = run.Screen;
        g.PokreniCarols();
        run.Frames(2);
        var dances = new List<int> { run.Dance };
        // With 300 draws among three dances, missing one by chance is next to impossible.
        for (int i = 0; i < 300; i++)
        {
            g.Igraj();
            dances.Add(run.Dance);
        }

        // Zipping the list with itself shifted by one pairs each dance with the one after it.
        Assert.All(dances.Zip(dances.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([100, 101, 102], dances.Distinct().Order());
    }

    [Fact]
    public void The_list_opens_and_closes_with_its_arrow_and_rows_that_can_be_tapped_only_when_open()
    {
        var run = Room();
        var g = run.Screen;
        run.Frames(2);
        // A row that GameObject.Find cannot reach stands here for one that cannot be tapped.
        Assert.Null(GameObject.Find("DugmePesma1"));

        g.Songs.ToggleList();
        run.Seconds(0.4);
        Assert.False(g.MeniCarolsGore);
        Assert.False(g.PadajuciAnim!.GetBool("JesteGore"));
        Assert.Equal(Up, g.StrelicaPadajuci!.LocalScale);
        // Rows are numbered from 1, while the songs themselves count from 0.
        Assert.All(Enumerable.Range(1, 6), i => Assert.NotNull(GameObject.Find("DugmePesma" + i)));
        Assert.Equal("We Wish You a Merry Christmas", GameObject.Find("DugmePesma4")!.Transform.Find("Naslov")!.GameObject.GetComponent<TextRenderer>()!.Text);

        g.Songs.ToggleList();
        run.Seconds(0.4);
        Assert.True(g.MeniCarolsGore);
        Assert.True(g.PadajuciAnim.GetBool("JesteGore"));
        Assert.Equal(Down, g.StrelicaPadajuci.LocalScale);
        Assert.Null(GameObject.Find("DugmePesma1"));
    }

    [Fact]
    public void Leaving_stops_the_round_of_songs_the_dance_and_the_list_and_clears_the_room_flag_a_little_later()
    {
        var run = Room();
        var g = run.Screen;
        PetFlags.MuzickaSoba = true;
        run.Pet.OtkaziCekanje();
        g.PokreniCarols();
        g.Songs.ToggleList();

        g.UgasiCarols();
        run.Frames(1);

        Assert.True(run.Pet.mozeanimacija2);
        Assert.True(g.MeniCarolsGore);
        Assert.Equal(1, run.Dance);
        // The flag outlives the leaving by a moment: still set after one frame, cleared within the
        // next 0.25 s.
        Assert.True(PetFlags.MuzickaSoba);
        run.Seconds(0.25);
        Assert.False(PetFlags.MuzickaSoba);
        // No next song and no late first dance.
        run.Seconds(2);
        // Song 1 and its pause take 0.8 s, so a round still running would have moved on during
        // these two seconds.
        Assert.Equal(1, g.trenutnaPesma);
        Assert.Equal(1, run.Dance);
        // The players fall silent with the room's objects.
        GameObject.Find("PesmeKontrole")!.SetActive(false);
        Assert.All(g.Pesmica, p => Assert.False(p!.IsPlaying));
    }

    [Fact]
    public void The_players_get_the_synthesised_carols_the_first_time_they_play()
    {
        var run = new LightSongsRun();
        var g = run.Screen;
        run.World.FindAny("PesmeKontrole")!.SetActive(true);
        Assert.All(g.Pesmica, p => Assert.Null(p!.Clip));

        g.PokreniCarols();

        // No frame runs in between, so the clip must be in place and playing when PokreniCarols
        // returns. It has to be the very object held by CarolSynth, not an equal copy.
        Assert.Same(CarolSynth.Songs[1], g.Pesmica[1]!.Clip);
        Assert.True(g.Pesmica[1]!.IsPlaying);
    }

    [Fact]
    public void Muted_no_song_is_made_and_the_round_keeps_each_songs_length()
    {
        var run = new LightSongsRun(launch: new LaunchSettings(MicrophonePreset.Absent, Mute: true));
        var g = run.Screen;
        run.World.FindAny("PesmeKontrole")!.SetActive(true);

        g.PokreniCarols();
        // This stops 0.3 s into the 0.5 s pause, where song 1 is still current; the further 0.4 s
        // below crosses its end. The length comes from the carol's notes, as there is no clip to
        // ask.
        run.Seconds(CarolSynth.Seconds(Carols.All[1]) + 0.3);

        Assert.Equal(1, g.trenutnaPesma);
        Assert.All(g.Pesmica, p => Assert.Null(p!.Clip));
        run.Seconds(0.4);
        Assert.Equal(2, g.trenutnaPesma);
        Assert.All(g.Pesmica, p => Assert.Null(p!.Clip));
    }

    [Fact]
    public void With_the_sound_switch_off_the_song_waits_and_once_it_is_on_it_is_heard_from_where_it_would_be()
    {
        // The switch is stored before the game starts, so the room comes up with the listener's
        // volume at zero.
        var run = new LightSongsRun(before: store => store.SetInt(glavniEkran.SoundKey, glavniEkran.SoundOffValue));
        var g = run.Screen;
        try
        {
            // A sound card plays the mix, so the songs are made in the background.
            run.World.Audio.ExternalOutput = true;
            run.World.FindAny("PesmeKontrole")!.SetActive(true);
            Assert.Equal(0f, AudioListener.Volume);

            g.PokreniCarols();
            // Game time at which the song would have begun; its position is measured against this
            // later.
            double opened = run.Now;
            run.Seconds(2);
            Assert.Null(g.Pesmica[1]!.Clip);
            Assert.False(g.Pesmica[1]!.IsPlaying);

            g.Sound.Toggle();
            // Making the clip takes real time while the game clock moves by frames, so the wait is
            // limited by a real clock. The frames run meanwhile give the game the chance to take
            // the finished clip.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (g.Pesmica[1]!.Clip == null && clock.Elapsed < TimeSpan.FromSeconds(20)) run.Frames(1);

            Assert.Same(CarolSynth.Songs[1], g.Pesmica[1]!.Clip);
            Assert.True(g.Pesmica[1]!.IsPlaying);
            // The position includes the two silent seconds and the frames spent waiting for the
            // clip, within 0.1 s.
            Assert.InRange(g.Pesmica[1]!.Time, run.Now - opened - 0.1, run.Now - opened + 0.1);
            Assert.Equal(1, g.trenutnaPesma);
        }
        finally
        {
            // Restored even when an assertion fails, because the static volume would otherwise
            // carry over into later tests.
            run.World.Audio.ExternalOutput = false;
            AudioListener.Volume = 1f;
        }
    }
}
