/*
 * Plays the piano room through simulated fingers and computer keys and checks which keys light,
 * which notes sound and how the room opens and closes. Opened starts a house and enters the room
 * by its gift button; the tests then press keys, run a few frames so that the piano can react, and
 * read its state through Lit and Sounds. Keys are numbered from 1 while the piano's arrays start
 * at 0, so the helpers convert between the two. Fingers go straight to the input by pointer
 * number, and other steps are written as scripts.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Piano;

/// <summary>The piano room played with fingers, the mouse and the computer keyboard, as a player plays it.</summary>
[Collection(GameStatics.Name)]
public class PianoTests
{
    private static HouseRun Opened(LaunchSettings? launch = null)
    {
        var run = new HouseRun(launch: launch);
        run.Run("tap PoklonDugme\nwait 4");
        Assert.Equal(Rooms.Piano, run.House.trenutnaSoba);
        return run;
    }

    private static SviranjeSoba Piano(HouseRun run) => run.Obj(SviranjeSoba.ObjectName).GetComponent<SviranjeSoba>()!;

    /// <summary>
    /// The camera's point goes to the pointer input as it is. Script steps count y from the top
    /// instead, so this result would need its y flipped before use in one.
    /// </summary>
    private static Vector2 On(HouseRun run, int key)
    {
        var p = run.House.HudCamera!.WorldToScreenPoint(run.Obj("Nota" + key).Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Slot k - 1 belongs to key k, so an active object in slot 2 is reported as key 3. The result
    /// is in ascending order, and the expected lists must be too.
    /// </summary>
    private static int[] Lit(SviranjeSoba piano) => Enumerable.Range(1, piano.NoteAktivne.Length).Where(k => piano.NoteAktivne[k - 1]!.ActiveSelf).ToArray();

    private static bool Sounds(SviranjeSoba piano, int key) => piano.Note[key - 1]!.IsPlaying;

    /// <summary>A muted run is never heard, so its notes are never made: the keys still light, nothing waits for a sound.</summary>
    [Fact]
    public void Muted_the_piano_makes_no_notes_and_still_plays_its_keys()
    {
        var run = Opened(new LaunchSettings(MicrophonePreset.Absent, Mute: true));
        var piano = Piano(run);
        run.World.Input.PointerDown(1, On(run, 3));
        run.Frames(2);
        Assert.Equal([3], Lit(piano));
        // The sound sources themselves still exist when muted; what is missing is the clip in
        // each.
        Assert.All(piano.Note, n => Assert.Null(n!.Clip));
        run.World.Input.PointerUp(1, On(run, 3));
        run.Frames(2);
        Assert.Empty(Lit(piano));
    }

    [Fact]
    public void Ten_fingers_on_ten_keys_light_and_sound_them_all_and_lifting_one_releases_only_its_key()
    {
        var run = Opened();
        var piano = Piano(run);
        // Finger f holds keys[f], so finger 3 holds key 4. That key's array slot is also 3, which
        // is why pomNote[3], indexed by finger, and NoteNeaktivne[3], indexed by key, both
        // describe it below.
        int[] keys = [1, 2, 3, 4, 5, 6, 8, 10, 12, 13];
        for (int f = 0; f < keys.Length; f++) run.World.Input.PointerDown(f, On(run, keys[f]));
        run.Frames(1);
        Assert.Equal(keys, Lit(piano));
        Assert.All(keys, k => Assert.True(Sounds(piano, k), $"key {k}"));
        Assert.All(Enumerable.Range(0, 10), f => Assert.Equal(keys[f], piano.pomNote[f]));

        run.World.Input.PointerUp(3);
        run.Frames(3);
        Assert.Equal(keys.Where(k => k != 4), Lit(piano));
        Assert.Equal(-1, piano.pomNote[3]);
        Assert.True(run.Shown(piano.NoteNeaktivne[3]));

        // Finger 3 is lifted a second time here, which must change nothing. Afterwards each touch
        // slot has to be back at its free value, -2.
        for (int f = 0; f < keys.Length; f++) run.World.Input.PointerUp(f);
        run.Frames(3);
        Assert.Empty(Lit(piano));
        Assert.All(piano.pomTouches, t => Assert.Equal(-2, t));
    }

    [Fact]
    public void Sliding_to_the_next_key_plays_it_once_and_shows_the_first_up_while_its_note_rings_on()
    {
        var run = Opened();
        var piano = Piano(run);
        run.World.Input.PointerDown(0, On(run, 1));
        run.Frames(3);
        run.World.Input.PointerMove(0, On(run, 3));
        run.Frames(1);
        // The light follows the finger at once, but the note it left is not cut off, so two notes
        // sound with one key lit.
        Assert.Equal([3], Lit(piano));
        Assert.True(Sounds(piano, 1), "the first note rings on");
        Assert.True(Sounds(piano, 3));
        float started = piano.Note[2]!.Time;

        // Moving on within the same key does not strike it again.
        run.World.Input.PointerMove(0, On(run, 3) + new Vector2(3, -6));
        run.Frames(6);
        Assert.True(piano.Note[2]!.Time > started + 0.05f);
        run.World.Input.PointerUp(0);
        run.Frames(3);
        Assert.Empty(Lit(piano));
    }

    [Fact]
    public void The_computer_keyboard_plays_chords_each_key_held_its_own_finger_and_shows_its_letter()
    {
        var run = Opened();
        var piano = Piano(run);
        Assert.Equal("A", run.Obj("Nota1").Transform.Find("Slovo")!.GameObject.GetComponent<TextRenderer>()!.Text);
        Assert.Equal("W", run.Obj("Nota2").Transform.Find("Slovo")!.GameObject.GetComponent<TextRenderer>()!.Text);

        // C, E and G together, then the E lifted.
        run.Run("keydown A\nkeydown D\nkeydown G");
        // Keys are numbered by semitone with the black ones included, so C, E and G are 1, 5 and
        // 8, and the black key on Y is 9.
        Assert.Equal([1, 5, 8], Lit(piano));
        Assert.All([1, 5, 8], k => Assert.True(Sounds(piano, k)));
        run.Run("keyup D\nframes 2");
        Assert.Equal([1, 8], Lit(piano));
        run.Run("keyup A\nkeyup G\nframes 2");
        Assert.Empty(Lit(piano));

        // A black key, from the row above.
        run.Run("key Y\nframes 1");
        Assert.True(Sounds(piano, 9));
    }

    [Fact]
    public void The_figure_plays_only_while_notes_sound_and_sparks_fly_from_both_sides()
    {
        var run = Opened();
        var piano = Piano(run);
        // The figure is already in its playing pose and is held still by a speed of 0, so silence
        // shows in the speed and not in the pose.
        Assert.Equal(0f, piano.KucheAnim!.Speed);
        Assert.Equal(SviranjeSoba.PlayingPose, piano.KucheAnim.GetInteger("MackaAnimacija"));
        run.Run("key F\nframes 1");
        Assert.Equal(1f, piano.KucheAnim.Speed);
        Assert.True(piano.parLevo!.AliveCount > 0 && piano.parDesno!.AliveCount > 0);
        // About 0.3 s after F the figure still moves, because G came 0.15 s ago. It stops by about
        // 0.25 s after G, so each new note extends the movement.
        run.Run("wait 0.15\nkey G\nwait 0.15");
        Assert.Equal(1f, piano.KucheAnim.Speed);
        run.Run("wait 0.1");
        Assert.Equal(0f, piano.KucheAnim.Speed);
    }

    [Theory]
    [InlineData("tap CloseSviranjeDuggme\nwait 0.2")]
    [InlineData("key Back\nwait 0.2")]
    public void Closing_gives_back_the_pet_and_the_house_and_the_keys_play_no_more(string close)
    {
        var run = Opened();
        var piano = Piano(run);
        Assert.False(run.Shown(KontrolaMacke.ObjectName));
        Assert.False(run.Shown("DugmiciGlavni"));
        run.Run(close);
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        Assert.True(run.Shown(KontrolaMacke.ObjectName));
        Assert.True(run.Shown("DugmeKuhinja"));
        Assert.True(run.Pet.mozeanimacija2);
        // No note was played, so the speed was 0 while the room was open; closing must set it back
        // to 1.
        Assert.Equal(1f, piano.KucheAnim!.Speed);
        // The tap that closed the piano does not reach the gift under it, which would open the piano again.
        run.Run("wait 4");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        run.Run("key A\nframes 2");
        Assert.Equal(0, run.World.Input.TouchCount);
    }

    /// <summary>
    /// A window of 600 by 960 is 600 / 540 = 1.1111 times the base width at the same height. The
    /// 1920 by 1080 row gives 1.2, far below its width ratio of 3.56. The last argument compares to
    /// three decimals.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(540, 1170, 1f)]
    [InlineData(600, 960, 1.1111f)]
    [InlineData(1920, 1080, 1.2f)]
    public void The_keyboard_grows_with_a_wider_window_and_keeps_its_size_in_a_taller_one(int width, int height, float scale) =>
        Assert.Equal(scale, SviranjeSoba.KeyboardScale(width, height), 3);
}
