using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Startup;

[Collection(GameStatics.Name)]
public class CameraFixTests
{
    [Theory]
    [InlineData(1080, 2340, 0.8205f)]
    [InlineData(1080, 2000, 0.96f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 1950, 1f)]
    [InlineData(1200, 1920, 1f)]
    public void Screens_taller_than_0_55_are_letterboxed_to_9_16_centred(int width, int height, float viewportHeight)
    {
        var run = new GameRun();
        run.World.SetScreenSize(width, height);
        run.Store.SetString("pomerioKameru", "left from an earlier run");
        run.Begin();

        var view = Camera.Main!.Viewport;
        Assert.Equal(viewportHeight, view.Height, 3);
        Assert.Equal((1 - viewportHeight) / 2, view.Y, 3);
        Assert.Equal(0f, view.X);
        Assert.Equal(1f, view.Width);
        bool letterboxed = viewportHeight < 1;
        Assert.Equal(letterboxed, FixIphoneXCamera.pomerioKameru);
        Assert.Equal(letterboxed, run.Store.HasKey("pomerioKameru"));
    }

    [Fact]
    public void The_first_reading_of_the_screen_holds_for_the_whole_run()
    {
        var run = new GameRun();
        run.World.SetScreenSize(1080, 2340);
        run.Begin();
        run.World.SetScreenSize(1080, 1920);
        run.Frames(3);

        Assert.Equal(1, run.World.Scenes.ActiveScene);
        var hud = run.World.FindAny("HudCamera")!.GetComponent<Camera>()!;
        Assert.Equal(0.8205f, hud.Viewport.Height, 3);
        Assert.Equal(0.8205f, Camera.Main!.Viewport.Height, 3);
    }
}
