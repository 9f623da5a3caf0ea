/*
 * Decides what stands in the path of the climbing dog. Start lays the opening ladder, or shows the
 * tutorial's ladder on a first run, and then Presao5Metra adds one band per accepted call. That
 * method first settles what earlier calls left owing (skipped bands, letters, the second half of a
 * scaffold), then lets ChooseCase draw a kind and PlaceCase lay it and record it for the next
 * call. Shape and Place carry the result to the pools, which are filled in before play.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// Lays out the platforms ahead of the climbing player: called each time it has climbed another 5
/// units, it fills the band 15 units above the previous call with one pattern chosen by height, by
/// chance and by the pattern before. Every platform comes from a pool filled in advance.
/// </summary>
public sealed partial class KontrolaPlatformi : Behaviour
{
    public const string TutorialKey = "Tutorijal";
    public const float BandAbove = 15f;
    /// <summary>
    /// Seconds that must have passed since the last accepted call; an earlier call is dropped
    /// without touching any state.
    /// </summary>
    public const float MinGap = 0.1f;
    public const int None = -1;

    public GameObject? Tutorijal, UseMonsters;
    public HolderObicnePlatforme? Obicne;
    public HolderLevoDesnoPlatforme? LevoDesno;
    public HolderLevoDesno2Platforme? LevoDesno2;
    public HolderLaznePlatforme? Lazne;
    public HolderLazne2? Lazne2;
    public HolderPrekidaciPlatforme? Prekidaci;
    public HolderGoreDolePlatforme? GoreDole;
    public HolderNestajajuceplatforme? Nestajajuce;
    public PlatformPool? Pomeranje, Pojavljivanje, KadSkocis;
    public float[] PozicijeX = new float[6];
    /// <summary>
    /// Six column centres about 0.937 apart, symmetric around x = 0. Start copies them into
    /// PozicijeX, which the placing code reads.
    /// </summary>
    public float[] Pozicije16_9 = [-2.342651f, -1.405591f, -0.468530f, 0.468530f, 1.405591f, 2.342651f];
    public float LevoM, Levo;
    /// <summary>
    /// Work left for later calls: PomeranjeBrojka counts bands to leave empty, SlovaBrojka counts
    /// letters still to lay, and FederSkela is 1 while the second half of a spring scaffold is due.
    /// </summary>
    public int PomeranjeBrojka, SlovaBrojka, FederSkela;
    public Pudla? PudlicaSkripta;
    public float vreme;
    /// <summary>
    /// PrethodnaPlatforma is the code of the last recorded pattern. The other field holds what that
    /// code was when the latest accepted call began.
    /// </summary>
    public int PrethodnaPlatforma, prethodnaPrethodna;
    public int OdabranaTema;

    protected override void Start()
    {
        OdabranaTema = World.Current.Store.GetInt("OdabranaTema");
        LevoM = -GameCamera.HalfHeight * GameCamera.Aspect;
        // Five sixths of the half width is the centre of the leftmost of six equal columns across
        // the view.
        Levo = LevoM * 5f / 6f;
        Array.Copy(Pozicije16_9, PozicijeX, 6);
        var store = World.Current.Store;
        if (!store.HasKey(TutorialKey))
        {
            // Only the presence of the key is tested, so its text does not matter. Writing it here
            // makes the tutorial appear on one run only, and returning skips the ladder because
            // the tutorial brings its own.
            store.SetString(TutorialKey, "aaa");
            Tutorijal?.SetActive(true);
            return;
        }
        const float y0 = -5f;
        // Lays 24 rows from y = -4.2 to 14.2 with one platform in each half. A band requested at
        // height 0 starts at 15, just 0.8 above the last row.
        for (int i = 1; i <= 24; i++)
        {
            float y = y0 + 0.8f * i;
            Place(Obicne, Column(Rng.Range(0, 2)), y, 1);
            Place(Obicne, Column(Rng.Range(3, 5)), y, 1);
        }
    }

    private bool Flying => PudlicaSkripta is { } p && (p.ElisaUkljucena || p.FederAktivan || p.OdskocnaAktivna || p.RaketaAktivna);

    public void Presao5Metra(float visina)
    {
        if (Time.SinceStart - vreme <= MinGap) return;
        vreme = Time.SinceStart;
        float g = visina + BandAbove;
        int p = PrethodnaPlatforma;
        if (PomeranjeBrojka > 0)
        {
            // While bands are being skipped nothing is laid, unless the dog is flying. Then the
            // skip ends at once, the band gets the flight filler, and one platform goes 2 units
            // above the reported height.
            prethodnaPrethodna = p;
            if (Flying)
            {
                FlyingFill(g);
                PomeranjeBrojka = 0;
                SinglePlatform(visina + 2f);
            }
            else PomeranjeBrojka--;
            return;
        }
        if (SlovaBrojka > 0)
        {
            prethodnaPrethodna = p;
            // An owed scaffold half goes before the letters, and the letter count then waits
            // unchanged.
            if (FederSkela < 1)
            {
                SlovaBrojka--;
                // The count is already lowered here, so starting from 2 gives an O and then an L.
                // A letter passed in flight is used up and replaced by the filler.
                if (Flying) FlyingFill(g);
                else Shape(SlovaBrojka == 0 ? Patterns.LetterL : Patterns.LetterO, g);
                return;
            }
        }
        if (FederSkela >= 1)
        {
            prethodnaPrethodna = p;
            FederSkela--;
            // FederAktivan is left out of this test, so a dog on a spring still gets the
            // scaffold's second half.
            if (PudlicaSkripta is { } pl && (pl.ElisaUkljucena || pl.OdskocnaAktivna || pl.RaketaAktivna)) FlyingFill(g);
            else Shape(Patterns.SpringScaffoldSecond, g);
            return;
        }

        int k = ChooseCase(visina, g);
        // After pattern 5 the next band laid is always case 10, whatever was drawn, None included.
        // Case 10 records 0, which ends the override.
        if (p == 5) k = 10;
        prethodnaPrethodna = p;
        if (k == None) return;
        PlaceCase(k, g);
    }

    /// <summary>
    /// Returns the case to lay, or None when it has already filled the band itself because the dog
    /// is flying or being revived.
    /// </summary>
    private int ChooseCase(float visina, float g)
    {
        if (Flying || PudlicaSkripta is { Ozivljavanje: true })
        {
            FlyingFill(g);
            // This field still holds the value from the previous call, since the caller updates it
            // only after this method returns.
            if (prethodnaPrethodna is 5 or 6) SinglePlatform(visina + 5f);
            return None;
        }
        // Between 550 and 570 the case is fixed at 13. Elsewhere the draw runs from 0 to CaseCount
        // - 1, so a height of 180 gives 0 to 4.
        int r = visina < 570 && visina >= 550 ? 13 : Rng.Range(0, CaseCount(visina) - 1);
        if (visina > 300 && r == 0)
        {
            // Case 0 is split above 300: 0-32 gives 9, 33-65 keeps 0 and 66-99 gives 11, the
            // spring scaffold. Case 1 is split the same way below, into 9, 12 and 1.
            int s = Rng.Range(0, 99);
            return s < 33 ? 9 : s > 65 ? 0 : 11;
        }
        if (r == 1)
        {
            int s = Rng.Range(0, 99);
            return s < 33 ? 9 : s <= 65 ? 12 : 1;
        }
        return r;
    }

    private static int CaseCount(float visina) => visina < 75 ? 1 : visina < 125 ? 2 : visina < 166 ? 3 : visina < 200 ? 5
        : visina < 270 ? 7 : visina < 350 ? 8 : visina < 400 ? 10 : visina < 450 ? 11 : visina < 550 ? 12 : 14;

    private void PlaceCase(int k, float g)
    {
        int p = PrethodnaPlatforma;
        // The fallbacks to an ordinary band apply only after codes up to 9; after 12 or 13 the
        // drawn case is laid as it is.
        bool rules = p <= 9;
        switch (k)
        {
            case 0 or 9:
                Ordinary(g, 0);
                break;
            case 1:
                FakeSelector(g);
                PrethodnaPlatforma = 1;
                break;
            case 2:
                SwitchSelector(g);
                PrethodnaPlatforma = 2;
                break;
            case 3 when rules && p is 5 or 6 or 7 or 9:
                Ordinary(g, 0);
                break;
            case 3:
                UpDownSelector(g);
                PrethodnaPlatforma = 3;
                break;
            case 4:
                if (Rng.Range(0, 99) <= 49) LeftRightSelector(g);
                else LeftRight2Selector(g);
                PrethodnaPlatforma = 4;
                break;
            // After 3, 5, 6 or 9 this is always an ordinary band, and otherwise in 90 of 100
            // draws. With the rules off nothing is drawn and the case below is certain.
            case 5 when rules && (p is 3 or 5 or 6 or 9 || Rng.Range(0, 99) <= 89):
                Ordinary(g, 0);
                break;
            case 5:
                OrdinarySelector(g);
                // The next two accepted calls leave their bands empty, and the one after that is
                // forced to case 10.
                PomeranjeBrojka = 2;
                PrethodnaPlatforma = 5;
                break;
            case 6 or 13:
                LeftRight2Selector(g);
                PrethodnaPlatforma = 13;
                break;
            case 7 or 8 when rules && p is 3 or 5:
                Ordinary(g, 0);
                break;
            case 7 or 8:
                VanishingSelector(g);
                PrethodnaPlatforma = 7;
                break;
            case 10:
                for (int i = 0; i < 3; i++) Place(Obicne, Column(5), g + 1.5f * i, 7);
                PrethodnaPlatforma = 0;
                break;
            case 11:
                Shape(Patterns.SpringScaffoldFirst, g);
                // Makes a later call lay the second half. PrethodnaPlatforma is left as it was, so
                // the scaffold does not count as the previous pattern.
                FederSkela = 1;
                break;
            case 12:
                LeftRightSelector(g);
                PrethodnaPlatforma = 12;
                break;
        }
    }

    private void Ordinary(float g, int code)
    {
        OrdinarySelector(g);
        PrethodnaPlatforma = code;
    }

    /// <summary>Three ordinary platforms 1.5 apart in random columns, while the player flies past.</summary>
    private void FlyingFill(float y)
    {
        for (int i = 0; i < 3; i++) Place(Obicne, Column(Rng.Range(0, 5)), y + 1.5f * i, 1);
    }

    private void SinglePlatform(float y) => Place(Obicne, Column(2), y, 0);

    private float Column(int n) => PozicijeX[n];

    private void Shape(Spot[] spots, float g)
    {
        foreach (var s in spots)
        {
            // X has two meanings: from ColumnBase up it is a column number, so ColumnBase + 3
            // gives column 3 at x = 0.46853, and below it a plain coordinate. Column numbers must
            // stay within 0 to 5 or the array lookup throws.
            float x = s.X >= Spot.ColumnBase ? Column((int)(s.X - Spot.ColumnBase)) : s.X;
            Place(PoolOf(s.Pool), x, g + s.Y, s.Pomoc);
        }
    }

    private PlatformPool? PoolOf(Pool pool) => pool switch
    {
        Pool.Ordinary => Obicne,
        Pool.Fake => Lazne,
        Pool.LeftRight => LevoDesno,
        Pool.UpDown => GoreDole,
        Pool.Switch => Prekidaci,
        Pool.Vanishing => Nestajajuce,
        Pool.LeftRight2 => LevoDesno2,
        _ => Lazne2,
    };

    /// <summary>
    /// A pool that was never set is skipped silently, leaving that spot empty.
    /// </summary>
    private static void Place(PlatformPool? pool, float x, float y, int pomoc) => pool?.NamestiNaPoziciji(new Vector3(x, y, 0f), pomoc);
}
