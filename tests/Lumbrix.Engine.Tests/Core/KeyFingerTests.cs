/*
 * Checks keys that act as screen fingers. A key is bound either to a chosen finger or to whichever
 * finger is free when it goes down, together with a function that gives the screen position.
 * Pressing the key then makes a touch, releasing it ends the touch, and UnbindKeyFingers lifts the
 * held ones and makes the keys plain keys again.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public class KeyFingerTests
{
    [Fact]
    public void A_bound_key_puts_its_finger_down_where_the_screen_shows_now_and_lifts_it_on_release()
    {
        var world = TestWorld.New();
        var key = new Vector2(100, 40);
        world.Input.BindKeyToFinger(Key.A, 1, () => key);

        world.Input.PointerDown(0, new Vector2(5, 5));
        world.Input.KeyDown(Key.A);
        world.Tick(TestWorld.Frame);
        Assert.Equal(2, world.Input.TouchCount);
        // GetTouch takes an index into the current touches, not a finger id; here index 1 happens
        // to hold finger 1.
        Assert.Equal(new Touch(1, key, Vector2.Zero, TouchPhase.Began), world.Input.GetTouch(1));

        world.Input.KeyUp(Key.A);
        world.Tick(TestWorld.Frame);
        // An ended touch still counts for this one frame and leaves the list in the next.
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(1).Phase);
        world.Tick(TestWorld.Frame);
        Assert.Equal(1, world.Input.TouchCount);
        Assert.Equal(0, world.Input.GetTouch(0).FingerId);
    }

    [Fact]
    public void Unbinding_lifts_held_key_fingers_and_keys_go_back_to_being_keys()
    {
        var world = TestWorld.New();
        world.Input.BindKeyToFinger(Key.S, 2, () => new Vector2(10, 10));
        world.Input.KeyDown(Key.S);
        world.Tick(TestWorld.Frame);
        world.Input.UnbindKeyFingers();
        // The key is still down, so it is the unbinding that ends the touch.
        world.Tick(TestWorld.Frame);
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).Phase);

        // The key was held throughout, so it is let go first to make the next press a new one.
        world.Input.KeyUp(Key.S);
        world.Input.KeyDown(Key.S);
        world.Ticks(2);
        Assert.Equal(0, world.Input.TouchCount);
        Assert.True(world.Input.GetKey(Key.S));
    }

    /// <summary>
    /// Finger 0 belongs to the mouse and ids stop at 9, so a key may take 1 to 9.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Keys_cannot_take_the_mouse_finger_or_fingers_past_the_last(int finger) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => TestWorld.New().Input.BindKeyToFinger(Key.A, finger, () => Vector2.Zero));

    /// <summary>
    /// Gives the ids of touches still down, in list order, leaving out those that ended in this
    /// frame.
    /// </summary>
    private static int[] Fingers(World world) => Enumerable.Range(0, world.Input.TouchCount).Select(i => world.Input.GetTouch(i)).Where(t => t.Phase != TouchPhase.Ended).Select(t => t.FingerId).ToArray();

    [Fact]
    public void Keys_bound_to_free_fingers_each_hold_their_own_so_chords_work_and_lifting_one_lifts_only_it()
    {
        var world = TestWorld.New();
        // Ten keys for nine free fingers, so one of them must go without.
        Key[] keys = [Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L, Key.W];
        for (int i = 0; i < keys.Length; i++)
        {
            // Declared inside the loop so that each lambda keeps its own position: A at x = 0, S
            // at 10, D at 20, F at 30.
            var at = new Vector2(10 * i, 5);
            world.Input.BindKeyToFreeFinger(keys[i], () => at);
        }
        world.Input.PointerDown(0, new Vector2(500, 500));
        world.Input.KeyDown(Key.A);
        world.Input.KeyDown(Key.S);
        world.Input.KeyDown(Key.D);
        world.Tick(TestWorld.Frame);
        Assert.Equal([0, 1, 2, 3], Fingers(world));
        Assert.Equal(new Vector2(10, 5), world.Input.GetTouch(2).Position);

        world.Input.KeyUp(Key.S);
        world.Ticks(2);
        Assert.Equal([0, 1, 3], Fingers(world));

        // The freed finger goes to the next key; with every finger taken a further key does nothing.
        foreach (var k in keys[3..]) world.Input.KeyDown(k);
        // Fingers 2 and 4 to 9 were free for the seven keys F to W, so S finds none left.
        world.Input.KeyDown(Key.S);
        world.Tick(TestWorld.Frame);
        Assert.Equal(Enumerable.Range(0, 10), Fingers(world));
        // F was first to be pressed after S let go, so finger 2 now sits at F's position.
        Assert.Equal(new Vector2(30, 5), world.Input.GetTouch(2).Position);

        world.Input.UnbindKeyFingers();
        world.Ticks(2);
        Assert.Equal([0], Fingers(world));
    }
}
