using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's overlay screens, the switcher "KontrolaEkrana" with its numbered list, and the
/// house's text loader "xmlParser" with every text object the house and its screens have. The
/// numbers no one asks for, and those of screens other parts of the game bring (the mini-game
/// menu at 4, the newsletter form at 14, the after-shower offer at 15), stay empty here:
/// switching to an empty number hides every screen.
/// </summary>
public static class OverlaysBuilder
{
    public const int ScreenCount = 15;

    public sealed record Parts(kontrolaEkrana Switcher, xmlParser Texts);

    public static Parts Build(Camera hud, HouseDialogs.Parts dialogs, TextRenderer[] songTitles)
    {
        var switcherObject = new GameObject(kontrolaEkrana.ObjectName) { Layer = UiLayer.InterfaceLayer };
        var parser = new GameObject(xmlParser.ObjectName).AddComponent<xmlParser>();

        var settings = SettingsBuilder.Build(switcherObject, hud, parser);
        var howToPlay = HowToPlayBuilder.Build(switcherObject, hud, parser);
        var contact = ContactBuilder.Build(switcherObject, hud, parser);
        var credits = CreditsBuilder.Build(switcherObject, hud);
        var faq = FaqBuilder.Build(switcherObject, hud);
        var explanation = DialogsBuilder.Message(switcherObject, "ObjashnjenjeEkran", hud, parser, 26, 27,
            (p, at, v) => Exclamation(p, at, v));
        var noMicrophone = DialogsBuilder.Message(switcherObject, "NemaMikrofonEkran", hud, parser, -1, 24,
            (p, at, v) => Icons.MicrophoneOff(p, at, v * 0.75f, Color.White, Color.FromHex("#FF9B3D"), Color.FromHex("#B8332E"), OverlayParts.Layer.Above(50)));
        DialogsBuilder.Rate(dialogs.RatePrompt, switcherObject, hud, parser);
        DialogsBuilder.FollowUp(dialogs.FollowUp, parser);
        VolumeText(dialogs.VolumePrompt);
        for (int i = 0; i < songTitles.Length && i < 6; i++) parser.Tekstovi[46 + i] = songTitles[i];

        var switcher = switcherObject.AddComponent<kontrolaEkrana>();
        switcher.ekrani = new GameObject?[ScreenCount];
        switcher.ekrani[0] = settings;
        switcher.ekrani[1] = howToPlay;
        switcher.ekrani[2] = contact;
        switcher.ekrani[5] = faq;
        switcher.ekrani[6] = settings;
        switcher.ekrani[8] = credits;
        switcher.ekrani[10] = explanation;
        switcher.ekrani[11] = noMicrophone;
        return new Parts(switcher, parser);
    }

    /// <summary>A white exclamation mark for the explanation dialog's badge.</summary>
    private static void Exclamation(GameObject parent, Vector2 at, float size)
    {
        var s = OverlayParts.Layer.Above(50);
        UiShapes.Panel(parent, "Znak", at + new Vector2(0, size * 0.12f), new Vector2(size * 0.16f, size * 0.5f), size * 0.08f, Color.White, null, s);
        UiShapes.Circle(parent, "Tacka", at + new Vector2(0, -size * 0.3f), size * 0.18f, Color.White, null, s);
    }

    /// <summary>The volume prompt's words, under its picture, from the mini-games' interface file.</summary>
    private static void VolumeText(GameObject prompt)
    {
        if (prompt.Transform.Find("Kartica/Tekst")?.GameObject.GetComponent<TextRenderer>() is not { } text) return;
        OverlayParts.Refit(text, -1.45f, 0.24f, 4.3f, 0.6f);
        prompt.AddComponent<XMLPump>().Tekstovi.Add(text);
    }
}
