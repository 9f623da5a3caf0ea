using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class BackKeyTests
{
    private const int Nazad = 3;

    /// <summary>Sets the room and the screens the back key looks at, the previous room being the kitchen.</summary>
    private static HouseRun U(int soba, bool settings = false, bool dodatni = false, bool tryEkran = false, bool level = false,
        bool muzika = false, bool dress = false)
    {
        var run = new HouseRun();
        run.Ekran.UkljuciSobu(soba);
        run.Ekran.prethodnaSoba = Nazad;
        run.Ekran.TryEkranGame!.SetActive(tryEkran);
        run.Ekran.PumpEkranGame!.SetActive(tryEkran);
        PetFlags.AktivanSettingsEkran = settings;
        PetFlags.aktivnidodatniekrani = dodatni;
        FollowUpFlags.TryAktivan = tryEkran;
        LevelUpFlags.OtvorenLevel = level;
        PetFlags.MuzickaSoba = muzika;
        PetFlags.DaLiJeUDressUPSoba = dress;
        return run;
    }

    [Theory]
    // Settings open alone: closed by going back.
    [InlineData(0, true, false, false, false, false, false, Nazad)]
    // A screen over the settings: the settings row does not match; nothing below does either.
    [InlineData(0, true, true, false, false, false, false, 0)]
    // The carols room, the dress-up screens and room 7 go back.
    [InlineData(6, false, false, false, false, true, false, Nazad)]
    [InlineData(2, false, false, false, false, false, true, Nazad)]
    [InlineData(7, false, false, false, false, false, false, Nazad)]
    // The new-level screen stops the rows below it.
    [InlineData(7, false, false, false, true, true, true, 7)]
    // Settings come before everything else.
    [InlineData(7, true, false, false, true, true, true, Nazad)]
    // Nothing open: any other room goes back to the play room.
    [InlineData(8, false, false, false, false, false, false, 0)]
    [InlineData(1, false, false, false, false, false, false, 0)]
    [InlineData(3, false, false, false, false, false, false, 0)]
    public void The_first_matching_row_acts(int soba, bool settings, bool dodatni, bool tryEkran, bool level, bool muzika, bool dress, int posle)
    {
        var run = U(soba, settings, dodatni, tryEkran, level, muzika, dress);
        run.Run("key Back\nframes 2");
        Assert.Equal(posle, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void The_follow_up_screen_is_closed_before_anything_below_and_the_room_stays()
    {
        var run = U(7, tryEkran: true, muzika: true);
        run.Run("key Back\nframes 2");
        Assert.False(run.Shown(run.Ekran.TryEkranGame));
        Assert.False(run.Shown(run.Ekran.PumpEkranGame));
        Assert.Equal(7, run.Ekran.trenutnaSoba);
    }

    [Fact]
    public void In_the_play_room_with_nothing_open_the_back_key_leaves_the_game()
    {
        var run = U(0);
        run.Run("key Back\nframes 2");
        Assert.True(run.World.QuitRequested);
        Assert.Equal("sadsadasdsad", run.World.Store.GetString("tutorijal"));
    }

    [Fact]
    public void One_press_does_one_thing_however_many_frames_it_is_held()
    {
        var run = U(6, muzika: true);
        run.Ekran.prethodnaSoba = 1;
        run.Run("key Back\nframes 2");
        Assert.Equal(1, run.Ekran.trenutnaSoba);
        Assert.False(run.World.QuitRequested);
    }

    [Fact]
    public void The_back_key_waits_while_the_screen_takes_no_input()
    {
        var run = U(7);
        run.Ekran.mozeKlik = false;
        run.Run("key Back\nframes 2");
        Assert.Equal(7, run.Ekran.trenutnaSoba);
    }
}
