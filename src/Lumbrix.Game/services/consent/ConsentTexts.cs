namespace Lumbrix.Game.services;

/// <summary>The age screen's and the consent form's texts, by their entry in "Desktop/Consent/" + language.</summary>
public enum ConsentText
{
    AgeTitle,
    AgeText,
    Confirm,
    FormTitle,
    FormText,
    FormNote,
    Accept,
    Decline,
}

/// <summary>Reads the consent screens' texts in the current language, or in English.</summary>
public static class ConsentTexts
{
    public const string Family = "Desktop/Consent/";

    public static string Get(ConsentText text) => DesktopTexts.Get(Family, (int)text, TextFile.CurrentLanguage());
}
