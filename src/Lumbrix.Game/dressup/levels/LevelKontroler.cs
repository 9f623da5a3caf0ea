using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The level controller on "LevelKontroler": care earns points, the HUD bar eases towards the
/// share of the level's points gathered, and once it has passed full with more points than the
/// level needs, the level rises (<see cref="LevelUp"/>). No points count while the tutorial runs.
/// The level itself is the run-wide <see cref="LevelFlags.level"/>, which the dress-up screens read.
/// </summary>
public sealed partial class LevelKontroler : Behaviour
{
    public const string ObjectName = ObjectNames.LevelKontroler;
    public const string LevelKey = "TrenutniLevel";
    public const string PointsKey = "TrenutniPoeni";
    public const string PotionsKey = "BrojPotions";

    /// <summary>The setting that lets the B key add <see cref="CheatPoints"/>; off unless it reads "true".</summary>
    public const string CheatKeysSetting = "cheatKeys";
    public const int CheatPoints = 500;

    private const float Ease = 0.02f;
    private const float LowestCutoff = 0.002f;

    public int Poeni;
    public float OdnosTemp;
    public float[] MaxPoeniLevel = LevelPoints.Table();
    public float maxPoeniPreko = LevelPoints.Beyond;

    // Scene-wired references.
    public TextRenderer? LevelTXT;
    public Material? LevelCuttOfMat;
    public ITutorialState? glavni;

    protected override void Start()
    {
        var store = World.Current.Store;
        // A damaged store must not leave the table without a row for the level.
        LevelFlags.level = Math.Max(1, store.GetInt(LevelKey, 1));
        Poeni = Math.Max(0, store.GetInt(PointsKey, 0));
        ShowLevel();
    }

    protected override void Update()
    {
        bool tutorial = TutorialRuns;
        if (!tutorial && Input.GetKeyUp(Key.B) && CheatKeysAllowed()) Poeni += CheatPoints;
        float needed = Needed(LevelFlags.level);
        OdnosTemp += (Poeni / needed - OdnosTemp) * Ease;
        if (OdnosTemp > 1f && !tutorial && Poeni > needed) LevelUp();
        LevelCuttOfMat?.SetFloat(Material.Cutoff, Math.Max(1f - OdnosTemp, LowestCutoff));
    }

    /// <summary>Care earned <paramref name="broj"/> points; none count during the tutorial.</summary>
    public void PovecajPoene(int broj)
    {
        if (!TutorialRuns) Poeni += broj;
    }

    /// <summary>A quick boost: 100 points up to level 9, 200 from level 10.</summary>
    public void PovecajTemp()
    {
        if (!TutorialRuns) Poeni += LevelFlags.level < 10 ? 100 : 200;
    }

    /// <summary>The points needed to leave <paramref name="level"/>; a level below 1 counts as level 1.</summary>
    public float Needed(int level) => level < LevelPoints.FlatFrom ? MaxPoeniLevel[Math.Max(level, 1) - 1] : maxPoeniPreko;

    protected override void OnDisable() => Store();

    // The engine ends a run without disabling its objects, so a quit stores too.
    protected override void OnApplicationQuit() => Store();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) World.Current.Store.SetInt(PointsKey, Poeni);
    }

    private static bool CheatKeysAllowed() =>
        World.Current.Services.Get<Settings>() is { } settings && bool.TryParse(settings.Get(CheatKeysSetting), out bool on) && on;

    private bool TutorialRuns => glavni?.ProveriDaLiJeTutorijal() == true;

    private void Store()
    {
        var store = World.Current.Store;
        store.SetInt(LevelKey, LevelFlags.level);
        store.SetInt(PointsKey, Poeni);
    }

    private void ShowLevel()
    {
        if (LevelTXT != null) BoxedText.Put(LevelTXT, LevelFlags.level.ToString(CultureInfo.InvariantCulture), LevelHudBuilder.NumberWidth, LevelHudBuilder.NumberSize);
    }
}
