using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>One of the maker's other apps that the sleep panel promotes: the key its taps are logged under, the button's object name, the app id and its page.</summary>
public sealed record SleepPromotion(string Key, string Button, string App, string Address);

public partial class PrikaziReklamuSleep
{
    public const int PromotionCount = 5;

    /// <summary>The order in which the apps are tried: the first the player lacks is shown.</summary>
    public static readonly int[] CheckOrder = [0, 2, 3, 1, 4];

    /// <summary>The entry shown when there is no hub to ask.</summary>
    public const int WithoutHub = 3;

    /// <summary>
    /// The five entries from the settings "sleepPromo0Key", "sleepPromo0Button", "sleepPromo0App"
    /// and "sleepPromo0Url" (then 1 to 4); an entry with a field missing is left out (null).
    /// </summary>
    public static SleepPromotion?[] Promocije(Settings? settings)
    {
        var list = new SleepPromotion?[PromotionCount];
        if (settings == null) return list;
        for (int i = 0; i < PromotionCount; i++)
        {
            string prefix = "sleepPromo" + i;
            string key = settings.Get(prefix + "Key"), button = settings.Get(prefix + "Button");
            string app = settings.Get(prefix + "App"), url = settings.Get(prefix + "Url");
            if (key.Length > 0 && button.Length > 0 && app.Length > 0 && url.Length > 0)
                list[i] = new SleepPromotion(key, button, app, url);
        }
        return list;
    }
}
