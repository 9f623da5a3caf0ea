using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.BackKey;

/// <summary>
/// Every room and everything that opens over the house today, reached by the player's own taps:
/// one press of the back key does exactly one thing, and only the play room with nothing open asks
/// whether to leave.
/// </summary>
[Collection(GameStatics.Name)]
public class BackKeyWalkTests
{
    /// <summary>One press; the game is not left and is not about to be.</summary>
    private static HouseRun Back(HouseRun run)
    {
        run.Run("key Back\nframes 2");
        Assert.False(run.World.QuitRequested);
        Assert.False(run.Shown(QuitQuestion.ObjectName));
        return run;
    }

    /// <summary>A room reached by its buttons goes back where its own back button goes: a screen over a room to that room, any other room to the play room.</summary>
    [Theory]
    [InlineData("tap DugmeSpavacaSoba", 1, 0)]
    [InlineData("tap DugmeDressUp", 2, 0)]
    [InlineData("tap DugmeKuhinja", 3, 0)]
    [InlineData("tap DugmeKupatilo", 4, 0)]
    [InlineData("tap PlayMusicDugme\nwait 0.5", 6, 0)]
    [InlineData("tap PoljubacDugme\nwait 0.5", 7, 0)]
    [InlineData("tap PoklonDugme\nwait 4", 8, 0)]
    [InlineData("tap DugmeDress1\nwait 0.5", 9, 0)]
    [InlineData("tap DugmeKupatilo\nframes 1\ntap DugmeDress3\nwait 0.5", 10, 4)]
    [InlineData("tap DugmeKuhinja\nframes 1\ntap DugmeDress4\nwait 0.5", 11, 3)]
    [InlineData("tap DugmeSpavacaSoba\nframes 1\ntap DugmeDress2\nwait 0.5", 12, 1)]
    public void Back_from_a_room_goes_back_one_step_and_never_leaves(string reach, int room, int after)
    {
        var run = new HouseRun();
        run.Run(reach + "\nframes 1");
        Assert.Equal(room, run.House.trenutnaSoba);

        Back(run);
        Assert.Equal(after, run.House.trenutnaSoba);
        if (room == 6) Assert.False(run.Shown(SongsRoomBuilder.Back));
    }

    [Fact]
    public void The_open_song_list_closes_first_and_the_songs_room_with_the_next_press()
    {
        var run = new HouseRun().Run("tap PlayMusicDugme\nwait 0.5\ntap ColCarrols\nframes 1");
        Assert.False(run.House.MeniCarolsGore);

        Back(run);
        Assert.True(run.House.MeniCarolsGore);
        Assert.Equal(6, run.House.trenutnaSoba);

        Back(run);
        Assert.Equal(0, run.House.trenutnaSoba);
    }

    [Fact]
    public void The_sleep_panel_closes_first_and_the_pet_sleeps_on_until_the_bedroom_is_left()
    {
        var run = new HouseRun(store: s => s.SetString("AskNotif", "aaa"));
        run.Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nwait 0.5");
        Assert.True(run.Shown(run.House.nativeAdGame));

        Back(run);
        Assert.False(run.Shown(run.House.nativeAdGame));
        Assert.Equal(1, run.House.trenutnaSoba);
        Assert.True(PetFlags.DaliSpava);

        Back(run);
        Assert.Equal(0, run.House.trenutnaSoba);
        Assert.False(PetFlags.DaliSpava);
    }

    [Fact]
    public void The_reminder_question_is_declined_and_the_bedroom_stays()
    {
        var run = new HouseRun().Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nframes 1");
        Assert.True(run.Shown(ReminderQuestion.ObjectName));

        Back(run);
        Assert.False(run.Shown(ReminderQuestion.ObjectName));
        Assert.Equal(ReminderQuestion.Declined, run.World.Store.GetString(ReminderQuestion.Key));
        Assert.Equal(1, run.House.trenutnaSoba);
    }

