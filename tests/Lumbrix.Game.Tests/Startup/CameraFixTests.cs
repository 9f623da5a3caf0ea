using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

[Collection(GameStatics.Name)]
public class CameraFixTests
{
    /// <summary>
    /// The cameras always show their 9:16 picture whole and never letterbox: a taller window keeps
    /// its width and shows more above and below, a wider one keeps its height and shows more beside.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1.2188f, true)]
    [InlineData(1080, 2000, 1.0417f, true)]
    [InlineData(1080, 1950, 1.0156f, true)]
    [InlineData(1080, 1920, 1f, false)]
    [InlineData(1200, 1920, 1f, false)]
    [InlineData(1920, 1080, 1f, false)]
    public void The_camera_fills_the_window_and_shows_at_least_its_9_16_picture(int width, int height, float taller, bool stretched)
    {
        var run = new GameRun();
        run.World.SetScreenSize(width, height);
        run.Store.SetString("pomerioKameru", "left from an earlier run");
        run.ConsentAnsweredBefore().Begin();

        // The first scene's camera shows ten units high at 9:16, 5.625 wide.
        var main = Camera.Main!;
        Assert.Equal(ViewRect.Full, main.Viewport);
        Assert.Equal(5f * taller, main.OrthographicSize, 3);
        Assert.True(main.OrthographicWidth >= 2.8125f - 1e-3f);
        Assert.Equal(stretched, FixIphoneXCamera.pomerioKameru);
        Assert.Equal(stretched, run.Store.HasKey("pomerioKameru"));
    }

    [Fact]
    public void A_resized_window_refits_both_cameras_and_the_first_size_stays_recorded()
    {
        var run = new GameRun();
        run.World.SetScreenSize(1080, 2340);
        run.ConsentAnsweredBefore().Begin();
        run.World.SetScreenSize(1920, 1080);
        run.Frames(3);

        Assert.Equal(1, run.World.Scenes.ActiveScene);
        var hud = run.World.FindAny("HudCamera")!.GetComponent<Camera>()!;
        Assert.Equal(5f, hud.OrthographicSize, 3);
        Assert.Equal(1.6f, Camera.Main!.OrthographicSize, 3);
        Assert.False(run.Store.HasKey("pomerioKameru"));
        Assert.True(FixIphoneXCamera.pomerioKameru);
        Assert.Equal((1080, 2340), (FixIphoneXCamera.width, FixIphoneXCamera.height));
    }
}
