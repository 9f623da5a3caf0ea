using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>
/// The older starter, kept beside the full applier: at creation it puts the stored play-room wall
/// and floor on their materials with scales from its own tables of the first 13 walls and 11
/// floors. A later wall or floor is beyond its tables and left to the applier's first frame.
/// </summary>
public sealed class DressUpPocetak : Behaviour
{
    public const int Walls = 13, Floors = 11;

    public DressSoba1? SobaIgra;
    public Material? ZidMaterijal, PodMaterijal;
    public float[] TilingXZid = new float[Walls], TilingYZid = new float[Walls];
    public float[] TilingXPod = new float[Floors], TilingYPod = new float[Floors];

    protected override void Awake()
    {
        if (SobaIgra != null)
        {
            Copy(SobaIgra.TilingXZid, TilingXZid);
            Copy(SobaIgra.TilingYZid, TilingYZid);
            Copy(SobaIgra.TilingXPod, TilingXPod);
            Copy(SobaIgra.TilingYPod, TilingYPod);
        }
        var store = World.Current.Store;
        int wall = DressUpCatalogue.PlayRoomWall.Stored(store), floor = DressUpCatalogue.PlayRoomFloor.Stored(store);
        if (wall < Walls) DecorApply.Texture(ZidMaterijal, DressUpCatalogue.PlayRoomWall.TexturePath(wall), DecorApply.Entry(TilingXZid, TilingYZid, wall));
        if (floor < Floors) DecorApply.Texture(PodMaterijal, DressUpCatalogue.PlayRoomFloor.TexturePath(floor), DecorApply.Entry(TilingXPod, TilingYPod, floor));
    }

    private static void Copy(float[] from, float[] to) => Array.Copy(from, to, Math.Min(from.Length, to.Length));
}
