/*
 * Checks what the play room does by itself inside a running house: asking the hub for the video
 * chest, showing and hiding that chest, wiggling the mini-game button and marking the songs room.
 * The timed tests step one frame at a time and compare the state before and after each frame,
 * which dates an event to the frame it happened in. The others tap through the rooms by script.
 */
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.PlayRoom;

/// <summary>The play room's own life: the video chest the hub reports, the mini-game button's wiggle, and the songs room's flag.</summary>
[Collection(GameStatics.Name)]
public class PlayRoomTests
{
    /// <summary>Only a later start with the tutorial done asks the hub, at 1, 2 and 5 s after the play room opens, and again each time it opens.</summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    public void The_play_room_asks_for_the_video_chest_three_times_on_a_later_start_after_the_tutorial(bool tutorialDone, int earlierStarts, int asks)
    {
        var run = new HouseRun(tutorialDone, store: s => s.SetInt("rate", earlierStarts));
        var hub = MessageRecorder.On("Komunikacija", "ProveriVideokovceg");
        // The kitchen comes first so that the play room is really opened again, which gives the
        // asks a known starting time.
        run.House.UkljuciSobu(Rooms.Kitchen);
        run.Frames(1);
        run.House.UkljuciSobu(Rooms.PlayRoom);
        double opened = run.Now;
        var times = new List<double>();
        // Six seconds at 60 frames each reach past the last ask, at 5 s. Rounding to a tenth below
        // absorbs the frame or so of delay.
        for (int i = 0; i < 6 * 60; i++)
        {
            int before = hub.Count("ProveriVideokovceg");
            run.Frames(1);
            if (hub.Count("ProveriVideokovceg") > before) times.Add(run.Now - opened);
        }
        Assert.Equal(asks, times.Count);
        if (asks > 0) Assert.Equal([1.0, 2.0, 5.0], times.Select(t => Math.Round(t, 1)));
    }

    [Fact]
    public void The_hubs_report_shows_the_chest_and_leaving_the_room_puts_it_away()
    {
        var run = new HouseRun();
        run.Hub.ProverioReklame("ima");
        Assert.True(run.Shown("KovcegDuggme"));
        run.Run("tap KovcegDuggme\nframes 2");
        Assert.Equal(1, run.Store.GetInt("numberOfVideos"));
        Assert.True(run.Shown("WatchVideoDijalog"));
        run.Run("tap WatchVideoCloseDuggme\nframes 1");
        run.Hub.ProverioReklame("nema");
        Assert.False(run.Shown("KovcegDuggme"));

        run.Hub.ProverioReklame("ima");
        // The chest must still be gone after coming back, so leaving drops the hub's report and
        // does not merely hide the chest along with the room.
        run.Run("tap DugmeKuhinja\nframes 1\ntap DugmeSobaIgra\nframes 1");
        Assert.False(run.Shown("KovcegDuggme"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mini_game_button_wiggles_every_8_s_while_the_pet_wants_to_play(bool content)
    {
        var run = new HouseRun(wantsToPlay: content);
        var wiggle = run.Obj("MoreGamesDugme").GetComponent<ButtonWiggle>()!;
        var seen = new List<int>();
        // 17 s covers the wiggles at 8 and 16 s and ends before a third at 24 s. A wiggle is noted
        // on the frame it starts, not on each frame it lasts.
        for (int i = 0; i < 17 * 60; i++)
        {
            bool was = wiggle.Playing;
            run.Frames(1);
            if (wiggle.Playing && !was) seen.Add((int)Math.Round(run.Now));
        }
        Assert.Equal(content ? [8, 16] : [], seen);
    }

    [Fact]
    public void The_songs_room_is_marked_open_while_it_shows()
    {
        var run = new HouseRun();
        run.Run("tap PlayMusicDugme\nwait 0.6");
        Assert.True(PetFlags.MuzickaSoba);
        run.Run("tap DugmeBackCarols\nwait 0.6");
        Assert.False(PetFlags.MuzickaSoba);
    }
}
