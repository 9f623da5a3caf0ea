using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>The quilt of the pet's bed, drawn with the pet and shown while it lies in bed.</summary>
internal static class QuiltDrawing
{
    /// <summary>Over the head (its chin goes under), below the front paws.</summary>
    private const int OrderQuilt = PetDrawing.OrderPet + 44;

    /// <summary>
    /// The quilt the pet sleeps under in the bedroom, over the bed's mattress below the pillow (see
    /// <see cref="SleepMotions.Pillow"/>): a patchwork with the sleeper's back rounding it and its sheet
    /// turned down at the top. It covers the body and the chin; the front paws lie on it.
    /// </summary>
    public static (Transform, FadeGroup) Build(GameObject pet)
    {
        var quilt = Group(pet, "Quilt", SleepMotions.Pillow.X, SleepMotions.QuiltTop, -0.2f);
        var layer = new FadeGroup();
        var cloth = Color.FromHex("#FFC7DA");
        var clothDark = Color.FromHex("#F39BBB");
        var edge = Color.FromHex("#C9607A");
        layer.Add(Ellipse(quilt, "QuiltBack", 0f, -0.1f, 0.62f, 0.3f, cloth, OrderQuilt, clothDark, PetDrawing.OutlineWidth, edge));
        layer.Add(Rectangle(quilt, "QuiltCloth", 0f, -0.21f, 0.86f, 0.38f, 0.08f, cloth, OrderQuilt + 1, clothDark, PetDrawing.OutlineWidth, edge));
        var patch = Color.FromHex("#FFF3C4");
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 4; col++)
        {
            if ((row + col) % 2 == 1) continue;
            layer.Add(Rectangle(quilt, "QuiltPatch", -0.3f + col * 0.2f, -0.17f - row * 0.15f, 0.16f, 0.12f, 0.03f, patch, OrderQuilt + 2));
        }
        foreach (float x in (ReadOnlySpan<float>)[-0.3f, -0.1f, 0.1f, 0.3f])
            layer.Add(Ellipse(quilt, "QuiltHeart", x, -0.32f + (x < 0 ? 0f : 0.15f), 0.05f, 0.045f, Color.FromHex("#FF7E9E"), OrderQuilt + 3));
        layer.Add(Rectangle(quilt, "QuiltSheet", 0f, -0.035f, 0.9f, 0.07f, 0.035f, Color.White, OrderQuilt + 4, Color.FromHex("#E8E2F2"), PetDrawing.OutlineWidth * 0.8f,
            Color.FromHex("#BDB4CC")));
        layer.Visible(false);
        return (quilt.Transform, layer);
    }
}
