using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using static Lumbrix.Game.Tests.Leaving.LeavingRun;

namespace Lumbrix.Game.Tests.Leaving;

/// <summary>A player who closes the game and starts it again finds the pet as it was left, aged by the time away.</summary>
[Collection(GameStatics.Name)]
public class RestartTests
{
    /// <summary>What a returning player's last session left: a tired, clean pet, the tutorial long done.</summary>
    private static MemoryKeyValueStore LeftTired(DateTimeOffset at)
    {
        var store = new MemoryKeyValueStore();
        Tests.Needs.NeedsRun.Stored(sleep: 5, play: 40, food: 60, cleanliness: 70, stamps: at, dressing: 40)(store);
        store.SetString("PrviPut", "sad");
        store.SetInt("rate", 4);
        store.SetString("tutorijal", "sadsadasdsad");
        return store;
    }

    [Fact]
    public void A_restart_30_s_later_keeps_a_tired_pet_tired_and_so_does_a_return_from_a_mini_game()
    {
        var store = LeftTired(Morning);

        var first = IntoTheHouse(store, Morning.AddSeconds(30));
        Assert.Equal((5, 40, 40, 60, 70), Stored(store));
        Assert.Equal("5%", NeedsOf(first).energijaSpavacaSobaText!.Text);
        Assert.True(PetFlags.SpavaJojSe);
        var closed = CloseTheWindow(first);

        var second = IntoTheHouse(store, closed.AddSeconds(30));
        Assert.Equal((5, 40, 40, 60, 70), Stored(store));

        // A mini-game ends by loading the house again, which starts the needs model afresh.
        OverlayFlags.izIgrica = true;
        second.World.Scenes.LoadScene(1);
        second.Run("wait 1");
        Assert.Equal((5, 40, 40, 60, 70), Stored(store));
        Assert.Equal("5%", NeedsOf(second).energijaSpavacaSobaText!.Text);
    }

    [Fact]
    public void Only_the_first_run_of_a_new_install_starts_rested_and_dirty()
    {
        var store = new MemoryKeyValueStore();

        var first = IntoTheHouse(store, Morning);
        Assert.True(NeedsFlags.tutorijalUklj);
        Assert.Equal((95, 25), (Stored(store).Sleep, Stored(store).Cleanliness));
        // A minute awake costs a point of sleep.
        first.Run("wait 60");
        Assert.Equal(94, Stored(store).Sleep);
        var closed = CloseTheWindow(first);

        IntoTheHouse(store, closed.AddSeconds(30));
        Assert.False(NeedsFlags.tutorijalUklj);
        Assert.Equal((94, 25), (Stored(store).Sleep, Stored(store).Cleanliness));
    }
}
