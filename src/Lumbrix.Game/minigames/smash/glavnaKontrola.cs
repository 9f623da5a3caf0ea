/*
 * Runs one round of Smash, from the start screen through play and pause to the end screen. Update
 * finds the object under each new touch by name, and Tap passes a hit to that toy and then counts
 * the point. Toys that land report back through a message, which takes a heart. A tapped
 * let-through toy or the fifth miss leads, after a short wait, to UpaliKraj, which takes effect
 * once a round. The flags in SmashFlags outlive a reload, so Awake resets them, and restartujem
 * carries the wish to skip the start screen into the next load.
 */
using System.Collections;
using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// Smash's controller: the start screen, the taps on the zombies, the score and the five hearts,
/// pause (also when the window goes to the background) and the end with the stored best.
/// </summary>
public sealed class glavnaKontrola : Behaviour, IBackKeyHandler
{
    /// <summary>
    /// The toys send their miss message to an object of this name, so the builder must use it too.
    /// </summary>
    public const string ObjectName = "GlavnaKontrola";
    public const string BestKey = "Score";
    /// <summary>
    /// Toy names are an eleven-letter kind followed by the pool index: "ZombiObican" is 11 letters,
    /// so "ZombiObican7" gives index 7.
    /// </summary>
    public const int Hearts = 5, NameLength = 11;
    /// <summary>
    /// Seconds. The last miss waits HeartFade and then EndAfterMiss, 0.35 + 0.5 = 0.85 in all.
    /// </summary>
    public const float HeartFade = 0.35f, EndAfterMiss = 0.5f, EndAfterLetThrough = 0.6f, ButtonBlock = 1f;

    public KontrolaZvuka? pustiZvuk;
    /// <summary>
    /// Filled by SmashScreens.Hud, leftmost heart first; a missing entry is skipped where hearts
    /// are used.
    /// </summary>
    public GameObject?[] srca = new GameObject?[Hearts];
    public Transform? holderZombija;
    public GameObject? gameplayEkran, pauzaEkran, pocetniEkran, krajEkran;
    public int brojaUbistva, brojaPromasaja, resetVrednost, brojNovcica;
    public TextRenderer? brojUbistvaTXT, vrednostScoreTXT, trenutnavrednostScoreTXT;
    public int KojaIgrica = 6;
    public string rez = "";
    public bool upalioKraj, blokirajKliknaSek;
    public GameObject? loader;

    /// <summary>The spawner's object, switched on when play begins.</summary>
    public GameObject? spawner;

    /// <summary>The end screen's buttons, held back in its first second.</summary>
    public KrajIgrice? endButtons;

    /// <summary>The camera taps are hit-tested through.</summary>
    public Camera? camera;

    /// <summary>Sparks on every point and on every lost heart.</summary>
    public SmashEffects? effects;

    /// <summary>
    /// Scores from 0 to 999 take a ready-made string, so counting a hit in that range formats
    /// nothing.
    /// </summary>
    private static readonly string[] Numbers = Enumerable.Range(0, 1000).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
    private readonly ScreenTaps buttons = new();

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Awake()
    {
        // A pause sets the time scale to 0, so it is put back here or a round loaded from the
        // pause screen would start frozen.
        Time.TimeScale = 1f;
        // All four go off before PodesiNaPocetku opens the one that is wanted; the other way round
        // it would be hidden again.
        foreach (var screen in (ReadOnlySpan<GameObject?>)[gameplayEkran, pauzaEkran, pocetniEkran, krajEkran]) screen?.SetActive(false);
        PodesiNaPocetku();
        SmashFlags.KrajIgre = SmashFlags.upaljenaPauza = SmashFlags.aktivanKrajEkran = false;
        brojaUbistva = brojaPromasaja = resetVrednost;
        foreach (var text in (ReadOnlySpan<TextRenderer?>)[brojUbistvaTXT, vrednostScoreTXT, trenutnavrednostScoreTXT])
            if (text != null) text.Text = Number(resetVrednost);
        upalioKraj = false;
        // Both restart buttons only leave this flag behind; PodesiNaPocetku reads it after the
        // reload.
        if (endButtons != null) endButtons.restarting = () => SmashFlags.restartujem = true;
        if (pauzaEkran?.GetComponent<PauseScript>() is { } pause) pause.restarting = () => SmashFlags.restartujem = true;
    }

