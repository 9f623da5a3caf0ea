using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// The instructions before WatchOut's play: four panels, one per release of the finger (Space or
/// Enter too); a returning player sees only the last. The last release shows "Kontrola" and play begins.
/// </summary>
public sealed class ObjasnjenjeWatch : Behaviour
{
    public const string SeenKey = "tutWatch";

    public GameObject? Sredina, Desno, Levo, Tap, Kontrola;
    public int stanje;

    protected override void Awake()
    {
        Physics.Gravity = new System.Numerics.Vector3(0, -20, 0);
        if (!GameObject.World.Store.HasKey(SeenKey)) return;
        Sredina?.SetActive(false);
        Tap?.SetActive(true);
        stanje = 3;
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonUp(0) && !Input.GetKeyDown(Key.Space) && !Input.GetKeyDown(Key.Enter)) return;
        switch (stanje)
        {
            case 0:
                Sredina?.SetActive(false);
                Desno?.SetActive(true);
                break;
            case 1:
                Desno?.SetActive(false);
                Levo?.SetActive(true);
                break;
            case 2:
                Levo?.SetActive(false);
                Tap?.SetActive(true);
                break;
            case 3:
                Tap?.SetActive(false);
                Kontrola?.SetActive(true);
                GameObject.World.Store.SetString(SeenKey, "aa");
                GameObject.SetActive(false);
                break;
        }
        stanje++;
    }
}
