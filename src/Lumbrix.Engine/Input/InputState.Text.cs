namespace Lumbrix.Engine;

/// <summary>
/// Typed text and the keyboard's owner. Hosts queue the characters the platform produced; each
/// frame hands over what was queued before it. While a text field holds <see cref="TextFocus"/>
/// the keys belong to it: <see cref="GetKey"/> and its siblings read every key as up for everyone
/// else (the back key, focus movement, piano keys), also to the release of a key pressed while it
/// held the keyboard, and only the owner reads them through <see cref="GetOwnedKey"/> and its siblings.
/// </summary>
public sealed partial class InputState
{
    private const int TypedCapacity = 256;

    // Presses that began while a text field had the keyboard: theirs to the end, also after it lets go.
    private readonly bool[] claimedPress = new bool[SlotCount];
    private readonly Queue<char> typedQueue = new(TypedCapacity);
    private readonly char[] typed = new char[TypedCapacity];
    private int typedCount;

    /// <summary>The text field that has the keyboard, or null.</summary>
    public object? TextFocus { get; private set; }

    /// <summary>The characters typed since the last frame, in order (UTF-16, so a character beyond the first plane is two).</summary>
    public ReadOnlySpan<char> TypedText => typed.AsSpan(0, typedCount);

    /// <summary>Queues characters as the keyboard would type them; control characters are dropped.</summary>
    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (!char.IsControl(c)) typedQueue.Enqueue(c);
    }

    /// <summary>Queues one character by its code point, as the platform reports it; invalid and control code points are dropped.</summary>
    public void Type(int codePoint)
    {
        if (!System.Text.Rune.IsValid(codePoint)) return;
        Span<char> buffer = stackalloc char[2];
        int length = new System.Text.Rune(codePoint).EncodeToUtf16(buffer);
        Type(buffer[..length]);
    }

    /// <summary>Gives the keyboard to <paramref name="owner"/>, taking it from whoever had it.</summary>
    public void TakeTextFocus(object owner) => TextFocus = owner ?? throw new ArgumentNullException(nameof(owner));

    /// <summary>Gives the keyboard back, if <paramref name="owner"/> still has it.</summary>
    public void ReleaseTextFocus(object owner)
    {
        if (ReferenceEquals(TextFocus, owner)) TextFocus = null;
    }

    private bool Unclaimed(Key key) => TextFocus == null && !claimedPress[(int)key];

    public bool GetOwnedKey(object owner, Key key) => ReferenceEquals(TextFocus, owner) && keyDown[(int)key];
    public bool GetOwnedKeyDown(object owner, Key key) => ReferenceEquals(TextFocus, owner) && keyPressed[(int)key];
    public bool GetOwnedKeyUp(object owner, Key key) => ReferenceEquals(TextFocus, owner) && keyReleased[(int)key];

    /// <summary>Takes this frame's press of <paramref name="key"/> away, so a field that gets the keyboard from a Tab does not act on the same Tab.</summary>
    internal void ConsumeKeyDown(Key key) => keyPressed[(int)key] = false;

    private void BeginTextFrame()
    {
        typedCount = 0;
        // A long paste waits for the next frames rather than being cut.
        while (typedQueue.Count > 0 && typedCount < TypedCapacity)
        {
            // A surrogate pair never straddles two frames.
            if (char.IsHighSurrogate(typedQueue.Peek()) && typedCount == TypedCapacity - 1) break;
            typed[typedCount++] = typedQueue.Dequeue();
        }
    }
}
