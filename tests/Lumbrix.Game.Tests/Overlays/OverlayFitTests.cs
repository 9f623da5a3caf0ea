using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>
/// Every text of every overlay screen in every language, as each screen shows it: words in each,
/// and a box the window fits it to (the fitting itself is measured with the real fonts by the
/// platform's tests).
/// </summary>
[Collection(GameStatics.Name)]
public class OverlayFitTests
{
    public static TheoryData<string> AllLanguages => new(Languages.Names);

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_overlay_text_has_words_and_a_box(string language)
    {
        var run = OverlayRun.Start(s => s.SetString(Languages.StoreKey, language));
        var switcher = run.Switcher();
        int measured = 0;
        foreach (int screen in (int[])[7, 2, 3, 9, 11, 12])
        {
            switcher.UpaliEkran(screen);
            run.Run("frames 2");
            measured += Measure(switcher.Screen(screen)!, language);
        }
        switcher.UpaliEkran(6);
        run.Run("frames 2");
        measured += Measure(run.Obj("FAQEkran"), language);
        var faq = run.Obj("FAQEkran").GetComponent<FAQ>()!;
        for (int k = 1; k <= 10; k++)
        {
            // The later items are measured with the list scrolled to its end, where they show.
            faq.HolderSlider!.LocalPosition = faq.HolderSlider.LocalPosition with { Y = k > 5 ? FAQ.GranicaGore : faq.granicaDole };
            faq.Toggle(k);
            run.Run("frames 30");
            Assert.True(run.Obj($"Polje{k}").ActiveInHierarchy, $"item {k} is not shown");
            measured += Measure(run.Obj($"Polje{k}"), language);
        }
        foreach (var dialog in (string[])["RateEkran", "Rate2Ekran", "TryEkranGame", "PumpEkranGame"])
        {
            switcher.UpaliEkran(5);
            run.Obj(dialog).SetActive(true);
            run.Run("frames 2");
            measured += Measure(run.Obj(dialog), language);
            run.Obj(dialog).SetActive(false);
        }
        Assert.True(Unboxed.Count == 0, "texts without a box:\n" + string.Join("\n", Unboxed));
        // A guard against measuring nothing: the screens have some eighty paragraphs and labels.
        Assert.True(measured >= 80, $"only {measured} texts measured");
    }

    /// <summary>Checks every shown text under <paramref name="root"/>; the number checked.</summary>
    private readonly List<string> Unboxed = [];

    private int Measure(GameObject root, string language)
    {
        int measured = 0;
        var texts = new List<TextRenderer>();
        root.GetComponentsInChildren(texts);
        foreach (var text in texts)
        {
            if (!text.GameObject.ActiveInHierarchy || text.GameObject.Name.EndsWith("Senka", StringComparison.Ordinal)) continue;
            string where = $"{language}: {root.Name}/{text.GameObject.Name} \"{text.Text}\"";
            if (string.IsNullOrWhiteSpace(text.Text)) continue;
            if (text.BoxWidth <= 0) Unboxed.Add(where);
            measured++;
        }
        return measured;
    }
}

/// <summary>The settings' header: two buttons on its left, the close button on its right, the title's box between them.</summary>
[Collection(GameStatics.Name)]
public class SettingsHeaderTests
{
    [Fact]
    public void The_title_box_runs_under_none_of_the_header_buttons()
    {
        var run = OverlayRun.Start(_ => { });
        run.Switcher().UpaliEkran(7);
        run.Run("frames 2");
        var card = run.Obj("SettingsEkran").Transform.Find("Kartica")!;
        var title = card.Find("Naslov")!.GameObject.GetComponent<TextRenderer>()!;
        float half = title.BoxWidth * title.Transform.LocalScale.X / 2, x = title.Transform.LocalPosition.X;
        Assert.True(half > 0, "the title has a box");
        foreach (string name in (string[])[settingsCeoEkran.SignInButton, CareDiary.OpenButton, settingsEkran.CloseButton])
        {
            var button = card.Find(name)!;
            var size = button.GameObject.GetComponent<BoxCollider>()!.Size * button.LocalScale.X;
            float left = button.LocalPosition.X - size.X / 2, right = button.LocalPosition.X + size.X / 2;
            Assert.True(right <= x - half || left >= x + half, $"{name} ({left:F2}…{right:F2}) under the title's box ({x - half:F2}…{x + half:F2})");
        }
    }
}
