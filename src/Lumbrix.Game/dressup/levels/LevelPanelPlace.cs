using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// Keeps the level panel at its place under the meters, or above the bottom bar while the kitchen
/// shows, whose belt of plates runs under the meters; the window's layout keeps both places at their edges.
/// </summary>
public sealed class LevelPanelPlace : Behaviour
{
    public Transform? top;
    public Transform? kitchen;

    protected override void LateUpdate()
    {
        var place = PetFlags.Kuhinja ? kitchen : top;
        if (place != null) Transform.LocalPosition = place.LocalPosition;
    }
}
