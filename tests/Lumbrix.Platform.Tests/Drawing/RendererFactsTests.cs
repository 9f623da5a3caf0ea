/*
 * Checks what RendererFacts knows about a list of renderers, asked by place in the list and not by
 * renderer. Each frame is played as Read with the list; where restlessness matters, MarkRestless
 * follows with the same list, a tick, the number of the record of breaks and a callback that gives
 * the verdict. The callbacks note whom they were asked about, which tells a remembered verdict
 * from a fresh one.
 */
using Lumbrix.Engine;
using Lumbrix.Platform.Drawing;

namespace Lumbrix.Platform.Tests.Drawing;

/// <summary>
/// The planner's one read of the renderers a frame: what each camera sees, what shows and when it
/// last changed, and which renderers keep breaking layers, asked again only when the record of
/// breaks or the renderer at a place is new.
/// </summary>
public sealed class RendererFactsTests
{
    private readonly World world = new();

    private static ShapeRenderer Shape(string name, int layer = 0)
    {
        var o = new GameObject(name) { Layer = layer };
        return o.AddComponent<ShapeRenderer>();
    }

    [Fact]
    public void A_read_holds_each_renderers_camera_layer_showing_and_last_change()
    {
        var room = Shape("room");
        var button = Shape("button", layer: 5);
        var hidden = Shape("hidden");
        hidden.Enabled = false;
        var camera = new GameObject("camera").AddComponent<Camera>();
        // The mask holds only bit 5, so the camera sees the button on layer 5 but neither of the
        // two shapes on layer 0.
        camera.CullingMask = 1 << 5;
        var facts = new RendererFacts();

        facts.Read([room, button, hidden]);

        Assert.Equal([false, true, false], [facts.Seen(camera, 0), facts.Seen(camera, 1), facts.Seen(camera, 2)]);
        Assert.Equal([true, true, false], [facts.Visible(0), facts.Visible(1), facts.Visible(2)]);
        Assert.Equal(room.LastChange, facts.Changed(0));
        // For the disabled shape the change reported is ShownAt, where the visible room reports
        // LastChange.
        Assert.Equal(hidden.ShownAt, facts.Changed(2));
        Assert.False(facts.Restless(0));
    }

    [Fact]
    public void A_verdict_is_asked_again_only_for_a_new_record_of_breaks_or_another_renderer_in_its_place()
    {
        var (a, b, c) = (Shape("a"), Shape("b"), Shape("c"));
        var asked = new List<string>();
        var restlessOnes = new HashSet<Renderer> { b };
        bool Restless(Renderer r)
        {
            asked.Add(r.GameObject.Name);
            return restlessOnes.Contains(r);
        }
        var facts = new RendererFacts();
        // One tick before the first shape's last change, so all three count as changed and can be
        // asked about.
        long before = a.LastChange - 1;

        facts.Read([a, b, c]);
        facts.MarkRestless([a, b, c], before, 1, Restless);
        Assert.Equal(["a", "b", "c"], asked);
        Assert.Equal([false, true, false], [facts.Restless(0), facts.Restless(1), facts.Restless(2)]);

        asked.Clear();
        // The callback would now say true for a, but the record is still 1 and the places are the
        // same, so the old false must stand.
        restlessOnes.Add(a);
        facts.Read([a, b, c]);
        facts.MarkRestless([a, b, c], before, 1, Restless);
        Assert.Empty(asked);
        Assert.False(facts.Restless(0));

        // Swapping b and c leaves a in place 0 with its old verdict; places 1 and 2 hold other
        // renderers and are asked again.
        facts.Read([a, c, b]);
        facts.MarkRestless([a, c, b], before, 1, Restless);
        Assert.Equal(["c", "b"], asked);
        Assert.Equal([false, false, true], [facts.Restless(0), facts.Restless(1), facts.Restless(2)]);

        asked.Clear();
        facts.Read([a, c, b]);
        // Record 2 makes every verdict stale, so the change to a made above finally shows.
        facts.MarkRestless([a, c, b], before, 2, Restless);
        Assert.Equal(["a", "c", "b"], asked);
        Assert.True(facts.Restless(0));
    }

    [Fact]
    public void Renderers_unchanged_since_the_given_tick_are_not_asked_and_not_restless()
    {
        var (old, moving) = (Shape("old"), Shape("moving"));
        // Taken after both shapes exist, so only the colour set next counts as a later change. The
        // callback says true to whatever it is asked, so a false for the old shape can only come
        // from not asking.
        long since = ChangeClock.Now;
        moving.Color = Color.Red;
        var asked = new List<string>();
        var facts = new RendererFacts();

        facts.Read([old, moving]);
        facts.MarkRestless([old, moving], since, 1, r =>
        {
            asked.Add(r.GameObject.Name);
            return true;
        });

        Assert.Equal(["moving"], asked);
        Assert.Equal([false, true], [facts.Restless(0), facts.Restless(1)]);
    }
}
