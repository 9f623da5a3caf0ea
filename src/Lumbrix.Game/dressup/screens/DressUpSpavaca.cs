/*
 * Shows a chosen wall, bedding or lamp on the bedroom's scene parts. Preview routes a category and
 * an index to one of three appliers, which pass a catalogue texture with its tiling, or the lamp
 * index, to DecorApply. Decor and the tiling tables start empty; DressUpScreens.Editor fills them
 * once the component is on its screen.
 */
using System.Numerics;

namespace Lumbrix.Game.dressup;

/// <summary>The bedroom's décor editor (room 12): wall, bedding (blanket and pillow) and bedside lamp.</summary>
public sealed class DressUpSpavaca : DressUpScreen
{
    public DecorParts Decor = new();
    public float[] TilingXZid = [], TilingYZid = [], TilingXPosteljina = [], TilingYPosteljina = [];

    public override DressUpCategory[] Categories => DressUpCatalogue.Bedroom;

    public int BrojTrenutanZid => Current[0];
    public int BrojIzabranZid => Chosen[0];

    public Vector2 VratiTilingZidSpavaca(int index) => DecorApply.Entry(TilingXZid, TilingYZid, index);
    public Vector2 VratiTilingPosteljina(int index) => DecorApply.Entry(TilingXPosteljina, TilingYPosteljina, index);

    public void PrebaciSlikuZidSpavaca(int index) => DecorApply.Texture(Decor.BedroomWall, DressUpCatalogue.BedroomWall.TexturePath(index), VratiTilingZidSpavaca(index));

    public void PrebaciSlikuPosteljina(int index)
    {
        // Blanket and pillow are separate materials, so both get the same path and scale to keep
        // their pattern matched.
        string path = DressUpCatalogue.Bedding.TexturePath(index);
        var scale = VratiTilingPosteljina(index);
        DecorApply.Texture(Decor.Bedding, path, scale);
        DecorApply.Texture(Decor.Pillow, path, scale);
    }

    public void PrebaciSlikuLampa(int index) => DecorApply.ObjectSet(index, Decor.Lamps);

    protected override void Preview(int category, int index)
    {
        switch (category)
        {
            // Case numbers follow the category order that Current and Chosen use, with the wall at
            // 0; every index other than 0 and 1 reaches the lamp.
            case 0: PrebaciSlikuZidSpavaca(index); break;
            case 1: PrebaciSlikuPosteljina(index); break;
            default: PrebaciSlikuLampa(index); break;
        }
    }
}
