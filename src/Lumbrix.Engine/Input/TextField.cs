namespace Lumbrix.Engine;

/// <summary>
/// A one-line text input. A press on its collider (through <see cref="Camera"/>) gives it the
/// keyboard, a press anywhere else or Escape takes it away. While it has the keyboard it takes the
/// characters the platform typed, Backspace and Delete (held, they repeat), Left, Right, Home and
/// End, and Ctrl+V from the <see cref="IClipboard"/> service; Tab and Enter are handed to
/// <see cref="Tabbed"/> and <see cref="Submitted"/>. It shows its text with a caret in
/// <see cref="TextComponent"/>, and <see cref="Placeholder"/> while the text is empty.
/// </summary>
public sealed class TextField : Behaviour
{
    public const string Caret = "|";
    public const float RepeatDelay = 0.5f;
    public const float RepeatInterval = 0.05f;

    public TextRenderer? TextComponent;
    public GameObject? Placeholder;
    public Camera? Camera;

    /// <summary>Called when Tab is pressed while the field has the keyboard.</summary>
    public Action? Tabbed;

    /// <summary>Called when Enter is pressed while the field has the keyboard.</summary>
    public Action? Submitted;

    private TextLine line = new(256);
    private bool interactable = true;
    private bool shownDirty = true;
    private bool shownFocused;
    private Key heldKey;
    private double nextRepeat;

    /// <summary>The most UTF-16 units the field holds; setting it keeps what fits.</summary>
    public int CharacterLimit
    {
        get => line.Limit;
        set
        {
            string text = line.Text;
            line = new TextLine(value);
            line.Set(text);
            shownDirty = true;
        }
    }

    public string Text
    {
        get => line.Text;
        set
        {
            line.Set(value ?? "");
            shownDirty = true;
        }
    }

    /// <summary>The caret's place in UTF-16 units from the start.</summary>
    public int CaretIndex => line.Caret;

    /// <summary>A field that is not interactable ignores presses and keys and gives up the keyboard.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) Blur();
        }
    }

    public bool IsFocused => GameObject.World.Input.TextFocus == this;

    public void Focus()
    {
        if (!interactable || !IsActiveAndEnabled) return;
        GameObject.World.Input.TakeTextFocus(this);
        line.End();
        heldKey = Key.None;
        shownDirty = true;
    }

    public void Blur()
    {
        GameObject.World.Input.ReleaseTextFocus(this);
        shownDirty = true;
    }

    protected internal override void OnDisable() => Blur();

    protected internal override void Update()
    {
        var input = GameObject.World.Input;
        if (interactable && Camera is { IsActive: true } && input.GetMouseButtonDown(0))
        {
            var hit = HitTest.ColliderAt(Camera, input.MousePosition);
            if (hit != null && hit.GameObject == GameObject) Focus();
            else Blur();
        }
        if (IsFocused) Edit(input);
        Show();
    }

    private void Edit(InputState input)
    {
        if (input.GetOwnedKeyDown(this, Key.Escape))
        {
            input.ConsumeKeyDown(Key.Escape);
            Blur();
            return;
        }
        bool changed = input.TypedText.Length > 0 && line.Insert(input.TypedText);
        // A quick Ctrl+V can bring the release of Control in the frame that brings the press of V.
        bool control = input.GetOwnedKey(this, Key.Control) || input.GetOwnedKeyUp(this, Key.Control);
        if (control && input.GetOwnedKeyDown(this, Key.V) && GameObject.World.Services.Get<IClipboard>() is { } clipboard)
            changed |= line.Insert(clipboard.GetText());
        changed |= Repeating(input);
        if (input.GetOwnedKeyDown(this, Key.Home)) changed |= line.Home();
        if (input.GetOwnedKeyDown(this, Key.End)) changed |= line.End();
        if (changed) shownDirty = true;
        foreach (var (key, action) in (ReadOnlySpan<(Key, Action?)>)[(Key.Tab, Tabbed), (Key.Enter, Submitted)])
        {
            if (!input.GetOwnedKeyDown(this, key)) continue;
            input.ConsumeKeyDown(key);
            action?.Invoke();
        }
    }

    /// <summary>Backspace, Delete, Left and Right act when pressed and again while held, as a desktop's keys repeat.</summary>
    private bool Repeating(InputState input)
    {
        bool changed = false;
        double now = GameObject.World.Clock.RealTime;
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right])
        {
            if (!input.GetOwnedKeyDown(this, key)) continue;
            heldKey = key;
            nextRepeat = now + RepeatDelay;
            changed |= Act(key);
        }
        if (heldKey != Key.None && !input.GetOwnedKey(this, heldKey)) heldKey = Key.None;
        while (heldKey != Key.None && now >= nextRepeat)
        {
            nextRepeat += RepeatInterval;
            changed |= Act(heldKey);
        }
        return changed;
    }

    private bool Act(Key key) => key switch
    {
        Key.Backspace => line.Backspace(),
        Key.Delete => line.Delete(),
        Key.Left => line.Left(),
        Key.Right => line.Right(),
        _ => false,
    };

    private void Show()
    {
        bool focused = IsFocused;
        if (!shownDirty && focused == shownFocused) return;
        shownDirty = false;
        shownFocused = focused;
        if (TextComponent != null) TextComponent.Text = focused ? line.Text.Insert(line.Caret, Caret) : line.Text;
        Placeholder?.SetActive(line.Text.Length == 0);
    }
}
