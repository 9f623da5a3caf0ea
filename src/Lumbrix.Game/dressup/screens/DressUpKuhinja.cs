/*
 * Supplies the kitchen's items to the shared dress-up screen, which calls Preview when the player
 * steps through items and again to put the chosen ones back. Wall and tablecloth swap a texture
 * with its own tiling, while the fridge picks one object of a set.
 */
using System.Numerics;

namespace Lumbrix.Game.dressup;

/// <summary>The kitchen's décor editor (room 11): wall, tablecloth and fridge.</summary>
public sealed class DressUpKuhinja : DressUpScreen
{
    public DecorParts Decor = new();
    /// <summary>
    /// X and Y tables are read with the same item index, so each pair must stay in step.
    /// </summary>
    public float[] TilingXZid = [], TilingYZid = [], TilingXSto = [], TilingYSto = [];

    public override DressUpCategory[] Categories => DressUpCatalogue.Kitchen;

    public int BrojTrenutanZid => Current[0];
    public int BrojIzabranZid => Chosen[0];

    public Vector2 VratiTilingZidKuhinja(int index) => DecorApply.Entry(TilingXZid, TilingYZid, index);
    public Vector2 VratiTilingSto(int index) => DecorApply.Entry(TilingXSto, TilingYSto, index);

    public void PrebaciSlikuZidKuhinja(int index) => DecorApply.Texture(Decor.KitchenWall, DressUpCatalogue.KitchenWall.TexturePath(index), VratiTilingZidKuhinja(index));
    public void PrebaciSlikuSto(int index) => DecorApply.Texture(Decor.Tablecloth, DressUpCatalogue.Tablecloth.TexturePath(index), VratiTilingSto(index));
    public void PrebaciSlikuFrizider(int index) => DecorApply.ObjectSet(index, Decor.Fridges);

    /// <summary>
    /// Numbers follow the order of Categories; 2, the fridge, falls to the default.
    /// </summary>
    protected override void Preview(int category, int index)
    {
        switch (category)
        {
            case 0: PrebaciSlikuZidKuhinja(index); break;
            case 1: PrebaciSlikuSto(index); break;
            default: PrebaciSlikuFrizider(index); break;
        }
    }
}
