using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class BackKeyTests
{
    private const int PreviousRoom = 3;

    /// <summary>Sets the room and the screens the back key looks at, the previous room being the kitchen.</summary>
    private static HouseRun InRoom(int room, bool settings = false, bool extraScreen = false, bool followUp = false, bool level = false,
        bool songsRoom = false, bool dress = false)
    {
        var run = new HouseRun();
        run.House.UkljuciSobu(room);
        run.House.prethodnaSoba = PreviousRoom;
        run.House.TryEkranGame!.SetActive(followUp);
        run.House.PumpEkranGame!.SetActive(followUp);
        PetFlags.AktivanSettingsEkran = settings;
        PetFlags.aktivnidodatniekrani = extraScreen;
        FollowUpFlags.TryAktivan = followUp;
        LevelUpFlags.OtvorenLevel = level;
        PetFlags.MuzickaSoba = songsRoom;
        PetFlags.DaLiJeUDressUPSoba = dress;
        return run;
    }

    [Theory]
    // Settings open alone: closed by going back.
    [InlineData(0, true, false, false, false, false, false, PreviousRoom)]
    // A screen over the settings: the settings row does not match; nothing below does either.
    [InlineData(0, true, true, false, false, false, false, 0)]
    // The carols room, the dress-up screens and room 7 go back.
    [InlineData(6, false, false, false, false, true, false, PreviousRoom)]
    [InlineData(2, false, false, false, false, false, true, PreviousRoom)]
    [InlineData(7, false, false, false, false, false, false, PreviousRoom)]
    // The new-level screen stops the rows below it.
    [InlineData(7, false, false, false, true, true, true, 7)]
    // Settings come before everything else.
    [InlineData(7, true, false, false, true, true, true, PreviousRoom)]
    // The piano goes back to the room it was opened from.
    [InlineData(8, false, false, false, false, false, false, PreviousRoom)]
    // Nothing open: any other room goes back to the play room.
    [InlineData(1, false, false, false, false, false, false, 0)]
    [InlineData(3, false, false, false, false, false, false, 0)]
    public void The_first_matching_row_acts(int room, bool settings, bool extraScreen, bool followUp, bool level, bool songsRoom, bool dress, int delay)
    {
        var run = InRoom(room, settings, extraScreen, followUp, level, songsRoom, dress);
        run.Run("key Back\nframes 2");
        Assert.Equal(delay, run.House.trenutnaSoba);
    }

    [Fact]
    public void The_follow_up_screen_is_closed_before_anything_below_and_the_room_stays()
    {
        var run = InRoom(7, followUp: true, songsRoom: true);
        run.Run("key Back\nframes 2");
        Assert.False(run.Shown(run.House.TryEkranGame));
        Assert.False(run.Shown(run.House.PumpEkranGame));
        Assert.Equal(7, run.House.trenutnaSoba);
    }

    [Fact]
    public void In_the_play_room_with_nothing_open_the_back_key_leaves_the_game_once_the_player_says_yes()
    {
        var run = InRoom(0);
        run.Run("key Back\nframes 2\ntap QuitYes\nframes 2");
        Assert.True(run.World.QuitRequested);
        Assert.Equal("sadsadasdsad", run.World.Store.GetString("tutorijal"));
    }

    [Fact]
    public void One_press_does_one_thing_however_many_frames_it_is_held()
    {
        var run = InRoom(6, songsRoom: true);
        run.House.prethodnaSoba = 1;
        run.Run("key Back\nframes 2");
        Assert.Equal(1, run.House.trenutnaSoba);
        Assert.False(run.World.QuitRequested);
    }

    [Fact]
    public void The_back_key_waits_while_the_screen_takes_no_input()
    {
        var run = InRoom(7);
        run.House.mozeKlik = false;
        run.Run("key Back\nframes 2");
        Assert.Equal(7, run.House.trenutnaSoba);
    }
}
