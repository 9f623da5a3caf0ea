/*
 * Exercises the toilet visit that starts when a pet asking for a bath is shown the bathroom, and
 * the sliding door that hides it. Each test builds a BathRun, advances simulated time, and then
 * reads the pet's position, its current reaction, the door, the sounds and the static PetFlags.
 * The visit is a timed sequence, so the tests add up seconds and check on either side of each
 * change. PetFlags is shared static state; xUnit does not run tests of one collection in parallel,
 * which keeps the classes under GameStatics from overwriting it.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bathroom;

[Collection(GameStatics.Name)]
public class ToiletTests
{
    /// <summary>A pet whose cleanliness fell to 5 while away enters the bathroom.</summary>
    private static BathRun DirtyPetEnters()
    {
        // The value must drop before Show, and one frame must pass, because a frame is what turns
        // the low value into the TraziDaSeKupa flag that the visit depends on.
        var run = new BathRun();
        run.Needs.energijaKupatilo = 5;
        run.Frames(1);
        Assert.True(PetFlags.TraziDaSeKupa);
        return run.Show();
    }

    private static Vector3 PetAt(BathRun run) => run.Pet.CelaMacka!.Transform.Position;
    private static bool DoorOpen(BathRun run) => run.Pet.VrataAnim!.GetBool(KontrolaMacke.DoorOpenParameter);
    private static bool Flash(BathRun run) => run.Pet.BeloSve!.ActiveSelf;

    [Fact]
    public void A_dirty_pet_visits_the_toilet_behind_the_door_and_comes_out_clean()
    {
        var run = DirtyPetEnters();
        var tub = Rooms.PetPosition(Rooms.Bathroom);
        // The points are already recorded here, before any time has passed, so they are paid on
        // entry and not when the visit ends.
        Assert.Equal(new[] { "LevelKontroler.PovecajPoene 50" }, run.Heard);
        Assert.True(PetFlags.Piski);
        Assert.Equal(KontrolaMacke.ToiletPlace, PetAt(run));
        Assert.False(DoorOpen(run));
        Assert.True(run.Playing(BathroomSounds.ToiletDoor));
        run.Seconds(0.3);
        Assert.Equal(Reaction.OnToilet, run.Reaction);
        Assert.Equal(BathroomRules.DoorShutX, run.Bath.VrataCela!.Transform.Position.X, 3);
        Assert.True(run.Bath.VrataCela.GetComponent<ToiletDoor>()!.Over);

        // The pet strains on the toilet the whole time, still dirty until 2.8 s in.
        run.Seconds(2.4);
        // The clock stands at 0.3 + 2.4 = 2.7 s, just before the pet turns clean; the next 0.2 s
        // brings it to 2.9 s, just after.
        Assert.Equal(Reaction.OnToilet, run.Reaction);
        Assert.True(PetFlags.TraziDaSeKupa);
        run.Seconds(0.2);
        Assert.False(PetFlags.TraziDaSeKupa);
        Assert.True(PetFlags.DaLiJeOkupana);
        Assert.Equal(KontrolaMacke.ToiletPlace, PetAt(run));

        // At 3.9 s the white flash is up, and the pet is back at the tub with the door open. Piski
        // remains true until some point before 4.9 s.
        run.Seconds(1.0);
        Assert.True(Flash(run));
        Assert.True(DoorOpen(run));
        Assert.Equal(Reaction.LeavesToilet, run.Reaction);
        Assert.Equal(tub, PetAt(run));
        Assert.True(run.Playing(BathroomSounds.Flush));
        Assert.True(run.Playing(BathroomSounds.LeaveToilet));
        Assert.True(PetFlags.Piski);

        run.Seconds(1.0);
        Assert.False(Flash(run));
        Assert.False(PetFlags.Piski);
        Assert.Equal(BathroomRules.DoorOpenX, run.Bath.VrataCela.Transform.Position.X, 3);
        run.Seconds(0.6);
        Assert.NotEqual(Reaction.LeavesToilet, run.Reaction);
        // The gain the visit started fills half of what was missing.
        Assert.Equal(5 + 95 / 2, run.Needs.energijaKupatilo);
    }

    [Theory]
    [InlineData("SundjerKol")]
    [InlineData("TusKol")]
    public void While_the_pet_still_asks_for_a_bath_a_tool_only_makes_it_say_so(string tool)
    {
        // One second in, the pet has not yet turned clean, so the press is answered with
        // StillDirty and neither tool is picked up.
        var run = DirtyPetEnters().Seconds(1);
        run.Press(tool);
        Assert.Equal(Reaction.StillDirty, run.Reaction);
        Assert.False(run.Bath.poceoSundjer || run.Bath.poceoTus);
        run.Lift();
    }

    [Fact]
    public void Once_clean_the_pet_on_the_toilet_is_left_alone_until_it_comes_out()
    {
        // 3.2 s falls between the pet turning clean and the end of the visit, so Piski alone
        // blocks the sponge here. Two more seconds pass the end, and the same gesture then lays
        // foam.
        var run = DirtyPetEnters().Seconds(3.2);
        Assert.True(PetFlags.Piski);
        run.Press("SundjerKol").MoveTo(new Vector2(-0.18f, 0.7f));
        Assert.False(run.Bath.poceoSundjer);
        Assert.Equal(0, run.Foam.Count);
        run.Lift().Seconds(2);
        run.Press("SundjerKol").MoveTo(new Vector2(-0.18f, 0.7f));
        Assert.True(run.Bath.poceoSundjer);
        Assert.True(run.Foam.Count > 0);
    }

    [Fact]
    public void Leaving_the_room_stops_the_visit_with_the_pet_back_and_the_door_open()
    {
        var run = DirtyPetEnters().Seconds(1);
        run.Pet.ZaustaviPisanje();
        Assert.False(PetFlags.Piski);
        Assert.Equal(Rooms.PetPosition(Rooms.Bathroom), PetAt(run));
        Assert.True(DoorOpen(run));
        Assert.False(Flash(run));
        // Together with the first second this reaches 5 s, past the moment when an uninterrupted
        // visit would have cleaned the pet and shown the flash.
        run.Seconds(4);
        // Stopped before it was over, the visit neither cleaned the pet nor comes back.
        Assert.True(PetFlags.TraziDaSeKupa);
        Assert.False(Flash(run));
        Assert.Equal(new[] { "LevelKontroler.PovecajPoene 50" }, run.Heard);
    }

    [Fact]
    public void A_clean_pet_entering_does_not_visit_and_the_door_can_be_slid()
    {
        var run = new BathRun().Show();
        Assert.False(PetFlags.Piski);
        Assert.Empty(run.Heard);
        var door = run.Bath.VrataCela!.Transform;

        // The door's left edge: the rest of it is behind the pet.
        var edge = new Vector2(BathroomRules.DoorOpenX - 0.3f, 0.5f);
        Assert.Equal(Kupatilo.DoorName, HitTest.NameAt(Camera.Main!, BathRun.Screen(edge), HitTest.PetDistance));
        run.PressAt(edge);
        Assert.True(run.Bath.PoceoVrata);
        Assert.True(run.Playing(BathroomSounds.Door));
        // The door takes the pointer's x itself, without keeping the distance from the edge where
        // it was grabbed; the next move, to 0.8, is held at DoorShutX.
        run.MoveTo(new Vector2(-0.1f, 0.5f));
        Assert.Equal(-0.1f, door.Position.X, 3);
        run.MoveTo(new Vector2(0.8f, 0.5f));
        Assert.Equal(BathroomRules.DoorShutX, door.Position.X, 3);
        run.Lift();
        // Once released the door slides home by DoorStep a frame, and it must stop exactly at
        // DoorOpenX.
        float x = door.Position.X;
        run.Frames(1);
        Assert.Equal(x - BathroomRules.DoorStep, door.Position.X, 4);
        run.Seconds(1);
        Assert.Equal(BathroomRules.DoorOpenX, door.Position.X, 4);
    }

    [Fact]
    public void The_door_cannot_be_slid_while_the_pet_is_on_the_toilet()
    {
        var run = DirtyPetEnters().Seconds(0.5);
        run.PressAt(new Vector2(0.5f, 0.3f));
        Assert.False(run.Bath.PoceoVrata);
        run.MoveTo(new Vector2(-0.4f, 0.5f));
        Assert.Equal(BathroomRules.DoorShutX, run.Bath.VrataCela!.Transform.Position.X, 3);
    }
}
