using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The start of the main scene: bar layout, the sound setting, the opening room and the once-per-run prompts.</summary>
public partial class glavniEkran
{
    public const string PotionsKey = "BrojPotions";
    public const string SoundKey = "ZvukUkjucen";
    public const int SoundOnValue = 1;
    public const int SoundOffValue = 3;
    private const float RelayoutDelay = 0.1f;
    private const float SplashHideDelay = 1f;

    protected override void Awake()
    {
        if (TutorialDone)
        {
            PodesiDugmice();
            StartCoroutine(LayoutLater(RelayoutDelay));
        }
        else
        {
            HideAll(DugmiciDole);
            HideAll(DugmiciDoleIznad);
        }
    }

    protected override void OnEnable()
    {
        mozeKlik = true;
        backKeys ??= new HouseBackKeys(this);
        backKeys.Register(BackKeyChain.Of(GameObject.World));
    }

    protected override void OnDisable() => backKeys?.Unregister(BackKeyChain.Of(GameObject.World));

    protected override void Start()
    {
        if (TutorialDone) PodesiRate();
        ApplySound(GameObject.World.Store.GetInt(SoundKey, SoundOnValue) == SoundOnValue);
        // The badge shows the count owned from the first frame, not only after the bedroom or a potion.
        RefreshPotions();
        if (OverlayFlags.izIgrica) UkljuciSobu(Rooms.PlayRoom);
        if (TutorialDone) SkriptaMacka?.PodesiDaLiJePrljava();
        else SkriptaMacka?.UkljuciPrljavo();
    }

    protected override void OnDestroy() => StopAllCoroutines();

    private IEnumerator LayoutLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        PodesiDugmice();
    }

    /// <summary>
    /// The needs model has caught up the meters: open the bedroom if the pet was left asleep, else
    /// the play room. The first house of a run hands over to the loading cover either way: a cover
    /// left waiting for a pet that was asleep would never let the player in.
    /// </summary>
    public void EnergijaSpavacaSobaNaPocetku(int energy)
    {
        bool firstStart = firstTime;
        firstTime = false;
        if (firstStart) LoaderMainScene.instance?.SetContinue();
        if (GameObject.World.Store.GetString("OstavljenDaSpava", "ne") == "da")
        {
            SetShown(splash, true);
            UkljuciSobu(Rooms.Bedroom);
            NastaviSpavanjeNaPocetku(energy);
        }
        else
        {
            UkljuciSobu(Rooms.PlayRoom);
            if (!firstStart) StartCoroutine(HideSplashLater());
        }
    }

    private IEnumerator HideSplashLater()
    {
        yield return new WaitForSeconds(SplashHideDelay);
        SetShown(splash, false);
    }

    /// <summary>Once per run: the rate prompt on the fourth start, else the volume prompt when no microphone was found.</summary>
    public void PodesiRate()
    {
        if (!PrviPutVolume) return;
        var store = GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate < 2) return;
        PrviPutVolume = false;
        if (rate == 4) SetShown(RateEkran, true);
        else if (store.GetInt("volumeEkran", 2) == 1) SetShown(PumpEkranGame, true);
    }

    /// <summary>The sound switch: every stored value but "on" means off, and the switch starts from what is stored.</summary>
    private void ApplySound(bool on)
    {
        ZvukUkjucen = on;
        AudioListener.Volume = on ? 1f : 0f;
        SetShown(IkonicaOff, !on);
    }

    private void ToggleSound()
    {
        bool turnOn = !ZvukUkjucen;
        ApplySound(turnOn);
        GameObject.World.Store.SetInt(SoundKey, turnOn ? SoundOnValue : SoundOffValue);
    }

    private void RefreshPotions()
    {
        if (potionsText != null) potionsText.Text = GameObject.World.Store.GetInt(PotionsKey).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
