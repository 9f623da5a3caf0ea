/*
 * Checks that the house reads the owned potions from the store while opening, so the badge is
 * right without a refresh message.
 */
namespace Lumbrix.Game.Tests.House;

[Collection(GameStatics.Name)]
public class PotionBadgeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_potion_badge_shows_the_count_owned_as_soon_as_the_house_opens(int owned)
    {
        var run = new HouseRun(store: s => s.SetInt("BrojPotions", owned));
        Assert.Equal(owned.ToString(System.Globalization.CultureInfo.InvariantCulture), run.House.potionsText!.Text);
    }
}
