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

    public DressSoba1? PlayRoom;
    public Material? WallMaterial, FloorMaterial;
    public float[] TilingXZid = new float[Walls], TilingYZid = new float[Walls];
    public float[] TilingXPod = new float[Floors], TilingYPod = new float[Floors];

    protected override void Awake()
    {
        if (PlayRoom != null)
        {
            Copy(PlayRoom.TilingXZid, TilingXZid);
            Copy(PlayRoom.TilingYZid, TilingYZid);
            Copy(PlayRoom.TilingXPod, TilingXPod);
            Copy(PlayRoom.TilingYPod, TilingYPod);
        }
        var store = World.Current.Store;
        int wall = DressUpCatalogue.PlayRoomWall.Stored(store), floor = DressUpCatalogue.PlayRoomFloor.Stored(store);
        if (wall < Walls) DecorApply.Texture(WallMaterial, DressUpCatalogue.PlayRoomWall.TexturePath(wall), DecorApply.Entry(TilingXZid, TilingYZid, wall));
        if (floor < Floors) DecorApply.Texture(FloorMaterial, DressUpCatalogue.PlayRoomFloor.TexturePath(floor), DecorApply.Entry(TilingXPod, TilingYPod, floor));
    }

    private static void Copy(float[] from, float[] to) => Array.Copy(from, to, Math.Min(from.Length, to.Length));
}
