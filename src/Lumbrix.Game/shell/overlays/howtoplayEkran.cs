using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// How to play: what the rooms and meters mean and how to care for the puppy, with three
/// shortcuts to play (the mini-games, the songs, the piano) that a sleeping pet, or one that does
/// not want to play, keeps shut. The back key and the close button return to screen 1.
/// </summary>
public sealed class howtoplayEkran : OverlayScreen
{
    public const string CloseButton = "HowToPlayDuugmmeClose";
    public const string ExplanationButton = "ObjasnjenjeDuugmme";
    public const int ExplanationScreen = 11;

    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    protected override void OnPress(string name)
    {
        if (name.Contains("Duugmme", StringComparison.Ordinal) || name == "CetrvtiDeoPlayGames") Click();
    }

    public override bool OnBack()
    {
        OpenScreen(1);
        return true;
    }

    protected override void OnTap(string name)
    {
        if (name == CloseButton)
        {
            OpenScreen(1);
            return;
        }
        if (name == ExplanationButton)
        {
            OpenScreen(ExplanationScreen);
            return;
        }
        if (PetFlags.DaliSpava) return;
        switch (name)
        {
            case "CetrvtiDeoPlayGames":
                if (PetFlags.DaliHoceDaSeIgra) OpenScreen(kontrolaEkrana.MiniGamesScreen);
                break;
            case "PetiDeoPlayGames":
                if (!PetFlags.DaliHoceDaSeIgra || !PetFlags.GlavnaSoba) return;
                GameObject.SetActive(false);
                SendMessage(ObjectNames.Glavni, "UpaliCarolsizHowToPlay");
                break;
            case "SestiDeoPiano":
                if (!PetFlags.DaliHoceDaSeIgra || !PetFlags.GlavnaSoba) return;
                GameObject.SetActive(false);
                SendMessage(ObjectNames.Glavni, "UpaliPianoHow");
                break;
        }
    }
}
