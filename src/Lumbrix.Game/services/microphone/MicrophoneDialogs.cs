/*
 * Builds three dialogs on one shared card frame, gives each root the behaviour that handles its
 * buttons, and leaves each root inactive until something shows it. Text renderers are created
 * empty: Bind notes each one together with its text entry, and a loader is expected to walk the
 * two lists and fill them. The first dialog's body text stays out of those lists and is exposed as
 * a property instead. Button names are a contract with the behaviours, which compare the tapped
 * name with fixed strings.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>The first scene's three microphone dialogs, hidden, with the texts their text loader fills in.</summary>
public sealed class MicrophoneDialogs
{
    /// <summary>Entries of the main text file: title, OK, the second dialog's text, "Settings", the hint's text.</summary>
    public const int TitleEntry = 44, OkEntry = 45, SwitchedOffEntry = 46, SettingsEntry = 49, HintEntry = 38;

    private static readonly Vector2 CardSize = new(4.9f, 5.1f);

    // Low enough that the badge clears the game's name above.
    private static readonly Vector2 Place = new(0, -0.55f);

    public GameObject First { get; }
    public GameObject Second { get; }
    public GameObject Hint { get; }
    public TextRenderer MicrophoneText { get; }
    /// <summary>
    /// Runs parallel to Entries: item i here takes the text of entry i there, so both lists must
    /// grow together, which Bind ensures. After construction Entries holds 44, 45, 44, 46, 49, 44,
    /// 38, 45.
    /// </summary>
    public List<TextRenderer> Texts { get; } = new();
    public List<int> Entries { get; } = new();

    public MicrophoneDialogs(Camera camera, GameObject loader, UiLayer layer)
    {
        First = new GameObject("MikrofonEkranPrvaScenaAndroid") { Layer = layer.Layer };
        var firstParts = Frame(First, layer, switchedOff: false);
        // Not bound to an entry, so filling the lists leaves this text empty; whoever shows the
        // dialog sets it through the property.
        MicrophoneText = firstParts.Text;
        AddButton(firstParts, "OKDdduggme", OkEntry, layer);
        UiDialog.CloseButton(firstParts, "xDugme", layer);
        var firstBehaviour = First.AddComponent<MikrofonEkranPrvaScenaAndroid>();
        firstBehaviour.camera = camera;
        firstBehaviour.loader = loader;
        First.SetActive(false);

        Second = new GameObject("MikrofonEkranPrvaScenaAndroid2") { Layer = layer.Layer };
        var secondParts = Frame(Second, layer, switchedOff: true);
        Bind(secondParts.Text, SwitchedOffEntry);
        // Labelled from the settings entry but named like the first dialog's button, because the
        // behaviours' common base accepts only this name and "xDugme" as answers.
        AddButton(secondParts, "OKDdduggme", SettingsEntry, layer);
        UiDialog.CloseButton(secondParts, "xDugme", layer);
        var secondBehaviour = Second.AddComponent<MikrofonEkranPrvaScenaAndroid2>();
        secondBehaviour.camera = camera;
        secondBehaviour.loader = loader;
        Second.SetActive(false);

        Hint = new GameObject("mikrofonEkran") { Layer = layer.Layer };
        var hintParts = Frame(Hint, layer, switchedOff: false);
        Bind(hintParts.Text, HintEntry);
        // The hint has no close button and its button has its own name, the one mikrofonEkran
        // waits for.
        AddButton(hintParts, "OKDugme", OkEntry, layer);
        Hint.AddComponent<mikrofonEkran>().camera = camera;
        Hint.SetActive(false);
    }

    private DialogParts Frame(GameObject root, UiLayer layer, bool switchedOff)
    {
        // Title and body start empty since their text comes later; the callback draws the badge at
        // the place and size the dialog builder hands it.
        var parts = UiDialog.Build(root, Place, CardSize, "", "", layer, (parent, at, size) =>
        {
            if (switchedOff) Icons.MicrophoneOff(parent, at, size, Color.White, Color.FromHex("#E07A1F"), Color.FromHex("#F2544B"), layer);
            else Icons.Microphone(parent, at, size, Color.White, Color.FromHex("#E07A1F"), layer);
        });
        Bind(parts.Title, TitleEntry);
        return parts;
    }

    private void AddButton(DialogParts parts, string name, int entry, UiLayer layer)
    {
        // Measured from the card's centre up from its bottom edge: a card 5.1 high puts the button
        // at -2.55 + 0.95 = -1.6.
        var button = UiButton.Build(parts.Card, name, new Vector2(0, -parts.Size.Y / 2 + 0.95f), new Vector2(2.9f, 0.92f), UiColor.Green, layer);
        Bind(UiButton.Label(button, "Natpis", "", 0.42f, UiColor.Green, layer), entry);
    }

    private void Bind(TextRenderer text, int entry)
    {
        Texts.Add(text);
        Entries.Add(entry);
    }
}
