using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.shell;

/// <summary>
/// The panel shown while the pet sleeps: a dream bubble that promotes one of the maker's other
/// apps, the first of them the player does not have; with all of them installed it hides itself.
/// A tap on the app opens its page. The desktop has no native adverts, so there is no native
/// block; its buttons' names are still answered, as the panel's taps are defined.
/// </summary>
public partial class PrikaziReklamuSleep : Behaviour
{
    private const float Hidden = 0.01f;
    private const float EntryDelay = 0.2f;
    private const float NativeHideDelay = 0.5f;

    // Scene-wired references: the dream bubbles, the promotion block and its five entries, the camera taps go through.
    public Transform?[] oblacici = [];
    public GameObject? crossHolder;
    public GameObject?[] listaIgrica = [];
    public Camera? HudCamera;

    // State.
    public int prikazanaIgrica = -1;
    public int brojacZaNativeAd;
    public string rez2dKamera = "";

    private SleepPromotion?[] promotions = new SleepPromotion?[PromotionCount];

    protected override void Awake() => promotions = Promocije(World.Current.Services.Get<Settings>());

    protected override void OnEnable()
    {
        rez2dKamera = "";
        foreach (var tile in listaIgrica) tile?.SetActive(false);
        crossHolder?.SetActive(false);
        int entry = ChooseEntry();
        brojacZaNativeAd++;
        if (entry < 0)
        {
            GameObject.SetActive(false);
            return;
        }
        StartCoroutine(Inflate());
        StartCoroutine(ShowLater(entry));
    }

    protected override void OnDisable()
    {
        foreach (var o in oblacici)
            if (o != null) o.LocalScale = new Vector3(Hidden);
    }

    /// <summary>Shows promotion entry <paramref name="playRoom"/>.</summary>
    public void UpaliCross(int playRoom)
    {
        if ((uint)playRoom >= (uint)listaIgrica.Length) return;
        prikazanaIgrica = playRoom;
        listaIgrica[playRoom]?.SetActive(true);
        crossHolder?.SetActive(true);
    }

    protected override void Update()
    {
        if (HudCamera == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = HitTest.NameAt(HudCamera, Input.MousePosition);
            return;
        }
        if (!Input.GetMouseButtonUp(0) || rez2dKamera.Length == 0) return;
        string pressed = rez2dKamera;
        rez2dKamera = "";
        if (HitTest.NameAt(HudCamera, Input.MousePosition) == pressed) Click(pressed);
    }

    /// <summary>The entry to show, or −1 when the player has every app.</summary>
    private int ChooseEntry()
    {
        var hub = GameObject.Find(ObjectNames.Komunikacija)?.GetComponent<Komunikacija>();
        if (hub == null) return WithoutHub;
        foreach (int i in CheckOrder)
            if (promotions[i] is { } p && !hub.IsAppInstalled(p.App)) return i;
        return -1;
    }

    private void Click(string name)
    {
        if (name is "nativeAdDugme" or "adchoiceDugme" or "IconButton")
        {
            StartCoroutine(HideLater());
            return;
        }
        foreach (var p in promotions)
        {
            if (p == null || p.Button != name) continue;
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "OtvaraIzbubble:" + p.Key);
            var opener = World.Current.Services.Get<ILinkOpener>();
            if (opener != null) opener.OpenUrl(p.Address);
            else Log.Info($"Sleep panel: no link opener for {p.Address}");
            GameObject.SetActive(false);
            return;
        }
    }

    private IEnumerator ShowLater(int entry)
    {
        yield return new WaitForSeconds(EntryDelay);
        UpaliCross(entry);
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(NativeHideDelay);
        GameObject.SetActive(false);
    }

    /// <summary>The dream bubbles swell one after another, from the sleeper's head up.</summary>
    private IEnumerator Inflate()
    {
        const float Duration = 0.25f, Gap = 0.12f;
        float start = Time.SinceStart;
        while (true)
        {
            float t = Time.SinceStart - start;
            bool done = true;
            for (int i = 0; i < oblacici.Length; i++)
            {
                float k = Math.Clamp((t - i * Gap) / Duration, 0f, 1f);
                done &= k >= 1f;
                // A little overshoot, as a bubble that pops into shape.
                float scale = Hidden + (1f - Hidden) * (1f + 0.25f * MathF.Sin(MathF.PI * k)) * k;
                if (oblacici[i] != null) oblacici[i]!.LocalScale = new Vector3(scale);
            }
            if (done) yield break;
            yield return null;
        }
    }
}
