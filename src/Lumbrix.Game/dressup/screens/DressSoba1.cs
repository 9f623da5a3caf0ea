/*
 * Supplies the room-specific half of a dress-up screen: the base class tracks selection, input and
 * storage, and calls Preview to put an item on the scene. Preview passes the index to one setter
 * per category, which either swaps a texture or picks one object of a set. Wall and floor also
 * take a tiling from paired X and Y tables.
 */
using System.Numerics;

namespace Lumbrix.Game.dressup;

/// <summary>The play room's décor editor (room 9): wall, floor, carpet, shelf unit and dresser.</summary>
public sealed class DressSoba1 : DressUpScreen
{
    public DecorParts Decor = new();
    public float[] TilingXZid = [], TilingYZid = [], TilingXPod = [], TilingYPod = [];

    public override DressUpCategory[] Categories => DressUpCatalogue.PlayRoom;

    /// <summary>
    /// Category 0 is the wall. Current and Chosen are empty until Awake has run, so an earlier read
    /// throws.
    /// </summary>
    public int BrojTrenutanZid => Current[0];
    public int BrojIzabranZid => Chosen[0];

    public Vector2 VratiTilingZid(int index) => DecorApply.Entry(TilingXZid, TilingYZid, index);
    public Vector2 VratiTilingPod(int index) => DecorApply.Entry(TilingXPod, TilingYPod, index);

    public void PrebaciSlikuZid(int index) => DecorApply.Texture(Decor.PlayRoomWall, DressUpCatalogue.PlayRoomWall.TexturePath(index), VratiTilingZid(index));
    public void PrebaciSlikuPod(int index) => DecorApply.Texture(Decor.PlayRoomFloor, DressUpCatalogue.PlayRoomFloor.TexturePath(index), VratiTilingPod(index));
    public void PrebaciSlikuTepih(int index) => DecorApply.Texture(Decor.PlayRoomCarpet, DressUpCatalogue.PlayRoomCarpet.TexturePath(index));
    public void PrebaciSlikuRegal(int index) => DecorApply.ObjectSet(index, Decor.Shelves);
    public void PrebaciSlikuPolica(int index) => DecorApply.ObjectSet(index, Decor.Dressers);

    /// <summary>
    /// Case numbers must follow the order of Categories; 4, the dresser, falls to the default.
    /// </summary>
    protected override void Preview(int category, int index)
    {
        switch (category)
        {
            case 0: PrebaciSlikuZid(index); break;
            case 1: PrebaciSlikuPod(index); break;
            case 2: PrebaciSlikuTepih(index); break;
            case 3: PrebaciSlikuRegal(index); break;
            default: PrebaciSlikuPolica(index); break;
        }
    }
}
