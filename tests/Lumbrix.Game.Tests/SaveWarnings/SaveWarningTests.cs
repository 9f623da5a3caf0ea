/*
 * Checks that a banner tells the player when progress is not being saved. A fake status is
 * registered as the engine's IStoreStatus service, and the test then changes that same object
 * while the game runs, so later frames must read it again. One test follows the house through a
 * failing state, a changed reason and recovery. The other looks at the first scene, and at the
 * house reached through the consent dialog.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.SaveWarnings;

/// <summary>The store's health as the engine reports it, set by the test.</summary>
public sealed class FakeStoreStatus : IStoreStatus
{
    public StoreState State { get; set; }
    public string Reason { get; set; } = "";
}

[Collection(GameStatics.Name)]
public class SaveWarningTests
{
    private const string Banner = "SaveWarningBanner";

    private static string ReasonShown(Scenario<HouseRun> run) => run.World.FindActive("Reason")!.GetComponent<TextRenderer>()!.Text;

    /// <summary>Every state but saving shows the banner with its reason in the house, it takes no taps, and it goes as soon as saving works again.</summary>
    [Theory]
    [InlineData(StoreState.ReadOnly, "the folder cannot be written")]
    [InlineData(StoreState.Retrying, "locked by another program")]
    [InlineData(StoreState.Unavailable, "the stored progress could not be read")]
    public void A_store_that_is_not_saving_is_told_in_the_house_until_it_saves_again(StoreState state, string reason)
    {
        var status = new FakeStoreStatus { State = state, Reason = reason };
        var run = new HouseRun();
        Assert.False(run.Shown(Banner));
        // Registered after the banner was seen to be absent, so the next frame has to pick the
        // service up in a house that is already running.
        run.World.Services.Register<IStoreStatus>(status);
        run.Frames(1);
        Assert.True(run.Shown(Banner));
        Assert.Equal(reason, ReasonShown(run));

        run.Run("tap DugmeKuhinja\nframes 2");
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);

        // The state stays as it was, so the shown text must follow the reason alone.
        status.Reason = "the disk is full";
        run.Frames(1);
        Assert.Equal("the disk is full", ReasonShown(run));

        status.State = StoreState.Saving;
        status.Reason = "";
        run.Frames(1);
        Assert.False(run.Shown(Banner));
    }

    [Fact]
    public void The_first_scene_tells_it_from_its_first_frame_and_the_house_from_its_first()
    {
        var run = new GameRun(MicrophonePreset.Ask);
        run.World.Services.Register<IStoreStatus>(new FakeStoreStatus { State = StoreState.ReadOnly, Reason = "read-only" });
        run.Start();
        Assert.Equal(GameScenes.First, run.World.Scenes.ActiveScene);
        Assert.True(run.Shown(Banner));

        var house = new GameRun();
        // Reason keeps its empty default here: the state by itself must bring the banner up.
        house.World.Services.Register<IStoreStatus>(new FakeStoreStatus { State = StoreState.Unavailable });
        house.Begin().AnswerConsent();
        house.Until(r => r.World.Scenes.ActiveScene == GameScenes.Main, what: "the house");
        Assert.True(house.Shown(Banner));
    }
}
