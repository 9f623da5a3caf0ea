/*
 * Checks the script parser on text alone, with no game started: one test reads a script that uses
 * the step kinds and compares the resulting list, the other feeds in faulty lines and compares the
 * exact error message. Names of objects are only carried along here; whether they exist is found
 * out when a script runs.
 */
using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Automation;

public class ScriptParserTests
{
    [Fact]
    public void Every_step_is_read_with_its_line()
    {
        var steps = ScriptParser.Parse("""
            # a comment
            wait 1.5
            frames 3
            tap ContinueDuggme
            press "Two Words"
            release
            drag Sponge 0.2 -0.4
            drag Food Mouth
            touch 10 20
            move 30 40
            lift

            key Back
            key A
            pause
            resume
            screenshot shots/a.png
            dump out.json
            waitfor ContinueDuggme
            waitfor Kitchen 2.5
            keydown D
            keyup D
            pad A
            paddown b
            padup B
            stick -0.5 1
            key Tab
            keydown Shift
            type "Ana Maria"
            """, "/base");

        // The steps compare by value, so the order, the line numbers and the converted arguments
        // must all match. Back becomes Escape, a lower-case "b" finds button B, relative paths are
        // joined to the base folder, and a waitfor without seconds gets the default. A drag fills
        // either the point or the target name and leaves the other null.
        Assert.Equal(new ScriptStep[]
        {
            new WaitStep(2, 1.5), new FramesStep(3, 3), new TapStep(4, "ContinueDuggme"), new PressStep(5, "Two Words"),
            new ReleaseStep(6), new DragStep(7, "Sponge", new Vector2(0.2f, -0.4f), null), new DragStep(8, "Food", null, "Mouth"),
            new TouchStep(9, new Vector2(10, 20)), new MoveStep(10, new Vector2(30, 40)), new LiftStep(11),
            new KeyStep(13, Key.Escape), new KeyStep(14, Key.A), new PauseStep(15), new ResumeStep(16),
            new ScreenshotStep(17, "/base/shots/a.png"), new DumpStep(18, "/base/out.json"),
            new WaitForStep(19, "ContinueDuggme", WaitForStep.DefaultSeconds), new WaitForStep(20, "Kitchen", 2.5),
            new KeyHoldStep(21, Key.D, true), new KeyHoldStep(22, Key.D, false),
            new PadStep(23, PadButton.A), new PadHoldStep(24, PadButton.B, true), new PadHoldStep(25, PadButton.B, false),
            new StickStep(26, new Vector2(-0.5f, 1f)), new KeyStep(27, Key.Tab), new KeyHoldStep(28, Key.Shift, true), new TypeStep(29, "Ana Maria"),
        }, steps);
        // What is typed may be a player's name or address: the step's text, which the log shows, says only how much.
        Assert.Equal("TypeStep { Line = 29, Characters = 9 }", steps[^1].ToString());
    }

    [Theory]
    [InlineData("jump", "script line 1: unknown step \"jump\"")]
    [InlineData("wait", "script line 1: \"wait\" takes SECONDS")]
    [InlineData("wait -1", "script line 1: wait needs 0 or more seconds")]
    [InlineData("wait soon", "script line 1: \"soon\" is not a number")]
    [InlineData("frames 2.5", "script line 1: frames needs a whole number, not \"2.5\"")]
    [InlineData("tap", "script line 1: \"tap\" takes NAME")]
    [InlineData("drag A", "script line 1: \"drag\" takes NAME X Y or NAME TARGET")]
    [InlineData("drag A 1 2 3", "script line 1: \"drag\" takes NAME X Y or NAME TARGET")]
    [InlineData("drag A 1 y", "script line 1: \"y\" is not a number")]
    [InlineData("touch 1", "script line 1: \"touch\" takes X Y")]
    [InlineData("key Warp", "script line 1: unknown key \"Warp\"")]
    [InlineData("type", "script line 1: \"type\" takes TEXT")]
    [InlineData("pad Z", "script line 1: unknown gamepad button \"Z\"")]
    [InlineData("pad 1", "script line 1: unknown gamepad button \"1\"")]
    [InlineData("padup", "script line 1: \"padup\" takes BUTTON")]
    [InlineData("stick 1.5 0", "script line 1: stick takes X and Y from -1 to 1")]
    [InlineData("stick 0", "script line 1: \"stick\" takes X Y")]
    [InlineData("release now", "script line 1: \"release\" takes nothing")]
    [InlineData("waitfor", "script line 1: \"waitfor\" takes NAME [SECONDS]")]
    [InlineData("waitfor A 0", "script line 1: waitfor needs more than 0 seconds")]
    [InlineData("tap \"open", "script line 1: a quote is not closed")]
    [InlineData("wait 1\n\n# note\nfly", "script line 4: unknown step \"fly\"")]
    public void Bad_lines_name_their_line(string script, string expected)
    {
        // Equality on the whole message pins the line prefix and the wording together, so
        // rewording an error in the parser means changing its case here.
        var e = Assert.Throws<UsageException>(() => ScriptParser.Parse(script, "/"));
        Assert.Equal(expected, e.Message);
    }
}
