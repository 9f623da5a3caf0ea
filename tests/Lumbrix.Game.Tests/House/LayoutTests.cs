using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class LayoutTests
{
    /// <summary>
    /// The interface camera is 10 units high. A 9:16 window spreads the five slots over its whole
    /// width (x ±2.8125); a wide one over a centred square (x ±5). The columns keep to the window's
    /// edges as far in as at 9:16, over the outer slots there.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -2.25f, 1.125f, 2.25f)]
    [InlineData(1280, 720, -4f, 2f, 8.3264f)]
    [InlineData(1024, 1024, -4f, 2f, 4.4375f)]
    [InlineData(540, 1200, -2.25f, 1.125f, 2.25f)]
    public void Slots_follow_the_usable_strip_and_the_columns_the_window_edges(int w, int h, float a, float b, float column)
    {
        var run = new HouseRun();
        run.World.SetScreenSize(w, h);
        var e = run.House;
        e.PodesiDugmice();

        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(a + i * b, e.DugmiciDole[i]!.Transform.Position.X, 3);
            Assert.Equal(a + i * b, e.DugmiciDoleIznad[i]!.Transform.Position.X, 3);
        }
        foreach (int i in (int[])[0, 1, 2, 3, 4, 5, 7, 8, 9, 10, 11])
            if (e.DugmiciLevo[i] is { } left) Assert.Equal(-column, left.Transform.Position.X, 3);
        Assert.Equal(-column + 1, e.DugmiciLevo[12]!.Transform.Position.X, 3);
        foreach (int i in (int[])[0, 1, 2, 3])
            Assert.Equal(column, e.DugmiciDesno[i]!.Transform.Position.X, 3);
        Assert.Equal(column - 1, e.DugmiciDesno[4]!.Transform.Position.X, 3);
    }

    [Fact]
    public void Heights_stay_and_the_two_right_slots_stay_hidden_while_the_decor_buttons_show()
    {
        var run = new HouseRun();
        var e = run.House;
        float y = e.DugmiciDole[2]!.Transform.Position.Y;
        e.DugmiciDesno[2]!.SetActive(true);
        e.DugmiciDesno[4]!.SetActive(true);
        e.DugmiciZaDress[0]!.SetActive(false);
        run.World.SetScreenSize(1280, 720);
        e.PodesiDugmice();

        Assert.Equal(y, e.DugmiciDole[2]!.Transform.Position.Y, 4);
        Assert.False(e.DugmiciDesno[2]!.ActiveSelf);
        Assert.False(e.DugmiciDesno[4]!.ActiveSelf);
        Assert.All(e.DugmiciZaDress, d => Assert.True(d!.ActiveSelf));
        // Shown again by someone else, they are hidden once more 2 s and 4 s after the layout.
        e.DugmiciDesno[4]!.SetActive(true);
        run.Seconds(2.1);
        Assert.False(e.DugmiciDesno[4]!.ActiveSelf);
        e.DugmiciDesno[2]!.SetActive(true);
        run.Seconds(2.1);
        Assert.False(e.DugmiciDesno[2]!.ActiveSelf);
    }
}
