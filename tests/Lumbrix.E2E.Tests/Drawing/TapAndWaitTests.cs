using System.Numerics;
using Lumbrix.E2E.Tests.Support;
using Card = Lumbrix.Diagnostics.TestCardScene;

namespace Lumbrix.E2E.Tests.Drawing;

/// <summary>
/// A scripted tap and real time in the window, seen in the next screenshot. A wait counts real
/// seconds, but one stalled frame moves the game's clock by a third of a second at most, so on a
/// busy machine the wait can end before the spinner's second is over; 70 frames after it, each at
/// least a sixtieth of a second, make sure it has turned.
/// </summary>
public class TapAndWaitTests
{
    [Fact]
    public void A_tap_recolours_the_box_and_the_spinner_has_turned()
    {
        var run = WindowedApp.Run("wait 2\nframes 70\ntap TapBox\nframes 3\nscreenshot {dir}/after.png\n");
        run.AssertSucceeded();
        var shot = new CardShot(PngImage.Load(run.PathOf("after.png")));

        CardShot.AssertColor(Card.TapDone, shot.At(Card.TapBoxAt), 3, "tapped box");

        // Turned by 45°: the unturned square's corner is empty, and a point past its side on the x axis is covered.
        float half = Card.BoxSide / 2;
        CardShot.AssertColor(Card.Background, shot.At(Card.SpinnerAt + new Vector2(half * 0.9f, half * 0.9f)), 3, "old corner");
        CardShot.AssertColor(Card.Spinner, shot.At(Card.SpinnerAt + new Vector2(half * 1.3f, 0)), 3, "new corner on the x axis");
        CardShot.AssertColor(Card.Spinner, shot.At(Card.SpinnerAt + new Vector2(0, half * 1.3f)), 3, "new corner on the y axis");
    }
}
