/*
 * Carries one argument as a tagged value: the Of factories set Kind and its matching field,
 * leaving the others at zero or null, and OperationCache.Invoke reads Kind to choose the field it
 * passes on.
 */
namespace Lumbrix.Engine;

public enum MessageArgKind { None, Int, Float, String }

/// <summary>The one optional argument of a named-object message.</summary>
public readonly struct MessageArg
{
    /// <summary>
    /// The default struct reads as no argument because None is the enum's first member, zero.
    /// </summary>
    public static readonly MessageArg None = default;

    private MessageArg(MessageArgKind kind, int i, float f, string? s)
    {
        Kind = kind;
        Int = i;
        Float = f;
        String = s;
    }

    public MessageArgKind Kind { get; }
    public int Int { get; }
    public float Float { get; }
    public string? String { get; }

    public static MessageArg Of(int value) => new(MessageArgKind.Int, value, 0, null);
    public static MessageArg Of(float value) => new(MessageArgKind.Float, 0, value, null);
    /// <summary>
    /// Null becomes an empty string, so String is never null when Kind is String.
    /// </summary>
    public static MessageArg Of(string value) => new(MessageArgKind.String, 0, 0, value ?? "");

    public override string ToString() => Kind switch
    {
        MessageArgKind.Int => Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
        MessageArgKind.Float => Float.ToString(System.Globalization.CultureInfo.InvariantCulture),
        MessageArgKind.String => String ?? "",
        _ => "",
    };
}
