namespace Lumbrix.Game.shell;

/// <summary>The away card's texts, by their entry in "Desktop/Away/" + language.</summary>
public enum AwayText
{
    Title,
    AwayFor,
    DaysHours,
    HoursMinutes,
    Minutes,
    Sleep,
    Play,
    Dressing,
    Food,
    Cleanliness,
    FirstSleep,
    FirstPlay,
    FirstFood,
    FirstCleanliness,
    AllWell,
    Ok,
}

/// <summary>The away card's words in one language, with its durations and numbers in that language's own way.</summary>
public sealed class AwayTexts(string language) : FamilyTexts<AwayText>(Family, language)
{
    public const string Family = "Desktop/Away/";

    public string NeedName(Need need) => this[AwayText.Sleep + (int)need];

    public string Advice(Need? need) => need switch
    {
        Need.Sleep => this[AwayText.FirstSleep],
        Need.Play => this[AwayText.FirstPlay],
        Need.Food => this[AwayText.FirstFood],
        Need.Cleanliness => this[AwayText.FirstCleanliness],
        _ => this[AwayText.AllWell],
    };

    /// <summary>"You were away 7 h 12 min": whole minutes, in days and hours from a day on.</summary>
    public string AwayFor(TimeSpan away)
    {
        long minutes = Math.Max(0, away.Ticks / TimeSpan.TicksPerMinute);
        long days = minutes / (24 * 60), hours = minutes / 60 % 24, rest = minutes % 60;
        string duration = days > 0 ? Fill(this[AwayText.DaysHours], days, hours)
            : minutes >= 60 ? Fill(this[AwayText.HoursMinutes], minutes / 60, rest)
            : Fill(this[AwayText.Minutes], minutes, 0);
        return this[AwayText.AwayFor].Replace("{0}", duration, StringComparison.Ordinal);
    }

    /// <summary>"Food 55 → 12"; where the text reads from the right the arrow points that way, so it still runs from before to after.</summary>
    public string Row(Need need, int before, int after) =>
        $"{NeedName(need)}  {Number(before)} {(RightToLeft ? '\u2190' : '\u2192')} {Number(after)}";

    // Plain replacement: a translated pattern with a stray brace must not stop the card.
    private string Fill(string pattern, long first, long second) =>
        pattern.Replace("{0}", Number(first), StringComparison.Ordinal).Replace("{1}", Number(second), StringComparison.Ordinal);
}
