using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The panel shown while the pet sleeps: a dream bubble rising from the sleeper with one of the
/// house's own places in it, a different one each sleep in the order of <see cref="DreamOrder"/>.
/// A tap on the dream logs it and takes the player there (the room change wakes the pet). The
/// desktop has no native adverts, so there is no native block; its buttons' names are still
/// answered, as the panel's taps are defined. The back key closes the panel.
/// </summary>
public partial class PrikaziReklamuSleep : Behaviour, IBackKeyHandler
{
    private const float Hidden = 0.01f;
    private const float EntryDelay = 0.2f;
    private const float NativeHideDelay = 0.5f;

    // Scene-wired references: the dream bubbles, the dream block and its five tiles, the camera taps go through.
    public Transform?[] oblacici = [];
    public GameObject? crossHolder;
    public GameObject?[] listaIgrica = [];
    public Camera? HudCamera;

    // State.
    public int prikazanaIgrica = -1;
    public int brojacZaNativeAd;
    public string rez2dKamera = "";

    protected override void OnEnable()
    {
        rez2dKamera = "";
        foreach (var tile in listaIgrica) tile?.SetActive(false);
        crossHolder?.SetActive(false);
        int entry = NextDream();
        brojacZaNativeAd++;
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
        StartCoroutine(Inflate());
        StartCoroutine(ShowLater(entry));
    }

    protected override void OnDisable()
    {
        BackKeyChain.Of(GameObject.World).Unregister(this);
        foreach (var o in oblacici)
            if (o != null) o.LocalScale = new Vector3(Hidden);
    }

    /// <summary>Shows dream <paramref name="entry"/>.</summary>
    public void UpaliCross(int entry)
    {
        if ((uint)entry >= (uint)listaIgrica.Length) return;
        prikazanaIgrica = entry;
        listaIgrica[entry]?.SetActive(true);
        crossHolder?.SetActive(true);
    }

    /// <summary>The back key closes the panel; the pet sleeps on.</summary>
    public bool OnBack()
    {
        GameObject.SetActive(false);
        return true;
    }

    protected override void Update()
    {
        if (HudCamera == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = HitTest.NameAt(HudCamera, Input.MousePosition);
            if (DreamOf(rez2dKamera) != null) PressLook(rez2dKamera);
            return;
        }
        if (!Input.GetMouseButtonUp(0) || rez2dKamera.Length == 0) return;
        string pressed = rez2dKamera;
        rez2dKamera = "";
        if (HitTest.NameAt(HudCamera, Input.MousePosition) == pressed) Tapped(pressed);
    }

    /// <summary>The dream of this sleep, and the next one kept for the next sleep, also across runs.</summary>
    private int NextDream()
    {
        var store = GameObject.World.Store;
        int place = store.GetInt(NextDreamKey);
        if ((uint)place >= (uint)DreamOrder.Length) place = 0;
        store.SetInt(NextDreamKey, (place + 1) % DreamOrder.Length);
        return DreamOrder[place];
    }

    private static SleepDream? DreamOf(string name)
    {
        foreach (var dream in Dreams)
            if (dream.Button == name) return dream;
        return null;
    }

    private void Tapped(string name)
    {
        if (name is "nativeAdDugme" or "adchoiceDugme" or "IconButton")
        {
            StartCoroutine(HideLater());
            return;
        }
        if (DreamOf(name) is not { } dream) return;
        SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "OtvaraIzbubble:" + dream.Key);
        GameObject.SetActive(false);
        SendMessage(glavniEkran.ObjectName, "OpenPlace", dream.Room);
        if (dream.MiniGames) SendMessage(glavniEkran.ObjectName, "OpenMiniGamesMenu");
    }

    private static void PressLook(string name)
    {
        if (GameObject.Find(name)?.GetComponent<Animator>() is not { } animator) return;
        animator.Speed = 2f;
        animator.Play(UiButton.ClickClip);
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
