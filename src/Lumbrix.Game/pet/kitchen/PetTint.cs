using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Lays the pet's material colour over its drawing: every shape of the fur is drawn in its own
/// colour times the material's. The rig recolours some shapes as it poses them; a colour that is
/// not the one laid over last frame is taken as the shape's own from then on.
/// </summary>
public sealed class PetTint : Behaviour
{
    public Material? TintMaterial;
    public Transform? Fur;

    private readonly List<ShapeRenderer> shapes = new(160);
    private Color[] own = [], applied = [], bottoms = [], outlines = [];
    private bool[] hasBottom = [];
    private bool tinted;

    protected override void LateUpdate()
    {
        var tone = TintMaterial?.Color ?? Color.White;
        if (tone == Color.White)
        {
            if (tinted) Restore();
            return;
        }
        if (!tinted) Collect();
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Color != applied[i]) own[i] = s.Color;
            applied[i] = own[i] * tone;
            s.Color = applied[i];
            if (hasBottom[i]) s.BottomColor = bottoms[i] * tone;
            s.OutlineColor = outlines[i] * tone;
        }
    }

    /// <summary>The shapes as they are now: clothes may have been put on since the last time.</summary>
    private void Collect()
    {
        tinted = true;
        shapes.Clear();
        Fur?.GameObject.GetComponentsInChildren(shapes, includeInactive: true);
        int n = shapes.Count;
        if (own.Length != n)
        {
            own = new Color[n];
            applied = new Color[n];
            bottoms = new Color[n];
            outlines = new Color[n];
            hasBottom = new bool[n];
        }
        for (int i = 0; i < n; i++)
        {
            var s = shapes[i];
            own[i] = applied[i] = s.Color;
            hasBottom[i] = s.BottomColor.HasValue;
            bottoms[i] = s.BottomColor ?? Color.White;
            outlines[i] = s.OutlineColor;
        }
    }

    private void Restore()
    {
        tinted = false;
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Color == applied[i]) s.Color = own[i];
            if (hasBottom[i]) s.BottomColor = bottoms[i];
            s.OutlineColor = outlines[i];
        }
    }
}
