/*
 * Decides what the player sees when the scene starts, then handles the menu's taps. Start chooses
 * between tutorial, board and menu from a stored key and a flag in MastermindFlags. Update turns
 * the name of a tapped button into an action, and the back key leaves for the house. The component
 * sits on the menu object itself, so hiding the menu also unregisters its back key handler.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>
/// The code-breaking game's start menu: play, how to play, the leaderboard and the way home. A first
/// visit opens the tutorial instead, and a restart from inside the game goes straight to the board.
/// </summary>
public sealed class PocetniMastermind : Behaviour, IBackKeyHandler
{
    public const string FirstVisitKey = "MasterPrvi";
    public const int Leaderboard = 5;

    public GameObject? Menu, Board, TutorialObject, loaderGame;
    public Camera? camera;
    private readonly ScreenTaps taps = new();

    protected override void Start()
    {
        var store = GameObject.World.Store;
        if (!store.HasKey(FirstVisitKey))
        {
            // Only the key's presence is tested, so the tutorial opens by itself once per store.
            store.SetString(FirstVisitKey, "aa");
            TutorialObject?.SetActive(true);
            Menu?.SetActive(false);
        }
        else if (MastermindFlags.IzMastermind)
        {
            Board?.SetActive(true);
            Menu?.SetActive(false);
        }
        // Set after the test above, so a first start still shows the menu and a later one finds
        // the flag true.
        MastermindFlags.IzMastermind = true;
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        // Leaves only if AdvertCloses returned false; the key counts as handled either way.
        if (!GameFrame.AdvertCloses()) GameFrame.ReturnToHouse(loaderGame);
        return true;
    }

    protected override void Update()
    {
        if (Menu is not { ActiveInHierarchy: true }) return;
        string tapped = taps.Read(camera);
        if (!tapped.Contains("Dugme", StringComparison.Ordinal)) return;
        switch (tapped)
        {
            case "PlayDugme":
                PetFlags.PoceoDaIgraMiniIgricu = true;
                Sound();
                Board?.SetActive(true);
                Menu.SetActive(false);
                break;
            case "HowToDugme":
                Sound();
                TutorialObject?.SetActive(true);
                Menu.SetActive(false);
                break;
            case "LeaderboardDugme":
                SendMessage("GooglePlay", "ShowLeaderBoard", Leaderboard);
                Sound();
                break;
            case "ExitDugme":
                Sound();
                GameFrame.ReturnToHouse(loaderGame);
                break;
        }
    }

    private static void Sound() => SendMessage("ZvuciMaster", "PustiZvuk", 1);
}
