/*
 * Checks the row of five need meters that NeedsHudBuilder builds and the fill textures that
 * NeedsArt draws. A meter's fill is cut by the material's alpha cutoff, so the bar is right only
 * if the cutoff set by the model and the alpha gradient of the texture fit together. The first
 * test checks the cutoff side on a started scene, the second the texture side without a scene.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

[Collection(GameStatics.Name)]
public class NeedsHudTests
{
    [Fact]
    public void Five_meters_in_a_row_across_the_top_of_the_view_show_fill_text_and_one_icon_each()
    {
        var now = new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);
        var run = new NeedsRun(now, NeedsRun.Stored(95, 8, 50, 25, now, dressing: 36)).Start().Frames(1);
        var needs = run.Needs;

        Assert.Equal(NeedsHudBuilder.SleepDecay, needs.StepenSmanjivanjaEnergije);
        // Listed in the expected order from left to right, which the loop checks through lastX.
        // The last number is the cutoff, 1 - value / 100, so 95% gives 0.05.
        var meters = new (string name, Material? fill, TextRenderer? text, GameObject[] icons, string shown, float cutoff)[]
        {
            ("EnergijaSpavaca", needs.spavacaSobaCutof, needs.energijaSpavacaSobaText, needs.ikoniceSpavaca, "95%", 0.05f),
            ("EnergijaIgra", needs.sobaZaIgruCutof, needs.energijaSobazaIgranjeText, needs.ikoniceSobaZaIgru, "8%", 0.92f),
            ("EnergijaDress", needs.sobaZaDressCutof, needs.energijaSobaDressText, needs.ikoniceDressUpSoba, "36%", 0.64f),
            ("EnergijaKuhinja", needs.kuhinjaCutof, needs.energijaKuhinjaText, needs.ikoniceKuhinja, "50%", 0.5f),
            ("EnergijaKupatilo", needs.kupatiloCutof, needs.energijaKupatiloText, needs.ikoniceKupatilo, "25%", 0.75f),
        };
        float lastX = -1;
        foreach (var (name, fill, text, icons, shown, cutoff) in meters)
        {
            var card = GameObject.Find(name)!;
            var at = card.Transform.Position;
            // 0.17 and 0.21 are the margins kept around a card's centre, so the whole card and not
            // just its centre must lie inside the view.
            Assert.True(at.X > lastX && at.X - 0.17f > -0.9f && at.X + 0.17f < 0.9f && at.Y + 0.21f < 2.2f && at.Y > 1.6f, name);
            lastX = at.X;
            Assert.Equal(shown, text!.Text);
            Assert.Equal(cutoff, fill!.GetFloat(Material.Cutoff), 4);
            Assert.Equal(2, icons.Length);
            // Exactly one of the two icons may be active: index 0 for a good value, 1 for a low
            // one.
            Assert.Single(icons, i => i.ActiveInHierarchy);
        }
        // The low icons of play (8) and cleanliness (25 is fine) tell the needs apart.
        Assert.True(needs.ikoniceSobaZaIgru[1].ActiveInHierarchy && needs.ikoniceKupatilo[0].ActiveInHierarchy);
        Assert.True(needs.ikoniceDressUpSoba[0].ActiveInHierarchy);
        Assert.False(needs.efekatPotion!.ActiveSelf);
    }

    [Fact]
    public void A_fill_shows_the_bottom_value_percent_of_its_bar()
    {
        var texture = NeedsArt.Fill("probe", new Color(0.2f, 0.6f, 0.9f));
        float Alpha(int y) => texture.GetPixel(texture.Width / 2, y).A;

        for (int value = 0; value <= 100; value += 5)
        {
            // At 100 the formula would give 0, which even empty rows pass, so a small cutoff is
            // used from 99 up. At 25 the cutoff is 0.75 and about a quarter of the rows pass, give
            // or take one.
            float cutoff = value >= 99 ? 0.004f : 1 - value / 100f;
            int shownRows = Enumerable.Range(0, texture.Height).Count(y => Alpha(y) >= cutoff);
            Assert.InRange(shownRows, texture.Height * value / 100 - 1, texture.Height * value / 100 + 1);
            if (shownRows > 0) Assert.True(Alpha(texture.Height - 1) >= cutoff, "the fill rises from the bottom");
        }
    }
}
