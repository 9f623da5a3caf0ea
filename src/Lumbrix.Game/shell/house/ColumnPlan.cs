using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// What the columns and the room in view do about each other. The kitchen's belt runs the whole
/// width just under the meters, so its columns start a row lower, the recording light too. In a
/// window too narrow for the columns to stand clear of the play room's shelf and TV, the right
/// column starts a row lower under the shelf and the TV with its cabinet stands further forward,
/// below the column.
/// </summary>
internal sealed class ColumnPlan
{
    /// <summary>Where the play room's TV stands when the right column would cover it: its top just under the column's lowest button.</summary>
    public const float TvForward = -0.44f;

    /// <summary>The right edge of the play room's cup and TV, in the world, with a margin.</summary>
    private const float PropsRightEdge = 0.9f;

    private Transform? television;
    private Vector3 televisionBuilt;
    private bool televisionForward;

    /// <summary>The play room's TV with its cabinet, from where the scene built it.</summary>
    public void Move(Transform tv)
    {
        television = tv;
        televisionBuilt = tv.LocalPosition;
    }

    /// <summary>How far the right column starts lower than built, on the interface camera.</summary>
    public float RightDrop { get; private set; }

    /// <summary>How far the recording light sits lower than built.</summary>
    public float PillDrop { get; private set; }

    public void For(int room, WindowLayout layout)
    {
        float rightInnerEdge = (layout.RightX - HouseButtons.ColumnButtonSize / 2) * WindowLayout.WorldPerHud;
        televisionForward = rightInnerEdge < PropsRightEdge;
        bool belt = room is Rooms.Kitchen or Rooms.KitchenDecor;
        bool shelf = (room is Rooms.PlayRoom or Rooms.PlayRoomDecor || Rooms.OverPlayRoom(room)) && televisionForward;
        RightDrop = belt || shelf ? HouseButtons.ColumnStep : 0f;
        PillDrop = belt ? HouseButtons.PillY - HouseButtons.ColumnRow(1) : 0f;
    }

    public void PlaceProps()
    {
        if (television != null) television.LocalPosition = televisionBuilt + new Vector3(0f, televisionForward ? TvForward : 0f, 0f);
    }
}
