using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>A new player who never touches the mouse: the first scene's questions, the loading cover and the whole tutorial from the keys.</summary>
[Collection(GameStatics.Name)]
public sealed class KeyboardFirstRunTests
{
    [Fact]
    public void The_whole_first_run_with_its_tutorial_is_played_from_the_keys_alone()
    {
        var run = new KeyboardRun();
        // The age: a year up from the placeholder is an adult's; Enter confirms; the form's "accept" from the ring.
        run.Run("key Up\nframes 3\nkey Enter\nframes 3");
        Assert.Equal(18, run.Store.GetInt(Game.services.GDPRController.AgeKey));
        Assert.False(run.Shown(FocusRing.ObjectName), "the age screen's own keys bring no ring up");
        run.Press("ConsentAccept", 1);
        Assert.True(run.Shown("OKDdduggme"));

        // The microphone's explanation, then the permission question and the loading cover.
        run.Press("OKDdduggme", 1.5).Press("MicrophoneDeny", 1);
        run.Until(r => r.Shown("ContinueDuggme"), what: "the loading cover");
        run.Press("ContinueDuggme", 1.5);
        Assert.Equal([0], run.Bubbles);

        // Kitchen: the arrows choose a food on the belt, Enter carries it to the mouth.
        run.Run("key 2\nwait 1");
        Assert.Equal([1], run.Bubbles);
        for (int tries = 0; tries < 8 && !run.Bubbles.Contains(2); tries++)
        {
            run.Until(r => r.StopNames.Any(n => n.StartsWith("Hrana", StringComparison.Ordinal)), what: "food in view");
            run.Run("key Right");
            Assert.StartsWith("Hrana", run.Focused);
            run.Run("key Enter\nwait 3");
        }
        Assert.Equal([2], run.Bubbles);

        // Bathroom: S held soaps the pet, W held rinses it until the foam is gone.
        run.Run("key 3\nwait 1\nkeydown S\nwait 3\nkeyup S\nframes 2");
        Assert.True(run.Bathroom.HasFoam);
        run.Run("keydown W");
        run.Until(r => !r.Bathroom.HasFoam, within: 20, what: "the foam rinsed off");
        run.Run("keyup W\nwait 4");
        Assert.Equal([6], run.Bubbles);

        // The play room: Enter held on the tummy is a belly rub.
        run.Run("key 1\nwait 1");
        Assert.Equal([7], run.Bubbles);
        run.TabTo("StomakKol").Run("keydown Enter\nwait 1\nkeyup Enter\nwait 2");
        Assert.Equal([8], run.Bubbles);

        // The bedroom: L puts the light out, and the next L ends the tutorial.
        run.Run("key 4\nwait 1\nkey L\nwait 2");
        Assert.True(PetFlags.DaliSpava);
        if (run.Shown("PodsetniciOdbij")) run.Press("PodsetniciOdbij");
        run.Run("key L\nwait 2");
        Assert.True(run.Store.HasKey("tutorijal"));
        Assert.Equal("aaa", run.Store.GetString("zavrsioCeoTut"));

        // The follow-up screen is tapped anywhere to go on: Enter does it.
        run.Until(r => r.Shown("TryColl"), what: "the follow-up screen");
        Assert.Equal(["TryColl"], run.StopNames);
        run.Run("key Enter\nwait 2.5");
        Assert.False(run.Shown("TryColl"));
        Assert.True(run.Shown("GlavnaSoba"));
        Assert.True(run.Shown(FocusRing.ObjectName));
    }
}
