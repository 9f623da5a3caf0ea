using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The first scene's texts: when enabled, the microphone text shows entry 50 of the main text file
/// with that entry's scale, and text i shows entry <see cref="indexes"/>[i]. Thai gets the Thai font.
/// </summary>
public sealed class xmlPrvaScena : Behaviour
{
    public const int MikrofonStavka = 50;
    public const string Prefiks = "Lokalizacija/";

    public TextRenderer? mikrofonTekst;
    public List<TextRenderer> tekstovi = new();
    public int[] indexes = [];

    protected override void OnEnable()
    {
        var jezik = TextFile.CurrentLanguage();
        string font = jezik == "Tajlandski" ? "thai" : "normal";
        if (mikrofonTekst != null) mikrofonTekst.Font = font;
        foreach (var t in tekstovi) t.Font = font;

        var fajl = TextFile.Load(Prefiks, jezik);
        if (fajl == null) return;
        if (mikrofonTekst != null && fajl[MikrofonStavka] is { } mic)
        {
            mikrofonTekst.Text = mic.Text;
            if (mic.Scale is float scale) mikrofonTekst.Transform.LocalScale = new Vector3(scale);
        }
        for (int i = 0; i < tekstovi.Count && i < indexes.Length; i++)
            if (fajl[indexes[i]] is { } entry) tekstovi[i].Text = entry.Text;
    }
}
