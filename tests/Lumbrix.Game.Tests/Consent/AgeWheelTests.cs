using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Consent;

/// <summary>A new player's age screen: the year wheel, its confirm button and the age it stores.</summary>
[Collection(GameStatics.Name)]
public class AgeWheelTests
{
    private static GameRun NewPlayer() => new GameRun().Start().Frames(2);

    private static NeutralAgeScreenController Wheel(GameRun run) =>
        run.World.FindAny(AgeScreenBuilder.ObjectName)!.GetComponent<NeutralAgeScreenController>()!;

    /// <summary>The stored age and what it means for every service; no age at all counts as an adult and limits nothing.</summary>
    [Theory]
    [InlineData(null, false, 19)]
    [InlineData(12, true, 12)]
    [InlineData(13, false, 13)]
    [InlineData(0, true, 0)]
    [InlineData(18, false, 18)]
    public void The_stored_age_says_who_is_under_age(int? stored, bool underAge, int age)
    {
        var store = new MemoryKeyValueStore();
        if (stored is int a) store.SetInt(GDPRController.AgeKey, a);
        // The run's world, with that store, is the current one the services read.
        _ = new GameRun(store: store);
        Assert.Equal(underAge, GDPRController.IsUserUnderAge());
        Assert.Equal(age, GDPRController.UserAge);
    }

    /// <summary>
    /// The wheel starts on "----" between the years of an adult of 18 and a minor of 17; each step
    /// is one year, and the age is the one before this year's birthday (2026 − year − 1).
    /// </summary>
    [Theory]
    [InlineData("key Up", 2007, 18, false)]
    [InlineData("key Down", 2008, 17, false)]
    [InlineData("key Down\nframes 1\nkey Down\nframes 1\nkey Down\nframes 1\nkey Down\nframes 1\nkey Down", 2012, 13, false)]
    [InlineData("key Down\nframes 1\nkey Down\nframes 1\nkey Down\nframes 1\nkey Down\nframes 1\nkey Down\nframes 1\nkey Down", 2013, 12, true)]
    [InlineData("tap AgeUp\nframes 1\ntap AgeUp", 2006, 19, false)]
    [InlineData("tap AgeDown", 2008, 17, false)]
    public void Steps_of_the_wheel_choose_the_year_and_confirm_stores_the_age(string steps, int year, int age, bool underAge)
    {
        var run = NewPlayer();
        Assert.Equal(BirthYears.Placeholder, Wheel(run).SelectedYear);
        Assert.Equal(new[] { 2007, BirthYears.Placeholder, 2008 }, Wheel(run).yearRange.Skip(Wheel(run).initialIndex - 1).Take(3));

        run.Run(steps + "\nframes 2");
        Assert.Equal(year, Wheel(run).SelectedYear);
        run.Run("tap AgeConfirm\nframes 2");
        Assert.Equal(age, run.Store.GetInt(GDPRController.AgeKey));
        Assert.Equal(underAge, GDPRController.IsUserUnderAge());
        Assert.False(run.Shown(AgeScreenBuilder.ObjectName));
        Assert.True(run.Shown(ConsentForm.ObjectName));
    }

    [Fact]
    public void Confirm_is_disabled_on_the_placeholder_also_after_coming_back_to_it()
    {
        var run = NewPlayer();
        Assert.True(run.Shown("AgeConfirmUgaseno"));
        run.Run("tap AgeConfirm\nframes 2\nkey Enter\nframes 2\nkey Up\nframes 2\nkey Down\nframes 2\ntap AgeConfirm\nframes 2\nkey Enter\nframes 2");

        Assert.False(run.Store.HasKey(GDPRController.AgeKey));
        Assert.True(run.Shown(AgeScreenBuilder.ObjectName));
        Assert.True(run.Shown("AgeConfirmUgaseno"));
        Assert.False(run.Shown(ConsentForm.ObjectName));

        run.Run("key Up\nframes 2");
        Assert.False(run.Shown("AgeConfirmUgaseno"));
        run.Run("key Enter\nframes 2");
        Assert.Equal(18, run.Store.GetInt(GDPRController.AgeKey));
    }

    /// <summary>A wheel notch is a year (up is earlier); the wheel stops at 1900 and at this year.</summary>
    [Fact]
    public void The_mouse_wheel_moves_by_notches_and_stops_at_both_ends()
    {
        var run = NewPlayer();
        run.World.Input.Wheel(1);
        run.Frames(1);
        Assert.Equal(2007, Wheel(run).SelectedYear);
        run.World.Input.Wheel(-3);
        run.Frames(1);
        Assert.Equal(2009, Wheel(run).SelectedYear);

        run.World.Input.Wheel(500);
        run.Frames(1);
        Assert.Equal(1900, Wheel(run).SelectedYear);
        run.World.Input.Wheel(-500);
        run.Frames(1);
        Assert.Equal(2026, Wheel(run).SelectedYear);
    }

    /// <summary>After a step the rows glide: the middle row is between two places for a while, then settles with the new year, full size and opaque.</summary>
    [Fact]
    public void A_step_glides_the_rows_to_their_new_places_sizes_and_transparency()
    {
        var run = NewPlayer();
        var wheel = Wheel(run);
        var middle = wheel.TransformsArray[wheel.ScrollerMiddleIndex];
        var rest = middle.LocalPosition;
        var text = middle.GameObject.GetComponent<TextRenderer>()!;
        Assert.Equal("----", text.Text);

        run.Run("key Down");
        run.Frames(1);
        // Still nearer the placeholder, the middle row is on its way up to the slot above.
        Assert.InRange(middle.LocalPosition.Y, rest.Y + 0.05f, rest.Y + wheel.RowStep / 2);
        Assert.InRange(middle.LocalScale.X, 0.8f, 0.99f);
        Assert.InRange(text.Color.A, 0.6f, 0.99f);

        run.Seconds(1);
        Assert.Equal(rest, middle.LocalPosition);
        Assert.Equal(Vector3.One, middle.LocalScale);
        Assert.Equal(1f, text.Color.A, 3);
        Assert.Equal("2008", text.Text);
    }

    /// <summary>A drag upward by two rows brings the years two rows later into the middle, and letting go settles there.</summary>
    [Fact]
    public void A_drag_moves_the_wheel_with_the_finger()
    {
        var run = NewPlayer();
        var wheel = Wheel(run);
        var at = run.World.FindActive(NeutralAgeScreenController.WheelArea)!.Transform.Position;
        FormattableString drag = $"drag AgeWheel {at.X} {at.Y + 2 * wheel.RowStep}\nframes 2";
        run.Run(drag.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(2009, wheel.SelectedYear);
        Assert.False(run.Shown("AgeConfirmUgaseno"));
    }
}