    /// <summary>The rate prompt on the fourth start and the volume prompt on a start without a microphone close on the back key, over the play room.</summary>
    [Theory]
    [InlineData(3, 2, "RateEkran")]
    [InlineData(1, 1, "PumpEkranGame")]
    public void A_start_prompt_closes_and_the_play_room_stays(int storedRate, int volumeEkran, string prompt)
    {
        var run = new HouseRun(store: s =>
        {
            s.SetInt("rate", storedRate);
            s.SetInt("volumeEkran", volumeEkran);
        });
        Assert.True(run.Shown(prompt));

        Back(run);
        Assert.False(run.Shown(prompt));
        Assert.Equal(0, run.House.trenutnaSoba);

        run.Run("key Back\nframes 2");
        Assert.True(run.Shown(QuitQuestion.ObjectName));
    }

    [Fact]
    /// <summary>The cover takes the back key and keeps the house under it; the microphone prompt that stays over the cover is answered first ("don't allow").</summary>
    public void The_loading_cover_and_the_microphone_prompt_keep_the_game()
    {
        var cover = new GameRun().ConsentAnsweredBefore().Begin();
        cover.Until(r => r.Shown(LoaderMainScene.ContinueButton), what: "the continue button");
        cover.Run("key Back\nframes 2");
        Assert.False(cover.World.QuitRequested);
        Assert.True(cover.Shown(LoaderMainScene.ContinueButton));
        Assert.False(cover.Shown(QuitQuestion.ObjectName));

        var explained = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin();
        explained.Run("key Back\nframes 2");
        Assert.False(explained.World.QuitRequested);
        Assert.Equal(GameScenes.First, explained.World.Scenes.ActiveScene);

        var microphone = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin().Run("tap OKDdduggme\nwait 0.2");
        Assert.True(microphone.Shown(MicrophonePrompt.ObjectName));
        microphone.Run("key Back\nwait 0.5");
        Assert.False(microphone.World.QuitRequested);
        Assert.False(microphone.Shown(MicrophonePrompt.ObjectName));
        Assert.Equal("denied", microphone.Store.GetString(DesktopMicrophonePermission.Key));
        Assert.True(microphone.Shown(LoaderMainScene.ContinueButton));
    }

    [Fact]
    public void From_the_play_room_back_asks_no_and_back_stay_and_yes_or_enter_leave()
    {
        var run = new HouseRun();
        run.Run("key Back\nframes 2");
        Assert.True(run.Shown(QuitQuestion.ObjectName));
        Assert.False(run.World.QuitRequested);

        // The back key answers No, and the house takes no tap while the question is up.
        run.Run("tap DugmeKuhinja\nframes 2");
        Assert.Equal(0, run.House.trenutnaSoba);
        Back(run);
        Assert.Equal(0, run.House.trenutnaSoba);

        run.Run($"key Back\nframes 2\ntap {QuitQuestion.NoButton}\nframes 2");
        Assert.False(run.Shown(QuitQuestion.ObjectName));
        Assert.False(run.World.QuitRequested);

        run.Run("key Back\nframes 2\nkey Enter\nframes 2");
        Assert.True(run.World.QuitRequested);
        Assert.Equal("sadsadasdsad", run.World.Store.GetString("tutorijal"));

        var yes = new HouseRun().Run($"key Back\nframes 2\ntap {QuitQuestion.YesButton}\nframes 2");
        Assert.True(yes.World.QuitRequested);
    }

    /// <summary>A full-screen advert over the house closes first, in the play room as in any other room.</summary>
    [Theory]
    [InlineData("frames 1", 0)]
    [InlineData("tap DugmeKuhinja", 3)]
    public void A_full_screen_advert_closes_first(string reach, int room)
    {
        var run = new HouseRun().Run(reach + "\nframes 1");
        Behaviour.SendMessage("Komunikacija", "ChartboostPrikazan", "");
        Assert.True(HubFlags.Chartboost);

        Back(run);
        Assert.False(HubFlags.Chartboost);
        Assert.Equal(room, run.House.trenutnaSoba);
    }
}
