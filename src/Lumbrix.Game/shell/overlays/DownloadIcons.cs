using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>One place of the settings' "more fun" row: its tile's object name, the sibling app it stands for (a setting, empty for none), and the game's own place it opens meanwhile.</summary>
public sealed record DownloadEntry(string Button, string AppSetting, int Room);

/// <summary>
/// The settings' row of six other things to play. Each may stand for another app, named by a
/// setting: when that app is installed (the desktop has its application entry) its tile shows the
/// play icon and opens it, otherwise the download icon and the maker's page. Until such apps
/// exist every tile opens one of the game's own rooms or the mini-games, and shows the play icon,
/// since it plays right here. The check runs when the row shows and when the game comes back.
/// </summary>
public sealed class DownloadIcons : Behaviour
{
    public const int MiniGames = -1;

    public static readonly IReadOnlyList<DownloadEntry> Entries =
    [
        new("DownloadPiano", "downloadIconApp1", Rooms.Piano),
        new("DownloadSongs", "downloadIconApp2", Rooms.Songs),
        new("DownloadRockPaperScissors", "downloadIconApp3", Rooms.RockPaperScissors),
        new("DownloadWardrobe", "downloadIconApp4", Rooms.DressUp),
        new("DownloadKitchen", "downloadIconApp5", Rooms.Kitchen),
        new("DownloadMiniGames", "downloadIconApp6", MiniGames),
    ];

    public GameObject?[] DecaIkonice = [];
    public GameObject?[] DecaIkonicePlay = [];

    /// <summary>One letter per entry: "i" when it can be played now, "n" when its app is missing.</summary>
    public string installed = "";

    protected override void OnEnable() => Check();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Check();
    }

    public void Check()
    {
        Span<char> letters = stackalloc char[Entries.Count];
        for (int i = 0; i < Entries.Count; i++) letters[i] = Playable(Entries[i]) ? 'i' : 'n';
        installed = new string(letters);
        for (int i = 0; i < Entries.Count; i++)
        {
            bool play = installed[i] == 'i';
            if (i < DecaIkonice.Length) DecaIkonice[i]?.SetActive(!play);
            if (i < DecaIkonicePlay.Length) DecaIkonicePlay[i]?.SetActive(play);
        }
    }

    /// <summary>What a tap on tile <paramref name="button"/> does; false when it is not one of the row's.</summary>
    public bool Open(string button)
    {
        int i = IndexOf(button);
        if (i < 0) return false;
        var entry = Entries[i];
        string app = AppOf(entry);
        if (app.Length > 0)
        {
            if (installed.Length > i && installed[i] == 'i') SendMessage(ObjectNames.Komunikacija, "OpenExtern", app);
            else OverlayLinks.Open(GameObject.World, OverlayLinks.DeveloperPageSetting);
            return true;
        }
        if (entry.Room != MiniGames)
        {
            SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", 5);
            SendMessage(ObjectNames.Glavni, "OpenPlace", entry.Room);
        }
        else if (PetFlags.DaliHoceDaSeIgra)
        {
            // Opened as from the house's own button, so closing the menu leaves the player in the house.
            PetFlags.paliMiniGamesizLevoMenija = true;
            SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", kontrolaEkrana.MiniGamesScreen);
        }
        return true;
    }

    public static int IndexOf(string button)
    {
        for (int i = 0; i < Entries.Count; i++)
            if (Entries[i].Button == button) return i;
        return -1;
    }

    private string AppOf(DownloadEntry entry) => GameObject.World.Services.Get<Settings>()?.Get(entry.AppSetting) ?? "";

    private bool Playable(DownloadEntry entry)
    {
        string app = AppOf(entry);
        if (app.Length == 0) return true;
        try
        {
            return GameObject.World.Services.Get<ILinkOpener>()?.IsAppInstalled(app) ?? false;
        }
        catch (Exception e)
        {
            Log.Info($"DownloadIcons: could not look up \"{app}\": {e.Message}");
            return false;
        }
    }
}
