using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// Pins the house's interface to the window's edges for <see cref="WindowLayout"/>: the bar along
/// the bottom, the meters and what sits under them along the top, the columns and what stands in
/// them to the sides (the décor editors' paint tins too), and the rooms' own controls on the bar; and hands it the play
/// room's TV to move when a narrow window's column would cover it.
/// </summary>
internal static class WindowPins
{
    public static void Pin(glavniEkran screen, HouseButtons buttons, KontrolaEnergija needs, GameObject playRoom, GameObject skip,
        GameObject songsControls, GameObject rpsControls, GameObject rpsButtons, GameObject pianoControls, IEnumerable<GameObject?> decorEditors)
    {
        var window = screen.Window;
        window.PinTo(buttons.BarBack, Edge.Bottom);
        foreach (var o in buttons.Bar) window.PinTo(o, Edge.Bottom);
        foreach (var o in buttons.BarHighlights) window.PinTo(o, Edge.Bottom);
        for (int i = 0; i < buttons.Left.Length; i++) window.PinTo(buttons.Left[i], i == HouseButtons.PillSlot ? Edge.Pill : Edge.LeftColumn);
        foreach (var o in buttons.Right) window.PinTo(o, Edge.RightColumn);
        window.PinTo(needs.GameObject, Edge.Top, world: true);
        window.PinTo(skip, Edge.Top);

        window.PinTo(Child(songsControls, SongsRoomBuilder.Back), Edge.BottomLeft);
        window.PinTo(Child(rpsControls, RockPaperScissorsRoomBuilder.BackButton), Edge.LeftColumn);
        window.PinTo(rpsButtons, Edge.Bottom);
        window.PinTo(Child(pianoControls, PianoRoomBuilder.CloseButton), Edge.LeftColumn);
        foreach (var editor in decorEditors)
            if (editor != null) window.PinTo(Child(editor, DecorEditorBuilder.PaintCans), Edge.LeftColumn);

        if (playRoom.Transform.Find("Rekviziti/" + Props.TvCorner) is { } tv) window.Plan.Move(tv);
    }

    private static GameObject? Child(GameObject parent, string name) => parent.Transform.Find(name)?.GameObject;
}