    public void PodesiNaPocetku()
    {
        if (SmashFlags.restartujem)
        {
            // Used up at once, so one restart skips the start screen one time.
            SmashFlags.restartujem = false;
            ShowPlay();
            return;
        }
        pocetniEkran?.SetActive(true);
        SmashFlags.aktivanPocetniEkran = true;
    }

    public void UpaliGamePlay()
    {
        pocetniEkran?.SetActive(false);
        SmashFlags.aktivanPocetniEkran = false;
        ShowPlay();
    }

    private void ShowPlay()
    {
        gameplayEkran?.SetActive(true);
        // Play really begins here, as the spawner is off until now.
        spawner?.SetActive(true);
    }

    public bool OnBack()
    {
        // The order decides what back means: an advert closes first, the start and end screens
        // lead to the house, an open pause closes, and during play the pause opens. The key counts
        // as handled in each case.
        if (GameFrame.AdvertCloses()) return true;
        if (SmashFlags.aktivanPocetniEkran || SmashFlags.aktivanKrajEkran) GameFrame.ReturnToHouse(loader);
        else if (SmashFlags.upaljenaPauza) UgasiPauzu();
        else UpaliPauzu();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Coming back does not resume play: the pause stays open and the music is told to pause
        // again.
        if (paused) ToBackground();
        else if (SmashFlags.upaljenaPauza) pustiZvuk?.PauzirajPozadinskuMuziku();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) ToBackground();
    }

    private void ToBackground()
    {
        // Pauses only during play, so losing the focus and being paused one after the other open
        // the pause once.
        if (!SmashFlags.aktivanPocetniEkran && !SmashFlags.aktivanKrajEkran && !SmashFlags.upaljenaPauza) UpaliPauzu();
    }

    protected override void Update()
    {
        // The pause screen can be closed without UgasiPauzu; the flag is then still on while the
        // screen is off, and the game is resumed from here.
        if (SmashFlags.upaljenaPauza && pauzaEkran is { ActiveSelf: false }) Resumed();
        if (SmashFlags.aktivanPocetniEkran)
        {
            if (buttons.Read(camera) == "StartDugme" || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) Click(UpaliGamePlay);
            return;
        }
        // After the deciding tap or while paused no new taps are taken.
        if (SmashFlags.KrajIgre || SmashFlags.upaljenaPauza) return;
        // Each touch that began in this frame is tested, so two fingers can hit two toys together.
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && camera != null) Tap(HitTest.NameAt(camera, touch.Position));
        }
    }

    private void Tap(string name)
    {
        if (name == "PauzaDugme") { Click(UpaliPauzu); return; }
        if (!name.Contains("Zombi") || name.Length <= NameLength || holderZombija == null) return;
        // NumberStyles.None takes digits only, so a sign, a space or an empty rest is refused, and
        // an index past the pool is dropped.
        if (!int.TryParse(name.AsSpan(NameLength), NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= holderZombija.ChildCount) return;
        holderZombija.GetChild(index).GameObject.GetComponent<kretanjeZombija>()?.KlikNaZombija(name);
        PodesiBrojUbisva(name);
    }

    private void Click(Action act)
    {
        pustiZvuk?.PustiZvuk(KontrolaZvuka.Click);
        act();
    }

    /// <summary>One hit: a point; a let-through zombie ends the game 0.6 s later, its tap counted.</summary>
    public void PodesiBrojUbisva(string name)
    {
        // Runs for each tap on a toy, so a two-tap toy brings a point for the first tap and
        // another for the second.
        brojaUbistva++;
        if (brojUbistvaTXT != null) brojUbistvaTXT.Text = Number(brojaUbistva);
        effects?.ScorePop();
        if (name.Contains("ZombiPropus"))
        {
            // Set now rather than in UpaliKraj, so that Update takes no more taps during the 0.6 s
            // wait.
            SmashFlags.KrajIgre = true;
            pustiZvuk?.PustiZvuk(KontrolaZvuka.LetThrough);
            StartCoroutine(EndIn(EndAfterLetThrough));
        }
        else pustiZvuk?.PustiZvuk(name.Contains("ZombiDuploJ") ? KontrolaZvuka.TwoTap : KontrolaZvuka.Hit);
    }

    /// <summary>One zombie reached the bottom: a heart goes; the fifth ends the game 0.85 s later.</summary>
    public void PodesiBrojPromasaja()
    {
        // Called by name through SendMessage from kretanjeZombija, so a rename here must be made
        // there as well.
        brojaPromasaja++;
        // More toys can land in the 0.85 s before the end. A sixth miss would read srca[5], past
        // the last heart.
        if (brojaPromasaja > Hearts) return;
        for (int i = 0; i < brojaPromasaja && i < srca.Length; i++)
            srca[i]?.GetComponent<Animator>()?.Play("srca");
        if (srca[brojaPromasaja - 1] is { } lost) effects?.HeartLost(lost.Transform.Position);
        StartCoroutine(LoseHearts(brojaPromasaja));
        pustiZvuk?.PustiZvuk(KontrolaZvuka.Miss);
    }

    private IEnumerator LoseHearts(int misses)
    {
        // The count comes in as a value, so misses close together each finish with their own: the
        // third hides hearts 0 to 2 even if a fourth has followed.
        yield return new WaitForSeconds(HeartFade);
        for (int i = 0; i < misses && i < srca.Length; i++) srca[i]?.SetActive(false);
        yield return new WaitForSeconds(EndAfterMiss);
        if (misses >= Hearts) UpaliKraj();
    }

    private IEnumerator EndIn(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        UpaliKraj();
    }

    private IEnumerator Unblock()
    {
        yield return new WaitForSeconds(ButtonBlock);
        Block(false);
    }

    private void Block(bool on)
    {
        blokirajKliknaSek = on;
        if (endButtons != null) endButtons.blocked = on;
    }

    /// <summary>The end, once a game: the pool hidden, the best stored when beaten, the end screen, the best to the hub.</summary>
    public void UpaliKraj()
    {
        // A tapped let-through toy and a fifth miss can both have an end waiting; the later one
        // stops here.
        if (upalioKraj) return;
        // Holds the end buttons for ButtonBlock seconds, so that a tap meant for a toy does not
        // press one.
        Block(true);
        StartCoroutine(Unblock());
        upalioKraj = SmashFlags.KrajIgre = true;
        holderZombija?.GameObject.SetActive(false);
        var store = GameObject.World.Store;
        if (store.GetInt(BestKey, 0) < brojaUbistva) store.SetInt(BestKey, brojaUbistva);
        // Read back after the write, so it is the higher of the two: 40 stored and 52 scored gives
        // 52, 40 and 30 gives 40. This best, not the last score, goes out in the message below.
        int best = store.GetInt(BestKey, 0);
        gameplayEkran?.SetActive(false);
        krajEkran?.SetActive(true);
        SmashFlags.aktivanKrajEkran = true;
        if (vrednostScoreTXT != null) vrednostScoreTXT.Text = Number(best);
        if (trenutnavrednostScoreTXT != null) trenutnavrednostScoreTXT.Text = Number(brojaUbistva);
        pustiZvuk?.PustiZvuk(KontrolaZvuka.End);
        SendMessage(ObjectNames.Komunikacija, "ScoreZaSmash", best);
    }

    public void UpaliPauzu()
    {
        if (SmashFlags.aktivanKrajEkran) return;
        SmashFlags.upaljenaPauza = true;
        gameplayEkran?.SetActive(false);
        pauzaEkran?.SetActive(true);
        pustiZvuk?.PauzirajPozadinskuMuziku();
        // Toys move and count their delays by Time.DeltaTime, so this stops them where they are.
        Time.TimeScale = 0f;
    }

    public void UgasiPauzu()
    {
        pauzaEkran?.SetActive(false);
        gameplayEkran?.SetActive(true);
        Resumed();
    }

    private void Resumed()
    {
        Time.TimeScale = 1f;
        pustiZvuk?.PustiPozadinskuMuziku();
        // Must be cleared, or Update would see a closed pause screen and resume again in each
        // frame.
        SmashFlags.upaljenaPauza = false;
    }

    /// <summary>Coins are counted half a second after they are added; nothing reads the count.</summary>
    public void DodajNovcice(int n) => StartCoroutine(AddCoins(n));

    private IEnumerator AddCoins(int n)
    {
        yield return new WaitForSeconds(0.5f);
        brojNovcica += n;
    }

    /// <summary>
    /// 999 comes from the table; 1000 and above, or a negative number, are formatted on the spot.
    /// </summary>
    private static string Number(int n) => n >= 0 && n < Numbers.Length ? Numbers[n] : n.ToString(CultureInfo.InvariantCulture);
}
