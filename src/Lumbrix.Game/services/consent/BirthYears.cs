namespace Lumbrix.Game.services;

/// <summary>
/// The age screen's list of birth years, oldest first, with the placeholder between the last year
/// of an adult and the first of a minor, and the age a chosen year gives.
/// </summary>
public static class BirthYears
{
    /// <summary>The list's value for the placeholder; no year of the list is 0.</summary>
    public const int Placeholder = 0;

    public const string PlaceholderText = "----";

    /// <summary>Years <paramref name="startYear"/> to <paramref name="endYear"/>, the placeholder before the year <paramref name="endYear"/> − <paramref name="adultAge"/>.</summary>
    public static List<int> Build(int startYear, int endYear, int adultAge)
    {
        var years = new List<int>(endYear - startYear + 2);
        int firstMinorYear = endYear - adultAge;
        for (int y = startYear; y <= endYear; y++)
        {
            if (y == firstMinorYear) years.Add(Placeholder);
            years.Add(y);
        }
        if (firstMinorYear < startYear) years.Insert(0, Placeholder);
        else if (firstMinorYear > endYear) years.Add(Placeholder);
        return years;
    }

    /// <summary>The age before this year's birthday, so no one is taken for older than they are.</summary>
    public static int AgeFor(int currentYear, int birthYear) => currentYear - birthYear - 1;

    public static string Label(int year) => year == Placeholder ? PlaceholderText : year.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
