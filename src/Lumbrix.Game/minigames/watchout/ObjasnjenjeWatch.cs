using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// The instructions before WatchOut's play: four panels, one per release of the finger (Space or
/// Enter too); a returning player sees only the last. The last release shows "Kontrola" and play begins.
/// </summary>
public sealed class ObjasnjenjeWatch : Behaviour, IBackKeyHandler
{
    public const string SeenKey = "tutWatch";

    public GameObject? Sredina, Desno, Levo, Tap, Kontrola;
    public int stanje;

    /// <summary>The loading overlay shown when the back key leaves from the instructions.</summary>
    public GameObject? loaderGame;

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>Before play the back key goes home, as it does from every game's first screen.</summary>
    public bool OnBack()
    {
        GameFrame.ReturnToHouse(loaderGame);
        return true;
    }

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
