/*
 * Drives one need at a time from the store to the screen and checks that number, percent text, bar
 * and icons all show the value brought into 0..100. The theory starts a run with a raw value under
 * the row's key, lets one frame pass, picks that room's members by key and compares them. It then
 * stores the raw value again and sends a pause and a resume, so the reading on return is covered
 * too.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

/// <summary>A stored need outside 0..100 (a damaged or hand-edited store) is read as the nearest end of the scale.</summary>
[Collection(GameStatics.Name)]
public class StoredRangeTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData("EnergijaSobaDress", int.MaxValue, 100)]
    [InlineData("EnergijaSobaDress", -5, 0)]
    [InlineData("EnergijaSpavacaSoba", int.MaxValue, 100)]
    [InlineData("EnergijaSpavacaSoba", -5, 0)]
    [InlineData("EnergijaSobaIgra", 101, 100)]
    [InlineData("EnergijaSobaIgra", int.MinValue, 0)]
    [InlineData("EnergijaKuhinja", int.MaxValue, 100)]
    [InlineData("EnergijaKuhinja", -5, 0)]
    [InlineData("EnergijaKupatilo", int.MaxValue, 100)]
    [InlineData("EnergijaKupatilo", -5, 0)]
    [InlineData("EnergijaSobaDress", 36, 36)]
    public void A_stored_need_shows_and_behaves_within_0_to_100(string key, int stored, int value)
    {
        // The row's value goes in after the four ordinary needs, so nothing set up here replaces
        // it. The stamps equal the run's start time, which leaves no gap between them to account
        // for.
        var run = new NeedsRun(Noon, s =>
        {
            NeedsRun.Stored(sleep: 50, play: 50, food: 50, cleanliness: 50, stamps: Noon)(s);
            s.SetInt(key, stored);
        }).Start().Frames(1);
        var needs = run.Needs;

        // fineFrom is the lowest value at which the room's first icon is expected to be active: 36
        // for three rooms, 11 for the other two. The row that stores 36 sits on that edge.
        var (now, text, fill, icons, fineFrom) = key switch
        {
            "EnergijaSpavacaSoba" => (needs.energijaSpavacaSoba, needs.energijaSpavacaSobaText, needs.spavacaSobaCutof, needs.ikoniceSpavaca, 36),
            "EnergijaSobaIgra" => (needs.energijaSobaIgra, needs.energijaSobazaIgranjeText, needs.sobaZaIgruCutof, needs.ikoniceSobaZaIgru, 11),
            "EnergijaSobaDress" => (needs.energijaSobaDress, needs.energijaSobaDressText, needs.sobaZaDressCutof, needs.ikoniceDressUpSoba, 36),
            "EnergijaKuhinja" => (needs.energijaKuhinja, needs.energijaKuhinjaText, needs.kuhinjaCutof, needs.ikoniceKuhinja, 36),
            _ => ((float)needs.energijaKupatilo, needs.energijaKupatiloText, needs.kupatiloCutof, needs.ikoniceKupatilo, 11),
        };
        Assert.Equal(value, now);
        Assert.Equal(value + "%", text!.Text);
        // The cutoff falls as the need rises: 0 gives 1 and 36 gives 0.64. From 99 up the expected
        // value is 0.004, not 0.
        Assert.Equal(value >= 99 ? 0.004f : 1 - value / 100f, fill!.GetFloat(Material.Cutoff), 4);
        Assert.Equal(value >= fineFrom, icons[0].ActiveSelf);

        // Coming back to the game reads the store the same way.
        run.Store.SetInt(key, stored);
        // Emptied first, so the percent can only come from the resume and not from the text left
        // by the start.
        text.Text = "";
        run.Run("pause\nresume");
        Assert.Equal(value + "%", text.Text);
    }
}
