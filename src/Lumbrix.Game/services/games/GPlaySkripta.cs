using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The games-service object "GooglePlay", alive across scene loads: it signs the player in (again
/// at start, silently, for a player who signed in before), signs out, tells the settings whether
/// the player is signed in, and passes scores and achievements on only while signed in. Showing a
/// leaderboard signs in first when needed, then opens the game's own leaderboard screen.
/// </summary>
public sealed class GPlaySkripta : Behaviour
{
    public const string ObjectName = "GooglePlay";
    public const string SignedInKey = "LogovanSaGoogle";
    public const string SettingsObject = "SettingsCeo";

    /// <summary>The object's single instance, through which the hub posts scores.</summary>
    [StaticState(Dumped = false)] public static GPlaySkripta? instance;

    public string[] LeaderBoardIds = [];
    public string[] AchIDs = [];
    public bool Logovan;

    private bool askingToSignIn;

    private static IGamesService? Service => World.Current.Services.Get<IGamesService>();

    protected override void Awake()
    {
        instance = this;
        if (LeaderBoardIds.Length == 0) LeaderBoardIds = GamesIds.LeaderboardIds();
        if (AchIDs.Length == 0) AchIDs = GamesIds.AchievementIds();
    }

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        if (Service == null) Log.Info("GooglePlay: no games service");
        if (GameObject.World.Store.HasKey(SignedInKey)) LogujSe();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void LogujSe()
    {
        AllowNoResume();
        if (Logovan) return;
        Authenticate(() =>
        {
            AllowNoResume();
            Logovan = true;
            GameObject.World.Store.SetString(SignedInKey, "aaa");
            LogovanJe();
        });
    }

    public void IzlogujSe()
    {
        Logovan = false;
        GameObject.World.Store.DeleteKey(SignedInKey);
        Service?.SignOut();
    }

    public bool JelLogovan() => Service?.IsAuthenticated ?? false;

    public void ProveriSignIn()
    {
        if (JelLogovan()) LogovanJe();
        else NijeLogovan();
    }

    public void LogovanJe() => TellSettings("logovan");

    public void NijeLogovan() => TellSettings("nijelogovan");

    public void OtkljucajAch(int n)
    {
        if (!Logovan || n < 0 || n >= AchIDs.Length) return;
        Service?.ReportAchievement(AchIDs[n], 100, unlockedNow =>
        {
            if (unlockedNow) AchievementToast.Show(n);
        });
    }

    public void PublishScore(int index, int score)
    {
        if (!Logovan || index < 0 || index >= LeaderBoardIds.Length) return;
        Service?.ReportScore(LeaderBoardIds[index], score);
    }

    public void ShowLeaderBoard(int index)
    {
        AllowNoResume();
        if (index < 0 || index >= LeaderBoardIds.Length) return;
        if (Logovan)
        {
            LeaderboardScreen.Open(index, LeaderBoardIds);
            return;
        }
        Authenticate(() =>
        {
            Logovan = true;
            AllowNoResume();
            LeaderboardScreen.Open(index, LeaderBoardIds);
        });
    }

    /// <summary>Asks the service to sign in; a request while one is being answered is dropped, and a "no" changes nothing.</summary>
    private void Authenticate(Action signedIn)
    {
        if (Service is not { } games || askingToSignIn) return;
        askingToSignIn = true;
        games.Authenticate(SignInCard.Prompt, ok =>
        {
            askingToSignIn = false;
            if (ok) signedIn();
        });
    }

    private void AllowNoResume() => SendMessage(ObjectNames.Komunikacija, "OnemoguciResume");

    private void TellSettings(string state)
    {
        if (GameObject.Find(SettingsObject) != null) SendMessage(SettingsObject, "ProverioGoogle", state);
    }
}
