using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>The prompts the house may show once per run: rate on the fourth start, else the volume prompt when no microphone was found.</summary>
internal sealed class RunPrompts(glavniEkran house)
{
    public void RateOrVolume()
    {
        if (!glavniEkran.PrviPutVolume) return;
        var store = house.GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate < 2) return;
        glavniEkran.PrviPutVolume = false;
        if (rate == 4) Show(house.RateEkran, true);
        else if (store.GetInt("volumeEkran", 2) == 1) Show(house.PumpEkranGame, true);
    }

    /// <summary>Which screen the microphone check asks for: the first start, the rate start, or by whether a microphone was found.</summary>
    public void NoMicrophone(string arg)
    {
        var store = house.GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate == 1) glavniEkran.OpenScreen(12);
        else if (rate == 4)
        {
            if (!store.HasKey("upaliorejt")) Show(house.RateEkran, true);
            store.SetInt("rate", 5);
        }
        else glavniEkran.OpenScreen(arg == "ima" ? 5 : 12);
    }
}
