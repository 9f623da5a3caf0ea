using System.Globalization;
using Lumbrix.Game.kit;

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

/// <summary>The diary's words in one language, read from its file once, with numbers and dates in that language's own way.</summary>
public sealed class DiaryTexts(string language)
{
    public const string Family = "Desktop/Diary/";

    private readonly TextFile? file = TextFile.Load(Family, language);

    public CultureInfo Culture { get; } = LocalFormat.CultureOf(language);

    public string this[DiaryText text] => file?[(int)text]?.Text ?? "";

    public string NeedName(Need need) => this[DiaryText.Sleep + (int)need];

    public string Number(long value) => LocalFormat.Number(value, Culture);

    public bool RightToLeft => RightToLeftParagraph.IsRightToLeft(this[DiaryText.Title]);
}
