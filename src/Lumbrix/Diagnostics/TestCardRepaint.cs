using Lumbrix.Engine;

namespace Lumbrix.Diagnostics;

/// <summary>Repaints the dark pixels of the test card's patterned box's texture red when a finger comes down on the box.</summary>
public sealed class TestCardRepaint : Behaviour
{
    protected override void Update()
    {
        if (!TestCardTap.Began(Transform, TestCardScene.PatternSize)) return;
        var texture = GetComponent<ShapeRenderer>()!.Material.MainTexture!;
        for (int y = 0; y < texture.Height; y++)
            for (int x = 0; x < texture.Width; x++)
                if (texture.GetPixel(x, y).R < 0.5f) texture.SetPixel(x, y, TestCardScene.PatternRepainted);
        texture.Apply();
    }
}
