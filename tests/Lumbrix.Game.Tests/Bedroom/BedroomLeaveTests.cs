/*
 * Checks what happens when the bedroom object is deactivated, which is how these tests leave the
 * room. A recorder under the main screen's object name catches the message that calls off the
 * sleep advert, and static flags show whether the pet woke.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

[Collection(GameStatics.Name)]
public class BedroomLeaveTests
{
    /// <summary>
    /// The rows mix sleep and energy to show that neither changes the outcome.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(true, 20)]
    [InlineData(false, 60)]
    public void Leaving_the_bedroom_always_wakes_the_pet_clears_the_effect_and_calls_off_the_sleep_advert(bool asleep, int energy)
    {
        var run = new SleepPanelRun();
        var house = MessageRecorder.Make(glavniEkran.ObjectName, "OtkaziReklameSpavanje");
        run.World.Store.SetInt("EnergijaSpavacaSoba", energy);
        var room = GameObject.Find(spavacaSoba.ObjectName)!;
        var effect = room.GetComponent<spavacaSoba>()!.spavanjeEfekat!;
        Assert.True(spavacaSoba.USpavacojSobi);
        PetFlags.DaliSpava = asleep;
        effect.SetActive(true);

        room.SetActive(false);

        Assert.False(PetFlags.DaliSpava);
        Assert.False(spavacaSoba.USpavacojSobi);
        Assert.False(effect.ActiveSelf);
        Assert.Equal(1, house.Count("OtkaziReklameSpavanje"));

        room.SetActive(true);
        Assert.True(spavacaSoba.USpavacojSobi);
    }

    [Fact]
    public void A_bedroom_whose_effect_is_gone_still_wakes_the_pet_when_left()
    {
        var run = new SleepPanelRun();
        var room = GameObject.Find(spavacaSoba.ObjectName)!;
        // The frame after Destroy lets the removal take effect, so leaving the room has to cope
        // with a missing effect and still clear DaliSpava.
        Behaviour.Destroy(room.GetComponent<spavacaSoba>()!.spavanjeEfekat);
        run.Frames(1);
        PetFlags.DaliSpava = true;

        room.SetActive(false);

        Assert.False(PetFlags.DaliSpava);
    }
}
