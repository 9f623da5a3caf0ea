/*
 * Drives a TextField through simulated keys, typed text and a clipboard, and checks its text,
 * caret and focus. NewField builds the field with its renderer, and the helpers Tap and Type queue
 * input and then run frames, since input takes effect only when the world ticks. A field must have
 * focus before it is given input.
 */
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

/// <summary>The engine's text field: it owns the keys while focused, edits by whole letters, pastes, and hands Tab and Enter on.</summary>
public sealed class TextFieldTests
{
    private readonly World world = TestWorld.New();

    private sealed class Clipboard(string text) : IClipboard
    {
        public string GetText() => text;
    }

    private (TextField Field, TextRenderer Shown) NewField(int limit = 256)
    {
        var o = new GameObject("Polje");
        var shown = new GameObject("Tekst", o).AddComponent<TextRenderer>();
        var field = o.AddComponent<TextField>();
        field.TextComponent = shown;
        field.CharacterLimit = limit;
        // Runs a frame so the new components have started before a test gives the field focus.
        world.Tick(TestWorld.Frame);
        return (field, shown);
    }

    private void Tap(Key key)
    {
        world.Input.KeyTap(key);
        // A tap is seen as pressed on one frame and released on the next, so two ticks finish it
        // before another key is sent.
        world.Tick(TestWorld.Frame);
        world.Tick(TestWorld.Frame);
    }

    private void Type(string text)
    {
        world.Input.Type(text);
        world.Tick(TestWorld.Frame);
    }

    [Fact]
    public void Tab_and_enter_reach_the_field_s_callbacks()
    {
        var (field, _) = NewField();
        int tabs = 0, enters = 0;
        field.Tabbed = () => tabs++;
        field.Submitted = () => enters++;
        field.Focus();
        Tap(Key.Tab);
        Tap(Key.Enter);
        Assert.Equal((1, 1), (tabs, enters));
    }

    [Fact]
    public void While_focused_the_keys_are_the_field_s_and_a_press_it_took_stays_its_after_it_lets_go()
    {
        var (field, _) = NewField();
        field.Focus();
        var seen = new List<string>();
        void Read()
        {
            world.Tick(TestWorld.Frame);
            // Looks at input as the rest of the game sees it. An entry in seen means a key got
            // past the field.
            if (Lumbrix.Engine.Input.GetKeyDown(Key.Escape) || Lumbrix.Engine.Input.GetKeyUp(Key.Escape) || Lumbrix.Engine.Input.GetKey(Key.A))
                seen.Add($"frame {world.Clock.FrameCount}");
        }
        world.Input.KeyDown(Key.A);
        Read();
        world.Input.KeyUp(Key.A);
        world.Input.KeyDown(Key.Escape);
        Read();
        Assert.False(field.IsFocused);
        // Escape has already taken the focus away, but its release belongs to a press the field
        // took, so it must stay hidden too.
        world.Input.KeyUp(Key.Escape);
        Read();
        Read();
        Assert.Empty(seen);

        // Once the field has let go, keys are everyone's again.
        world.Input.KeyTap(Key.Escape);
        Read();
        Read();
        // One entry for the frame of the press and one for the frame of the release.
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// In the first row the caret goes from 3 to 1 with two lefts, and backspace then removes the
    /// "a", leaving "bc" with the caret at 0.
    /// </summary>
    public static TheoryData<string, string, string, int> Edits => new()
    {
        // Typed text, keys pressed after it (B backspace, D delete, L left, R right, H home, E end), then what is left and where the caret is.
        { "abc", "LLB", "bc", 0 },
        { "abc", "HDR", "bc", 1 },
        { "abc", "LLEB", "ab", 2 },
        // A letter with its mark, and an emoji with its skin tone, go as one.
        { "cafe\u0301", "B", "caf", 3 },
        { "ok\U0001F44D\U0001F3FD", "LB", "o\U0001F44D\U0001F3FD", 1 },
        // Line breaks and tabs are never taken in.
        { "a\nb\tc", "", "abc", 3 },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Editing_works_on_whole_letters(string typed, string keys, string expected, int caret)
    {
        var (field, _) = NewField();
        field.Focus();
        Type(System.Text.RegularExpressions.Regex.Unescape(typed));
        foreach (char k in keys)
            Tap(k switch { 'B' => Key.Backspace, 'D' => Key.Delete, 'L' => Key.Left, 'R' => Key.Right, 'H' => Key.Home, _ => Key.End });
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(expected), field.Text);
        Assert.Equal(caret, field.CaretIndex);
    }

    [Fact]
    public void Ctrl_v_pastes_one_line_up_to_the_limit_and_the_caret_shows_only_while_focused()
    {
        world.Services.Register<IClipboard>(new Clipboard("ana@\nmail.example.com"));
        var (field, shown) = NewField(limit: 12);
        field.Focus();
        Type("x");
        // Control is held and not released, so the tap of V counts as a paste.
        world.Input.KeyDown(Key.Control);
        Tap(Key.V);
        // The line break is dropped, then x, the 4 characters before it and 7 after it make up the
        // limit of 12.
        Assert.Equal("xana@mail.ex", field.Text);
        // The caret mark is added only to the shown text and is not part of Text.
        Assert.Equal("xana@mail.ex" + TextField.Caret, shown.Text);
        field.Blur();
        world.Tick(TestWorld.Frame);
        Assert.Equal("xana@mail.ex", shown.Text);
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_pause()
    {
        var (field, _) = NewField();
        field.Focus();
        Type("abcdefghij");
        world.Input.KeyDown(Key.Backspace);
        world.Tick(TestWorld.Frame);
        Assert.Equal("abcdefghi", field.Text);
        // The press deleted one letter at once. This stops just short of the delay, so no repeat
        // may have happened yet.
        world.Ticks((int)(TextField.RepeatDelay * 60) - 2);
        Assert.Equal("abcdefghi", field.Text);
        world.Ticks(1 + (int)MathF.Ceiling(TextField.RepeatInterval * 60 * 2));
        // Two repeat intervals and a frame have passed. The range allows 2 to 4 repeats from 9
        // letters, leaving room for frame rounding.
        Assert.True(field.Text.Length is >= 5 and <= 7, field.Text);
        world.Input.KeyUp(Key.Backspace);
        world.Tick(TestWorld.Frame);
        string released = field.Text;
        world.Ticks(30);
        Assert.Equal(released, field.Text);
    }
}
