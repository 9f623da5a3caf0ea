using System.Numerics;

namespace Lumbrix.Game.dressup;

/// <summary>
/// The bathroom's décor editor (room 10): the wall (on two materials), the tiles (on three: the
/// floor, its side strip and the tiled lower wall), the door's tint and the carpet.
/// </summary>
public sealed class DressUpKupatila : DressUpScreen
{
    public DecorParts Decor = new();
    public float[] TilingXZid = [], TilingYZid = [], TilingXPod = [], TilingYPod = [];
    public uint[] Boje = [];

    public float PomPPlocice1X = 20, PomPPlocice1Y = 20, PomPPlociceStraneX = 5, PomPPlociceStraneY = 20, PomPodX = 16, PomPodY = 8;

    public override DressUpCategory[] Categories => DressUpCatalogue.Bathroom;

    public int BrojTrenutanZid => Current[0];
    public int BrojIzabranZid => Chosen[0];

    public Vector2 VratiTilingZidKupatilo(int index) => DecorApply.Entry(TilingXZid, TilingYZid, index);
    public Vector2 VratiTilingPodKupatilo(int index) => DecorApply.Entry(TilingXPod, TilingYPod, index);

    /// <summary>Door tint <paramref name="index"/> as 32-bit RGBA; opaque white outside the table.</summary>
    public uint vratiBoju(int index) => index >= 0 && index < Boje.Length ? Boje[index] : 0xFFFFFFFF;

    public void PrebaciSlikuZidKupatilo(int index) =>
        BathroomPaint.Wall(Decor, DressUpCatalogue.BathroomWall.TexturePath(index), VratiTilingZidKupatilo(index));

    public void PrebaciSlikuPodKupatilo(int index) =>
        BathroomPaint.Tiles(Decor, DressUpCatalogue.BathroomTiles.TexturePath(index), VratiTilingPodKupatilo(index),
            new(PomPPlocice1X, PomPPlocice1Y), new(PomPPlociceStraneX, PomPPlociceStraneY), new(PomPodX, PomPodY));

    public void PrebaciSlikuVrata(int index) => DecorApply.Tint(Decor.BathroomDoor, vratiBoju(index));
    public void PrebaciSlikuTepihKupatilo(int index) => DecorApply.Texture(Decor.BathroomCarpet, DressUpCatalogue.BathroomCarpet.TexturePath(index));

    protected override void Preview(int category, int index)
    {
        switch (category)
        {
            case 0: PrebaciSlikuZidKupatilo(index); break;
            case 1: PrebaciSlikuPodKupatilo(index); break;
            case 2: PrebaciSlikuVrata(index); break;
            default: PrebaciSlikuTepihKupatilo(index); break;
        }
    }
}

/// <summary>The bathroom's multi-material items: the wall on two materials, the tiles on three, each with its own scale.</summary>
public static class BathroomPaint
{
    public static void Wall(DecorParts d, string path, Vector2 t)
    {
        DecorApply.Texture(d.BathroomWall, path, new Vector2(3 * t.X, 3 * t.Y));
        DecorApply.Texture(d.BathroomWallSide, path, new Vector2(0.5f * t.X, 3 * t.Y));
    }

    public static void Tiles(DecorParts d, string path, Vector2 p, Vector2 first, Vector2 side, Vector2 wall)
    {
        DecorApply.Texture(d.BathroomTiles, path, first * p);
        DecorApply.Texture(d.BathroomTilesSide, path, side * p);
        DecorApply.Texture(d.BathroomTilesWall, path, wall * p);
    }
}
