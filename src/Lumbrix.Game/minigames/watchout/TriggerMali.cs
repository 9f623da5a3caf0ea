using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>The small dog's body: touching anything whose name holds "Veliki" is the crash that ends the game.</summary>
public sealed class TriggerMali : Behaviour
{
    public GameObject? Efekat;
    public GameObject? Sprajt;

    /// <summary>The crash effect's holder, "PustiEfekat".</summary>
    public PustiEfekat? effect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.Name.Contains("Veliki", StringComparison.Ordinal)) return;
        Efekat?.SetActive(true);
        SendMessage("Kontrola", "Poginuo");
        effect?.PustiEff(GameObject.Transform.Position);
        GameObject.SetActive(false);
    }
}
