using System.Globalization;
using Lumbrix.Engine.Storage;

namespace Lumbrix.Game.shell;

/// <summary>One look at the five needs: when, and each need's value in <see cref="Need"/> order.</summary>
public readonly record struct NeedSample(DateTime Utc, byte Sleep, byte Play, byte Dressing, byte Food, byte Cleanliness)
{
    public int this[Need need] => need switch
    {
        Need.Sleep => Sleep,
        Need.Play => Play,
        Need.Dressing => Dressing,
        Need.Food => Food,
        _ => Cleanliness,
    };
}

/// <summary>
/// The needs over the last fourteen days, in one store key of compact text: per sample six hex
/// digits of minutes since 2020 and two per need, then ";", oldest first; the separator keeps one
/// damaged sample from spoiling those after it. Each addition drops what is older
/// than the window, what lies after the new sample (the clock was set back) and the oldest beyond
/// <see cref="MaxSamples"/>, so the key never grows past about 36 kB however long the game is played.
/// </summary>
public static class NeedsHistory
{
    public const string Key = "DiaryNeeds";
    public static readonly TimeSpan Window = TimeSpan.FromDays(14);

    /// <summary>A sample every ten minutes of fourteen days, and room for the starts between them.</summary>
    public const int MaxSamples = 14 * 24 * 6 + 100;

    private const int Width = 16;
    private const char Separator = ';';
    private static readonly DateTime Epoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The stored samples, oldest first; a damaged piece of the text is skipped.</summary>
    public static List<NeedSample> Read(IKeyValueStore store)
    {
        string text = store.GetString(Key);
        var samples = new List<NeedSample>(Math.Min(text.Length / (Width + 1), MaxSamples * 2));
        foreach (var range in text.AsSpan().Split(Separator))
        {
            var piece = text.AsSpan(range);
            if (piece.Length == Width && TryDecode(piece, out var sample)) samples.Add(sample);
        }
        return samples;
    }

    /// <summary>Adds a sample at <paramref name="utc"/> of the values given in <see cref="Need"/> order.</summary>
    public static void Add(IKeyValueStore store, DateTime utc, ReadOnlySpan<int> values)
    {
        var now = new NeedSample(Minute(utc), Clamp(values[0]), Clamp(values[1]), Clamp(values[2]), Clamp(values[3]), Clamp(values[4]));
        var kept = Read(store);
        kept.RemoveAll(s => s.Utc <= now.Utc - Window || s.Utc > now.Utc);
        kept.Add(now);
        if (kept.Count > MaxSamples) kept.RemoveRange(0, kept.Count - MaxSamples);
        store.SetString(Key, Encode(kept));
    }

    public static string Encode(IReadOnlyList<NeedSample> samples)
    {
        var chars = new char[samples.Count * (Width + 1)];
        for (int i = 0; i < samples.Count; i++)
        {
            var s = samples[i];
            var span = chars.AsSpan(i * (Width + 1), Width);
            chars[i * (Width + 1) + Width] = Separator;
            int minutes = (int)Math.Clamp((s.Utc - Epoch).Ticks / TimeSpan.TicksPerMinute, 0, 0xFFFFFF);
            minutes.TryFormat(span[..6], out _, "X6", CultureInfo.InvariantCulture);
            int j = 6;
            foreach (byte v in (ReadOnlySpan<byte>)[s.Sleep, s.Play, s.Dressing, s.Food, s.Cleanliness])
            {
                v.TryFormat(span.Slice(j, 2), out _, "X2", CultureInfo.InvariantCulture);
                j += 2;
            }
        }
        return new string(chars);
    }

    private static bool TryDecode(ReadOnlySpan<char> text, out NeedSample sample)
    {
        sample = default;
        if (!int.TryParse(text[..6], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int minutes)) return false;
        Span<byte> v = stackalloc byte[5];
        for (int i = 0; i < 5; i++)
        {
            if (!byte.TryParse(text.Slice(6 + i * 2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out v[i]) || v[i] > 100)
                return false;
        }
        sample = new NeedSample(Epoch.AddMinutes(minutes), v[0], v[1], v[2], v[3], v[4]);
        return true;
    }

    private static DateTime Minute(DateTime utc) => new(utc.Ticks - utc.Ticks % TimeSpan.TicksPerMinute, DateTimeKind.Utc);

    private static byte Clamp(int value) => (byte)Math.Clamp(value, 0, 100);
}
