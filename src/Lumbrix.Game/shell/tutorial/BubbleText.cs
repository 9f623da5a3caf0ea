using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>A bubble's or a hint's words: written in the current language each time it is shown, laid out to fit its box.</summary>
public sealed class BubbleText : Behaviour
{
    internal TutorialWords? Words;
    internal int Entry;
    internal float Width, Height, LineHeight;

    private TextRenderer? text;
    private string shown = "";

    protected override void Awake() => text = GetComponent<TextRenderer>();

    protected override void OnEnable()
    {
        if (Words == null || text == null) return;
        string words = Words.Entry(Entry);
        if (words == shown) return;
        shown = words;
        (text.Text, text.CharacterSize) = BubbleWording.Fit(words, Width, Height, LineHeight);
    }
}
