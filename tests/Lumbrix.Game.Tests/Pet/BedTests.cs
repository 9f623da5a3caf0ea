using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Pet;

/// <summary>Put to bed in the bedroom, the pet lies on the mattress under its quilt with its head on the bed's pillow, and gets up when the light comes on.</summary>
[Collection(GameStatics.Name)]
public class BedTests
{
    private static Vector3 At(GameObject root, string path) => root.Transform.Find(path)!.Position;

    private static ShapeRenderer Shape(GameObject root, string path) => root.Transform.Find(path)!.GameObject.GetComponent<ShapeRenderer>()!;

    [Fact]
    public void In_the_dark_the_pet_sleeps_with_its_head_on_the_pillow_and_its_body_under_the_quilt()
    {
        // The reminder question, asked at the first light-off, was answered before.
        var run = new HouseRun(store: s => s.SetString("AskNotif", "aaa"));
        run.Run("tap DugmeSpavacaSoba\nwait 0.5\ntap DuggmeSpavanje\nwait 2");
        Assert.Equal(Reaction.Sleeping, run.Pet.CurrentReaction);

        var pet = run.Pet.CelaMacka!;
        var bed = run.World.FindActive("KrevetCrtez")!;
        var pillow = Shape(bed, "Jastuk");
        var pillowAt = pillow.Transform.Position;
        var head = At(pet, "Telo/Glava/GlavaOblik");
        Assert.InRange(head.X - pillowAt.X, -pillow.Size.X / 4, pillow.Size.X / 4);
        Assert.InRange(head.Y - pillowAt.Y, 0f, pillow.Size.Y);

        var quilt = Shape(pet, "Quilt/QuiltCloth");
        Assert.True(quilt.Enabled);
        var torso = At(pet, "Telo/Trup");
        var cloth = quilt.Transform.Position;
        Assert.InRange(torso.X, cloth.X - quilt.Size.X / 2, cloth.X + quilt.Size.X / 2);
        Assert.InRange(torso.Y, cloth.Y - quilt.Size.Y / 2, cloth.Y + quilt.Size.Y / 2);
        // The quilt lies over the body and the chin, the front paws over the quilt.
        Assert.True(quilt.SortingOrder > Shape(pet, "Telo/Trup/TeloOblik").SortingOrder);
        Assert.True(quilt.SortingOrder > Shape(pet, "Telo/Glava/GlavaOblik").SortingOrder);
        Assert.True(quilt.SortingOrder < Shape(pet, "Telo/RukaL/Sapa").SortingOrder);
        // The mattress carries the pet, so it casts no shadow of its own.
        Assert.Equal(0f, pet.Transform.Find("Senka/SenkaOblik")!.LocalScale.X);
    }

    [Fact]
    public void The_light_on_gets_the_pet_up_and_out_from_under_the_quilt()
    {
        var run = new HouseRun(store: s => s.SetString("AskNotif", "aaa"));
        run.Run("tap DugmeSpavacaSoba\nwait 0.5\ntap DuggmeSpavanje\nwait 2");
        var pet = run.Pet.CelaMacka!;
        var standing = pet.Transform.Position + PetBuilder.RigRoot;

        run.Run("tap DuggmeSpavanje\nwait 2.5");

        Assert.False(Shape(pet, "Quilt/QuiltCloth").Enabled);
        Assert.Equal(standing.X, At(pet, "Telo").X, 3);
        Assert.Equal(standing.Y, At(pet, "Telo").Y, 3);
        Assert.Equal(1f, pet.Transform.Find("Senka/SenkaOblik")!.LocalScale.X, 3);
    }
}
