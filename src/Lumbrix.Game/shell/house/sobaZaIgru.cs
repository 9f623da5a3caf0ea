using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The play room on "GameRoom": the pet goes back to idle when the room opens, the mini-game
/// button wiggles every 8 s while the pet is content, and the reward-video chest shows while the
/// hub reports a video ready (it asks three times after the room opens, once the tutorial is done
/// on a later start). Closing the room puts the chest away and ends a belly rub's play.
/// </summary>
public sealed class sobaZaIgru : Behaviour
{
    public const string ObjectName = "GameRoom";
    public const string VideoReady = "ima";

    private const float WigglePeriod = 8f;
    private static readonly float[] AskAt = [1f, 2f, 5f];

    public GameObject? DugmeMini;
    public GameObject? kovceg;

    protected override void Start() => InvokeRepeating(nameof(Wiggle), WigglePeriod, WigglePeriod);

    protected override void OnEnable()
    {
        SendMessage(ObjectNames.KontrolaMacke, "PremiumAnimacije", 1);
        if (GameObject.World.Store.HasKey(glavniEkran.TutorialKey) && prvaScena.nijePrvaSesija) StartCoroutine(AskForVideo());
    }

    protected override void OnDisable()
    {
        kovceg?.SetActive(false);
        PetFlags.SobaZaIgruiKadJeMazis = false;
    }

    /// <summary>From the hub: "ima" when a rewarded video is ready, which shows the chest; anything else hides it.</summary>
    public void ProverioVideo(string pom)
    {
        bool ready = pom == VideoReady;
        if (kovceg != null && kovceg.ActiveSelf != ready) kovceg.SetActive(ready);
    }

    public void Wiggle()
    {
        if (PetFlags.DaliHoceDaSeIgra) DugmeMini?.GetComponent<ButtonWiggle>()?.Play();
    }

    private IEnumerator AskForVideo()
    {
        float waited = 0f;
        foreach (float at in AskAt)
        {
            yield return new WaitForSeconds(at - waited);
            waited = at;
            SendMessage(ObjectNames.Komunikacija, "ProveriVideokovceg");
        }
    }
}
