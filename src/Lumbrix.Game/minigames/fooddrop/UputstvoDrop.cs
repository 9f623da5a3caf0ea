using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// Food drop's instructions, then "3", "2", "1", "0" on the count-down, after which the controller
/// shows and play begins. The first release of the finger (Space or Enter too) or of the back key starts it.
/// </summary>
public sealed class UputstvoDrop : Behaviour, IBackKeyHandler
{
    public const float Beat = 0.7333f;
    public const string CountClip = "ScaleCount";
    private static readonly string[] Counts = ["3", "2", "1", "0"];

    public AudioSource? SecZvuk;
    public TextRenderer? Odbrojavanje;
    public GameObject? KontrolaGame;
    public GameObject? ObjasnjenjeSve;
    public bool moze = true;

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>Before play the back key starts the count-down too, unless a full-screen advert takes it.</summary>
    public bool OnBack()
    {
        if (!moze) return false;
        if (!GameFrame.AdvertCloses()) Begin();
        return true;
    }

    protected override void Update()
    {
        if (moze && (Input.GetMouseButtonUp(0) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))) Begin();
    }

    private void Begin()
    {
        moze = false;
        StartCoroutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        SecZvuk?.Play();
        ObjasnjenjeSve?.SetActive(false);
        Odbrojavanje?.GameObject.SetActive(true);
        foreach (var count in Counts)
        {
            if (Odbrojavanje != null)
            {
                Odbrojavanje.Text = count;
                Odbrojavanje.GameObject.GetComponent<Animator>()?.Play(CountClip);
            }
            yield return new WaitForSeconds(Beat);
        }
        KontrolaGame?.SetActive(true);
        Odbrojavanje?.GameObject.SetActive(false);
    }
}
