using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The volume prompt's text: when the prompt is made, its first text object shows entry 71 of the mini-games' interface file.</summary>
public sealed class XMLPump : Behaviour
{
    public const int PromptEntry = 71;

    public List<TextRenderer> Tekstovi = new();

    protected override void Awake()
    {
        string language = TextFile.CurrentLanguage();
        string font = TextPlacement.FontFor(language);
        foreach (var text in Tekstovi) TextPlacement.SetFont(text, font);
        var file = TextFile.Load(xmlParser.InterfacePrefix, language + xmlParser.InterfaceSuffix, Languages.Default + xmlParser.InterfaceSuffix);
        if (Tekstovi.Count > 0) TextPlacement.Place(Tekstovi[0], file?[PromptEntry], scale: false);
    }
}
