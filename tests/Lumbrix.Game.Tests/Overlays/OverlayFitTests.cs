using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>
/// Every text of every overlay screen in every language, measured by the letters' estimated
/// widths: each line inside its box's width, the lines inside its height, and words in each.
/// </summary>
[Collection(GameStatics.Name)]
public class OverlayFitTests
{
    public static TheoryData<string> AllLanguages => new(Languages.Names);

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_overlay_text_has_words_and_fits_its_box(string language)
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
        // A guard against measuring nothing: the screens have some eighty paragraphs and labels.
        Assert.True(measured >= 80, $"only {measured} texts measured");
    }

    /// <summary>Measures every shown paragraph under <paramref name="root"/>; the number measured.</summary>
    private static int Measure(GameObject root, string language)
    {
        int measured = 0;
        var wraps = new List<ParagraphWrap>();
        root.GetComponentsInChildren(wraps);
        foreach (var wrap in wraps)
        {
            {
                var text = wrap.GameObject.GetComponent<TextRenderer>()!;
                string where = $"{language}: {root.Name}/{wrap.GameObject.Name} \"{text.Text}\"";
                Assert.False(string.IsNullOrWhiteSpace(text.Text), where + " has no words");
                float scale = Math.Abs(text.Transform.LocalScale.X);
                foreach (var line in text.Text.Split('\n'))
                    Assert.True(TextWidthEstimate.LineUnits(line) * text.CharacterSize * scale <= wrap.width + 1e-3f, $"{where}: \"{line}\" is too wide");
                if (wrap.height > 0)
                    Assert.True(ParagraphWrap.TallnessOf(text.Text, text.CharacterSize * Math.Abs(text.Transform.LocalScale.Y), text.LineSpacing) <= wrap.height + 1e-3f,
                        $"{where} is too tall");
                measured++;
            }
        }
        return measured;
    }
}
