using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Where the house adverts live in a world, on "HouseAdverts", kept across scene loads: it times
/// the simulated loads in real time and holds the one advert on the screen.
/// </summary>
internal sealed class HouseAdvertStage : Behaviour
{
    public const string ObjectName = "HouseAdverts";

    private HouseAdvertScreen? showing;

    public bool IsShowing => showing != null && !showing.GameObject.IsDestroyed;

    /// <summary>The stage of <paramref name="world"/>, made on first use.</summary>
    public static HouseAdvertStage Of(World world)
    {
        if (world.FindAny(ObjectName)?.GetComponent<HouseAdvertStage>() is { } stage) return stage;
        var o = new GameObject(ObjectName);
        DontDestroyOnLoad(o);
        return o.AddComponent<HouseAdvertStage>();
    }

    public void After(float seconds, Action then) => StartCoroutine(Later(seconds, then));

    public void Present(HouseAdvert advert) => showing = HouseAdvertScreen.Open(advert);

    /// <summary>A destroyed advert leaves the screen at once, without a word to its listener.</summary>
    public void Withdraw(HouseAdvert advert)
    {
        if (IsShowing && showing!.Advert == advert) showing.Withdraw();
    }

    private static IEnumerator Later(float seconds, Action then)
    {
        if (seconds > 0) yield return new WaitForSecondsRealtime(seconds);
        then();
    }
}
