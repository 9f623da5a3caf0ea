namespace Lumbrix.Game.shell;

/// <summary>The care diary's texts, by their entry in "Desktop/Diary/" + language.</summary>
public enum DiaryText
{
    Title,
    DaysTogether,
    Level,
    Points,
    Fed,
    Washed,
    PutToBed,
    Stroked,
    TalkedTo,
    MiniGames,
    BestScores,
    Jump,
    Flappy,
    FoodDrop,
    WatchOut,
    Spikes,
    Mastermind,
    Smash,
    TicTacToe,
    Chart,
    Sleep,
    Play,
    Dressing,
    Food,
    Cleanliness,
    NoData,
}

/// <summary>The diary's words in one language.</summary>
public sealed class DiaryTexts(string language) : FamilyTexts<DiaryText>(Family, language)
{
    public const string Family = "Desktop/Diary/";

    public string NeedName(Need need) => this[DiaryText.Sleep + (int)need];
}
