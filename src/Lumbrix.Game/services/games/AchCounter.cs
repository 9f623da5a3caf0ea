using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Counts the plays of five mini-games, each in the store at once, and asks "GooglePlay" for the
/// game's achievement at the fiftieth play (at every play while <see cref="test"/> is set).
/// </summary>
public sealed class AchCounter : Behaviour
{
    public const string ObjectName = "AchCounter";
    public const int Goal = 50;

    public int brojTicTac, brojJump, brojSpikes, brojFlappy, brojFood;

    /// <summary>Reports the achievement at every play, to try the unlock out.</summary>
    public bool test;

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        var store = GameObject.World.Store;
        brojTicTac = store.GetInt(nameof(brojTicTac));
        brojJump = store.GetInt(nameof(brojJump));
        brojSpikes = store.GetInt(nameof(brojSpikes));
        brojFlappy = store.GetInt(nameof(brojFlappy));
        brojFood = store.GetInt(nameof(brojFood));
    }

    public void PovecajTicTac() => Count(ref brojTicTac, nameof(brojTicTac), 0);
    public void PovecajJump() => Count(ref brojJump, nameof(brojJump), 1);
    public void PovecajSpikes() => Count(ref brojSpikes, nameof(brojSpikes), 2);
    public void PovecajFlappy() => Count(ref brojFlappy, nameof(brojFlappy), 3);
    public void PovecajFood() => Count(ref brojFood, nameof(brojFood), 4);

    private void Count(ref int counter, string key, int achievement)
    {
        counter++;
        GameObject.World.Store.SetInt(key, counter);
        if (counter == Goal || test) SendMessage(GPlaySkripta.ObjectName, "OtkljucajAch", achievement);
    }
}
