/*
 * Checks the wording of the desktop build's own screens in two ways. One test reads each
 * language's file directly and compares its entry count with the DesktopText enum. The other
 * starts a house run with a stored language, presses Back and reads the text from the objects on
 * screen.
 */
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Texts;

/// <summary>The desktop build's own screens speak every language of the game.</summary>
[Collection(GameStatics.Name)]
public class DesktopTextsTests
{
    public static TheoryData<string> AllLanguages => new(Languages.Names);

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_language_has_its_own_words_for_every_text(string language)
    {
        var file = TextEntries.Read(DesktopTexts.Prefix + language);
        Assert.NotNull(file);
        // One entry per enum value is required, so adding a value to DesktopText fails here for
        // each language until its file has grown as well.
        Assert.Equal(Enum.GetValues<DesktopText>().Length, file.Count);
        Assert.All(file, e => Assert.False(string.IsNullOrWhiteSpace(e.Text)));
        // The default language is left out because its title would be compared with itself.
        if (language != Languages.Default)
            Assert.NotEqual(DesktopTexts.Get(DesktopText.QuitTitle, Languages.Default), DesktopTexts.Get(DesktopText.QuitTitle, language));
    }

    [Fact]
    public void The_question_before_leaving_asks_in_the_players_language()
    {
        var run = new HouseRun(store: s => s.SetString("jezik", "Nemacki")).Run("key Back\nframes 2");
        var texts = new List<Lumbrix.Engine.TextRenderer>();
        run.World.FindActive("QuitQuestion")!.GetComponentsInChildren(texts);
        Assert.Contains(texts, t => t.Text == "Lumbrix beenden?");
        Assert.Contains(texts, t => t.Text == "Nein");
    }
}
