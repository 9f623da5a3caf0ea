using Lumbrix.Engine;

namespace Lumbrix.Game.minigames;

/// <summary>
/// What every mini-game does the same way: its launch from the menu, its play counter, its score to
/// the hub, the restart and the way back to the house with the mini-game menu open.
/// </summary>
public static class GameFrame
{
    public const int HouseScene = 1;
    public const string PauseAdvertTag = "KrajMiniIgrice0";
    public const string EndAdvertTag = "KrajMiniIgrice";
    public const string AchCounter = "AchCounter";

    /// <summary>The launch flags, the advert tag and the start event in that order, then the game's scene.</summary>
    public static void Launch(MiniGame game, Action? beforeStartEvent = null)
    {
        PetFlags.PoceoDaIgraMiniIgricu = true;
        PetFlags.UsaoUMiniIgricu = true;
        CareTally.Count(CareAction.MiniGamePlayed);
        Behaviour.SendMessage(ObjectNames.Komunikacija, "UcitajReklame", game.AdvertTag);
        beforeStartEvent?.Invoke();
        Behaviour.SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", game.StartEvent);
    }

    public static void LoadScene(int scene) => World.Current.Scenes.LoadScene(scene);

    /// <summary>The game's play counter to the games service's counter object, when the scene has one.</summary>
    public static void CountPlay(string counter)
    {
        if (GameObject.Find(AchCounter) != null) Messages.Send(AchCounter, counter);
    }

    /// <summary>"KrajIgrice:" and the scene's name, logged when a game ends.</summary>
    public static string EndEvent() => "KrajIgrice:" + SceneName();

    public static string SceneName() => MiniGames.ByScene(World.Current.Scenes.ActiveScene)?.SceneName ?? "Glavna";

    /// <summary>Back to the house: the advert tag (when given), the return flag, the loading overlay, the time scale, scene 1.</summary>
    public static void ReturnToHouse(GameObject? loader, string? advertTag = null, GameObject? cover = null)
    {
        if (advertTag != null) Behaviour.SendMessage(ObjectNames.Komunikacija, "Reklame", advertTag);
        OverlayFlags.izIgrica = true;
        cover?.SetActive(true);
        loader?.SetActive(true);
        Time.TimeScale = 1f;
        LoadScene(HouseScene);
    }

    /// <summary>The same game again from its start.</summary>
    public static void Restart()
    {
        Time.TimeScale = 1f;
        LoadScene(World.Current.Scenes.ActiveScene);
    }

    /// <summary>A full-screen advert is up: the back key asks the hub to close it and does nothing else.</summary>
    public static bool AdvertCloses()
    {
        if (!HubFlags.Chartboost) return false;
        Behaviour.SendMessage(ObjectNames.Komunikacija, "SkloniChartboost");
        return true;
    }
}
