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
        Assert.Equal(new Touch(1, key, Vector2.Zero, TouchPhase.Began), world.Input.GetTouch(1));

        world.Input.KeyUp(Key.A);
        world.Tick(TestWorld.Frame);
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
        world.Tick(TestWorld.Frame);
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).Phase);

        world.Input.KeyUp(Key.S);
        world.Input.KeyDown(Key.S);
        world.Ticks(2);
        Assert.Equal(0, world.Input.TouchCount);
        Assert.True(world.Input.GetKey(Key.S));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Keys_cannot_take_the_mouse_finger_or_fingers_past_the_last(int finger) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => TestWorld.New().Input.BindKeyToFinger(Key.A, finger, () => Vector2.Zero));
}
