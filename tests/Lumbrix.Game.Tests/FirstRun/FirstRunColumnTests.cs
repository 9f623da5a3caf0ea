using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.FirstRun;

/// <summary>A new player's first hour in the house, from a fresh install, tapped as the player taps.</summary>
[Collection(GameStatics.Name)]
public class FirstRunColumnTests
{
    private static readonly string[] Column = ["DugmeSettings", "MoreGamesDugme", "DugmePotion"];

    /// <summary>After a skipped tutorial, the songs and rock-paper-scissors rooms take the column away; leaving them, by their back button or the back key, gives back what was shown.</summary>
    [Theory]
    [InlineData("PlayMusicDugme", SongsRoomBuilder.Back, "tap DugmeBackCarols")]
    [InlineData("PlayMusicDugme", SongsRoomBuilder.Back, "key Back")]
    [InlineData("PoljubacDugme", "DugmeBackPKM", "tap DugmeBackPKM")]
    public void Leaving_a_room_that_hides_the_column_gives_back_the_settings_mini_games_and_potion(string open, string back, string leave)
    {
        var run = new GameRun().ConsentAnsweredBefore().Begin();
        run.Until(r => r.Shown(LoaderMainScene.ContinueButton), what: "the continue button");
        run.Run("tap ContinueDuggme\nframes 2");
        Assert.False(run.World.Store.HasKey(glavniEkran.TutorialKey));
        // The tutorial shows the play room's buttons last: skipped, it leaves the follow-up screen, closed by a tap.
        run.Run("tap DugmmeSkip\nwait 1.5\ntap TryColl\nwait 0.5");
        Assert.All(Column, b => Assert.True(run.Shown(b), b));
        var bar = new[] { "DugmeSobaIgra", "DugmeKuhinja", "DugmeKupatilo", "DugmeSpavacaSoba", "DugmeDressUp" }.Where(run.Shown).ToList();

        run.Run($"tap {open}\nwait 0.5");
        Assert.True(run.Shown(back));
        Assert.All(Column, b => Assert.False(run.Shown(b), b));

        run.Run($"{leave}\nwait 0.5");
        Assert.False(run.Shown(back));
        Assert.All(Column, b => Assert.True(run.Shown(b), b));
        Assert.Equal(bar, new[] { "DugmeSobaIgra", "DugmeKuhinja", "DugmeKupatilo", "DugmeSpavacaSoba", "DugmeDressUp" }.Where(run.Shown));
    }
}
