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
    private const float Skriveno = 0.01f;
    private const float KasnjenjeIgrice = 0.2f;
    private const float KasnjenjeNative = 0.5f;

    // Scene-wired references: the dream bubbles, the promotion block and its five entries, the camera taps go through.
    public Transform?[] oblacici = [];
    public GameObject? crossHolder;
    public GameObject?[] listaIgrica = [];
    public Camera? HudCamera;

    // State.
    public int prikazanaIgrica = -1;
    public int brojacZaNativeAd;
    public string rez2dKamera = "";

    private PromocijaSpavanja?[] promocije = new PromocijaSpavanja?[BrojPromocija];

    protected override void Awake() => promocije = Promocije(World.Current.Services.Get<Settings>());

    protected override void OnEnable()
    {
        rez2dKamera = "";
        foreach (var igrica in listaIgrica) igrica?.SetActive(false);
        crossHolder?.SetActive(false);
        int entry = IzaberiIgricu();
        brojacZaNativeAd++;
        if (entry < 0)
        {
            GameObject.SetActive(false);
            return;
        }
        StartCoroutine(Naduvaj());
        StartCoroutine(PrikaziKasnije(entry));
    }

    protected override void OnDisable()
    {
        foreach (var o in oblacici)
            if (o != null) o.LocalScale = new Vector3(Skriveno);
    }

    /// <summary>Shows promotion entry <paramref name="igra"/>.</summary>
    public void UpaliCross(int igra)
    {
        if ((uint)igra >= (uint)listaIgrica.Length) return;
        prikazanaIgrica = igra;
        listaIgrica[igra]?.SetActive(true);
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
        if (HitTest.NameAt(HudCamera, Input.MousePosition) == pressed) Klik(pressed);
    }

    /// <summary>The entry to show, or −1 when the player has every app.</summary>
    private int IzaberiIgricu()
    {
        var hub = GameObject.Find(ObjectNames.Komunikacija)?.GetComponent<Komunikacija>();
        if (hub == null) return BezHaba;
        foreach (int i in RedProvere)
            if (promocije[i] is { } p && !hub.IsAppInstalled(p.Aplikacija)) return i;
        return -1;
    }

    private void Klik(string name)
    {
        if (name is "nativeAdDugme" or "adchoiceDugme" or "IconButton")
        {
            StartCoroutine(SakrijKasnije());
            return;
        }
        foreach (var p in promocije)
        {
            if (p == null || p.Dugme != name) continue;
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "OtvaraIzbubble:" + p.Kljuc);
            var opener = World.Current.Services.Get<ILinkOpener>();
            if (opener != null) opener.OpenUrl(p.Adresa);
            else Log.Info($"Sleep panel: no link opener for {p.Adresa}");
            GameObject.SetActive(false);
            return;
        }
    }

    private IEnumerator PrikaziKasnije(int entry)
    {
        yield return new WaitForSeconds(KasnjenjeIgrice);
        UpaliCross(entry);
    }

    private IEnumerator SakrijKasnije()
    {
        yield return new WaitForSeconds(KasnjenjeNative);
        GameObject.SetActive(false);
    }

    /// <summary>The dream bubbles swell one after another, from the sleeper's head up.</summary>
    private IEnumerator Naduvaj()
    {
        const float Trajanje = 0.25f, Razmak = 0.12f;
        float start = Time.SinceStart;
        while (true)
        {
            float t = Time.SinceStart - start;
            bool done = true;
            for (int i = 0; i < oblacici.Length; i++)
            {
                float k = Math.Clamp((t - i * Razmak) / Trajanje, 0f, 1f);
                done &= k >= 1f;
                // A little overshoot, as a bubble that pops into shape.
                float scale = Skriveno + (1f - Skriveno) * (1f + 0.25f * MathF.Sin(MathF.PI * k)) * k;
                if (oblacici[i] != null) oblacici[i]!.LocalScale = new Vector3(scale);
            }
            if (done) yield break;
            yield return null;
        }
    }
}
