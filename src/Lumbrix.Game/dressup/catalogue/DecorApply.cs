using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>The three ways a chosen item reaches the scene, shared by the start-up applier and the editors' previews.</summary>
public static class DecorApply
{
    /// <summary>
    /// Puts the texture at <paramref name="path"/> on the material with the scale; a path that is
    /// missing or not a texture leaves the material without one. The previous texture is dropped
    /// from the material, so nothing keeps it once no material shows it.
    /// </summary>
    public static void Texture(Material? material, string path, Vector2 scale)
    {
        if (material == null) return;
        material.MainTexture = Resources.Load<Texture>(path);
        material.TextureScale = scale;
    }

    public static void Texture(Material? material, string path) => Texture(material, path, Vector2.One);

    /// <summary>Shows only element <paramref name="index"/> of each set (none for an index outside it).</summary>
    public static void ObjectSet(int index, params GameObject[]?[] sets)
    {
        foreach (var set in sets)
        {
            if (set == null) continue;
            for (int i = 0; i < set.Length; i++) set[i]?.SetActive(i == index);
        }
    }

    public static void Tint(Material? material, uint rgba)
    {
        if (material == null) return;
        material.Color = new Color((rgba & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, (rgba >> 24) / 255f);
    }

    /// <summary>Entry <paramref name="index"/> of a tiling table as (x, y); (1, 1) outside it.</summary>
    public static Vector2 Entry(float[] x, float[] y, int index) =>
        index >= 0 && index < x.Length && index < y.Length ? new Vector2(x[index], y[index]) : Vector2.One;
}
