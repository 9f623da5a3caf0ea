/*
 * Plays the game headless from its first scene into scene 1 and checks when the loading cover
 * leaves. Tests start from InMainScene, drive the run with script lines, and take a new dump after
 * a step because a dump is a snapshot. They reach the cover through the static
 * LoaderMainScene.instance, so the class needs the GameStatics collection to keep runs from
 * overlapping.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

[Collection(GameStatics.Name)]
public class LoadingCoverTests
{
    private static GameRun InMainScene()
    {
        // Consent must be in the store before Begin, so that the first scene goes on by itself;
        // three more frames then reach scene 1.
        var run = new GameRun().ConsentAnsweredBefore().Begin().Run("frames 3");
        Assert.Equal(1, run.Dump().Scene);
        return run;
    }

    [Fact]
    public void The_continue_button_is_hidden_and_inert_until_SetContinue()
    {
        var run = InMainScene();
        run.Hub.LoadAdsOnStart();
        var dump = run.Dump();
        Assert.True(dump.IsActive("LoaderMainScene"));
        Assert.False(dump.IsActive(LoaderMainScene.ContinueButton));

        // Even shown by force, the button does nothing while autoOff holds.
        var button = run.World.FindAny(LoaderMainScene.ContinueButton)!;
        button.SetActive(true);
        run.Run("tap ContinueDuggme\nwait 0.5");
        Assert.True(run.Dump().IsActive("LoaderMainScene"));
        Assert.Empty(run.Adverts.Shows);

        LoaderMainScene.instance!.SetContinue();
        run.Frames(1);
        Assert.True(run.Dump().IsActive(LoaderMainScene.ContinueButton));
        Assert.False(run.Dump().IsActive("Ucitavanje"));
        run.Run("tap ContinueDuggme\nframes 1");
        Assert.False(run.Dump().IsActive("LoaderMainScene"));
        // Assert.Single fails on no advert and on two, so one tap must show the interstitial
        // exactly once.
        Assert.Equal(run.Hub.interstitialInfo, Assert.Single(run.Adverts.Shows));
    }

    [Fact]
    public void Pressing_the_continue_button_plays_its_click_at_double_speed()
    {
        var run = InMainScene();
        LoaderMainScene.instance!.SetContinue();
        run.Run("press ContinueDuggme\nframes 1");
        var animator = run.World.FindAny(LoaderMainScene.ContinueButton)!.GetComponent<Animator>()!;
        Assert.True(animator.IsInState("click_Button"));
        Assert.Equal(2f, animator.Speed);
    }

    [Fact]
    public void On_later_loads_of_the_house_the_cover_goes_by_itself()
    {
        var run = InMainScene();
        // InMainScene already loaded scene 1 once, so this is the second load, where no
        // SetContinue or tap is needed.
        run.World.Scenes.LoadScene(1);
        run.Run("frames 1");
        Assert.True(run.Dump().IsActive("LoaderMainScene"));
        run.Run("wait 1.5");
        Assert.False(run.Dump().IsActive("LoaderMainScene"));
        Assert.True(run.Dump().IsActive("Komunikacija"));
    }
}
