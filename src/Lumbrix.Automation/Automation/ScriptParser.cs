/*
 * Turns script text into typed ScriptStep records without touching a world. ParseFile reads the
 * file and hands it to Parse, which gives the lines one by one to ParseLine; there Tokens splits
 * the line, the first word picks the case, and small helpers check and convert the arguments. Each
 * step carries its line number, so the runner can name it when the step fails later. The whole
 * script is parsed before the list is returned, so one bad line means no steps at all.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.Automation;

/// <summary>
/// Reads a script: one step per line, blank lines and lines starting with '#' skipped, names with
/// spaces in double quotes. A bad line is a <see cref="UsageException"/> naming its line number.
/// </summary>
public static class ScriptParser
{
    public static IReadOnlyList<ScriptStep> ParseFile(string path)
    {
        if (!File.Exists(path)) throw new UsageException($"script \"{path}\" not found");
        // The script's own folder becomes the base directory. GetFullPath comes first because a
        // bare name such as "a.txt" has an empty directory name, and the base given to
        // Path.GetFullPath for screenshot and dump steps must be absolute.
        return Parse(File.ReadAllText(path), Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <param name="baseDir">Relative file paths of screenshot and dump steps are taken from here.</param>
    public static IReadOnlyList<ScriptStep> Parse(string text, string baseDir)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Splitting on '\n' leaves a '\r' at the end of Windows lines; Trim removes it along
            // with any indent.
            string line = lines[i].Trim();
            // '#' marks a comment only at the start of a line. Later in a line it is an ordinary
            // word: "wait 1 # x" has three arguments and fails.
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // The index counts skipped lines too, so the number matches what a text editor shows.
            steps.Add(ParseLine(i + 1, line, baseDir));
        }
        return steps;
    }

    private static ScriptStep ParseLine(int n, string line, string baseDir)
    {
        var words = Tokens(n, line);
        // Safe to index: the line is not blank, so Tokens returns at least one word or throws.
        string verb = words[0];
        var args = words.Skip(1).ToArray();

        void Expect(int count, string form)
        {
            if (args.Length != count) throw Bad(n, $"\"{verb}\" takes {form}");
        }

        // Verbs match case exactly, unlike key and button names: "Wait" ends in the default case.
        switch (verb)
        {
            case "wait":
                Expect(1, "SECONDS");
                double s = Number(n, args[0]);
                return s >= 0 ? new WaitStep(n, s) : throw Bad(n, "wait needs 0 or more seconds");
            case "waitfor":
                if (args.Length is < 1 or > 2) throw Bad(n, "\"waitfor\" takes NAME [SECONDS]");
                double limit = args.Length == 2 ? Number(n, args[1]) : WaitForStep.DefaultSeconds;
                return limit > 0 ? new WaitForStep(n, args[0], limit) : throw Bad(n, "waitfor needs more than 0 seconds");
            case "frames":
                Expect(1, "N");
                // Integer parsing refuses "1.5", and a negative count gets the same message; 0 is
                // allowed and runs no frame.
                return int.TryParse(args[0], CultureInfo.InvariantCulture, out int f) && f >= 0
                    ? new FramesStep(n, f) : throw Bad(n, $"frames needs a whole number, not \"{args[0]}\"");
            case "tap":
                Expect(1, "NAME");
                return new TapStep(n, args[0]);
            case "press":
                Expect(1, "NAME");
                return new PressStep(n, args[0]);
            case "release":
                Expect(0, "nothing");
                return new ReleaseStep(n);
            case "drag":
                // The argument count picks the form: "drag Ball Box" drags onto an object, "drag
                // Ball 1.5 -2" to a world point. Just one of WorldPoint and OntoTarget is set, and
                // the runner's Drag relies on that.
                if (args.Length == 2) return new DragStep(n, args[0], null, args[1]);
                if (args.Length == 3) return new DragStep(n, args[0], new Vector2((float)Number(n, args[1]), (float)Number(n, args[2])), null);
                throw Bad(n, "\"drag\" takes NAME X Y or NAME TARGET");
            case "touch":
                Expect(2, "X Y");
                return new TouchStep(n, Pixel(n, args));
            case "move":
                Expect(2, "X Y");
                return new MoveStep(n, Pixel(n, args));
            case "lift":
                Expect(0, "nothing");
                return new LiftStep(n);
            case "key":
                Expect(1, "NAME");
                return new KeyStep(n, KeyName(n, args[0]));
            case "keydown":
            case "keyup":
                Expect(1, "NAME");
                return new KeyHoldStep(n, KeyName(n, args[0]), verb == "keydown");
            case "type":
                // One argument only, so text with spaces needs quotes. Tokens knows no escape, so
                // a double quote cannot be part of the text.
                Expect(1, "TEXT");
                return new TypeStep(n, args[0]);
            case "pad":
                Expect(1, "BUTTON");
                return new PadStep(n, PadButtonName(n, args[0]));
            case "paddown":
            case "padup":
                Expect(1, "BUTTON");
                return new PadHoldStep(n, PadButtonName(n, args[0]), verb == "paddown");
            case "stick":
                Expect(2, "X Y");
                var tilt = new Vector2((float)Number(n, args[0]), (float)Number(n, args[1]));
                // Each axis is checked by itself, so the corner "1 1" passes although its length
                // is above 1.
                return MathF.Abs(tilt.X) <= 1 && MathF.Abs(tilt.Y) <= 1 ? new StickStep(n, tilt) : throw Bad(n, "stick takes X and Y from -1 to 1");
            case "pause":
                Expect(0, "nothing");
                return new PauseStep(n);
            case "resume":
                Expect(0, "nothing");
                return new ResumeStep(n);
            case "screenshot":
                Expect(1, "FILE");
                // A relative path is made absolute here, at parse time; an absolute one ignores
                // baseDir.
                return new ScreenshotStep(n, Path.GetFullPath(args[0], baseDir));
            case "dump":
                Expect(1, "FILE");
                return new DumpStep(n, Path.GetFullPath(args[0], baseDir));
            default:
                throw Bad(n, $"unknown step \"{verb}\"");
        }
    }

    /// <summary>Key names: the engine's keys, "Back" for the back key, digits as 0–9.</summary>
    public static Key KeyName(int n, string name)
    {
        if (name.Equals("Back", StringComparison.OrdinalIgnoreCase)) return Key.Escape;
        // Digits must be handled before Enum.TryParse, which would read "5" as the number behind a
        // Key. The sum needs the digit keys to follow one another in Key: "5" gives Digit0 + 5.
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return Key.Digit0 + (name[0] - '0');
        // Enum.TryParse accepts numbers as well as names, so IsDefined is needed to refuse values
        // with no member.
        if (Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None && Enum.IsDefined(key)) return key;
        throw Bad(n, $"unknown key \"{name}\"");
    }

    /// <summary>Gamepad button names: A, B, X, Y, Up, Down, Left, Right, Start, Select.</summary>
    public static PadButton PadButtonName(int n, string name) =>
        Enum.TryParse<PadButton>(name, ignoreCase: true, out var button) && Enum.IsDefined(button) && !char.IsAsciiDigit(name[0])
            ? button : throw Bad(n, $"unknown gamepad button \"{name}\"");

    private static Vector2 Pixel(int n, string[] args) => new((float)Number(n, args[0]), (float)Number(n, args[1]));

    /// <summary>
    /// Invariant culture makes "0.5" read the same on a system with a decimal comma. "Infinity" and
    /// "NaN" do parse as doubles, so IsFinite refuses them; otherwise "wait Infinity" would never
    /// end.
    /// </summary>
    private static double Number(int n, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v)
            ? v : throw Bad(n, $"\"{text}\" is not a number");

    /// <summary>
    /// Splits at whitespace outside quotes and drops the quotes: tap "Big Door" gives two words,
    /// and a"b c"d gives the single word ab cd.
    /// </summary>
    private static List<string> Tokens(int n, string line)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        bool quoted = false, inWord = false;
        foreach (char c in line)
        {
            if (c == '"')
            {
                quoted = !quoted;
                // Set even when nothing is between the quotes, so "" counts as an empty word
                // instead of vanishing.
                inWord = true;
                continue;
            }
            if (char.IsWhiteSpace(c) && !quoted)
            {
                if (inWord) words.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            word.Append(c);
            inWord = true;
        }
        if (quoted) throw Bad(n, "a quote is not closed");
        // No whitespace follows the last word, so the loop has not added it yet.
        if (inWord) words.Add(word.ToString());
        return words;
    }

    private static UsageException Bad(int line, string message) => new($"script line {line}: {message}");
}
