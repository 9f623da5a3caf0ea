/*
 * Forwards events to AnalyticsGate, which drops them while it is closed, and scores to
 * Leaderboards, which only logs them when there is no games-service object.
 */
namespace Lumbrix.Game.services;

/// <summary>The hub's analytics events and the scores it posts to the leaderboards.</summary>
public partial class Komunikacija
{
    public void LogujDogadjaj(string s) => AnalyticsGate.LogEvent(s);

    /// <summary>
    /// Also handed to RewardedVideoCounter as its logger, so milestone events pass the same gate.
    /// </summary>
    public void FlurryDogadjaj(string s) => AnalyticsGate.LogEvent(s);

    public void SkorZaFlappy(int n) => Leaderboards.Publish(Leaderboards.Flappy, n);
    public void SkorZaFoodDrop(int n) => Leaderboards.Publish(Leaderboards.FoodDrop, n);
    public void WatchOutScore(int n) => Leaderboards.Publish(Leaderboards.WatchOut, n);
    public void ScorezaCatSpikes(int n) => Leaderboards.Publish(Leaderboards.Spikes, n);
    public void ScorezaJump(int n) => Leaderboards.Publish(Leaderboards.Jump, n);
    public void SkorZaMastermind(int n) => Leaderboards.Publish(Leaderboards.Mastermind, n);
    public void ScoreZaSmash(int n) => Leaderboards.Publish(Leaderboards.Smash, n);
}
