using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>Analytics events and scores to the leaderboards.</summary>
public partial class Komunikacija
{
    /// <summary>Below this stored age the player counts as a child: no analytics.</summary>
    public const int GodineSaglasnosti = 13;

    public void LogujDogadjaj(string s) => Dogadjaj(s);

    public void FlurryDogadjaj(string s) => Dogadjaj(s);

    public void SkorZaFlappy(int n) => Skor(0, n);
    public void SkorZaFoodDrop(int n) => Skor(1, n);
    public void WatchOutScore(int n) => Skor(2, n);
    public void ScorezaCatSpikes(int n) => Skor(3, n);
    public void ScorezaJump(int n) => Skor(4, n);
    public void SkorZaMastermind(int n) => Skor(5, n);
    public void ScoreZaSmash(int n) => Skor(6, n);

    /// <summary>The age the consent screen stored, when there is one, is under the age of consent.</summary>
    public static bool KorisnikJeMaloletan() =>
        Prefs.HasKey("userAgePrefsKey") && Prefs.GetInt("userAgePrefsKey") < GodineSaglasnosti;

    private static void Dogadjaj(string name)
    {
        if (KorisnikJeMaloletan()) return;
        var sink = Servis<IAnalyticsSink>();
        if (sink == null) Log.Info($"Komunikacija: no analytics for \"{name}\"");
        else sink.LogEvent(name);
    }

    private static void Skor(int leaderboard, int score)
    {
        var games = Servis<IGamesService>();
        if (games == null) Log.Info($"Komunikacija: no games service for score {score} on leaderboard {leaderboard}");
        else games.PublishScore(leaderboard, score);
    }
}
