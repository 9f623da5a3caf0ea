using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The first scene's texts: when enabled, the microphone text shows entry 50 of the main text file
/// with that entry's scale, and text i shows entry <see cref="indexes"/>[i]. Thai gets the Thai font.
/// </summary>
public sealed class xmlPrvaScena : Behaviour
{
    public const int MicrophoneEntry = 50;
    public const string Prefix = "Lokalizacija/";

    public TextRenderer? microphoneText;
    public List<TextRenderer> texts = new();
    public int[] indexes = [];

    protected override void OnEnable()
    {
        var language = TextFile.CurrentLanguage();
        string font = language == "Tajlandski" ? "thai" : "normal";
        if (microphoneText != null) microphoneText.Font = font;
        foreach (var t in texts) t.Font = font;

        var file = TextFile.Load(Prefix, language);
        if (file == null) return;
        if (microphoneText != null && file[MicrophoneEntry] is { } mic)
        {
            microphoneText.Text = mic.Text;
            if (mic.Scale is float scale) microphoneText.Transform.LocalScale = new Vector3(scale);
        }
        for (int i = 0; i < texts.Count && i < indexes.Length; i++)
            if (file[indexes[i]] is { } entry) texts[i].Text = entry.Text;
    }
}
