using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>The materials and furniture sets of the four decorated rooms, which the start-up applier and the editors share.</summary>
public sealed class DecorParts
{
    public Material PlayRoomWall = new("ZidIgra"), PlayRoomFloor = new("PodIgra"), PlayRoomCarpet = new("TepihIgra");
    public GameObject[] Shelves = [], Dressers = [];

    public Material KitchenWall = new("ZidKuhinja"), Tablecloth = new("Stolnjak");
    public GameObject[] Fridges = [];

    /// <summary>The bathroom's wall on two materials and its tiles on three (floor, side strip, wainscot).</summary>
    public Material BathroomWall = new("ZidKupatilo"), BathroomWallSide = new("ZidKupatiloBok");
    public Material BathroomTiles = new("Plocice"), BathroomTilesSide = new("PlociceBok"), BathroomTilesWall = new("PlociceZid");
    public Material BathroomDoor = new("Vrata"), BathroomCarpet = new("TepihKupatilo");

    /// <summary>The bathroom door's copy, which the bathroom's editor shows (the working door belongs to the bathroom's own state).</summary>
    public GameObject? DoorCopy;

    public Material BedroomWall = new("ZidSpavaca"), Bedding = new("Posteljina"), Pillow = new("Jastuk");
    public GameObject[] Lamps = [];
}
