using System.Xml.Linq;
using Lumbrix.Engine;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Tooltips;

[Collection(GameStatics.Name)]
public class TextFileTests
{
    /// <summary>Buttons that no tooltip names, and why.</summary>
    private static readonly string[] Untold =
    [
        // Right-column slots the house always keeps hidden; they do nothing.
        "DugmmePlay", "DugmeKupidon",
        // The tablecloth of the kitchen's décor editor and the bedding of the bedroom's share this name; no one text fits both.
        "StoDuggme",
    ];

    private static List<(string Name, string Text)> Entries(string language)
    {
        var file = Path.Combine(Resources.Root, "Tooltips", language + ".xml");
        Assert.True(File.Exists(file), $"no tooltip file for {language}");
        return XDocument.Load(file).Root!.Elements("Tip").Select(e => ((string?)e.Attribute("name") ?? "", e.Value.Trim())).ToList();
    }

    /// <summary>Every object the first scene and the house build, shown or hidden.</summary>
    private static List<GameObject> Built()
    {
        var first = new GameRun(MicrophonePreset.Ask).Begin().World.Objects.ToList();
        return [.. first, .. new HouseRun().World.Objects];
    }

    [Fact]
    public void Every_language_names_the_same_objects_as_English_with_words_for_each()
    {
        var english = Entries(Languages.Default).Select(e => e.Name).Order().ToList();
        Assert.NotEmpty(english);
        foreach (var language in Languages.Names)
        {
            var entries = Entries(language);
            Assert.All(entries, e => Assert.False(string.IsNullOrWhiteSpace(e.Text), $"{language}: \"{e.Name}\" has no text"));
            Assert.Equal(entries.Count, entries.Select(e => e.Name).Distinct().Count());
            Assert.Equal(english, entries.Select(e => e.Name).Order().ToList());
            Assert.Equal(entries.Count, TooltipTexts.Read(language)!.Count);
        }
    }

    [Fact]
    public void Every_name_is_an_object_of_the_first_scene_or_the_house()
    {
        var names = Built().Select(o => o.Name).ToHashSet();
        Assert.All(Entries(Languages.Default), e => Assert.Contains(e.Name, names));
    }

    [Fact]
    public void Every_button_a_player_can_hover_there_has_a_tooltip()
    {
        var english = TooltipTexts.Read(Languages.Default)!;
        var buttons = Built()
            .Where(o => o.GetComponent<Animator>()?.Controller == UiButton.Controller && o.GetComponent<Collider>() != null)
            .Where(o => !Promoted(o) && !Untold.Contains(o.Name))
            .Select(o => o.Name)
            .Distinct()
            .ToList();
        Assert.Contains("DugmeKuhinja", buttons);
        Assert.All(buttons, b => Assert.True(english.ContainsKey(b), $"\"{b}\" has no tooltip"));
    }

    /// <summary>The sleep panel's icons promote other apps named in the settings file, not buttons of the house.</summary>
    private static bool Promoted(GameObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.Name == "crossHolder") return true;
        return false;
    }
}
