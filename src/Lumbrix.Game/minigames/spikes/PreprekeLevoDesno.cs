using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>
/// The spikes of the two walls: a wall touched sends the count for the opposite wall, which shuffles
/// its slots, pulls in the other wall's spikes and raises that many of its own 0.15 s later.
/// </summary>
public sealed class PreprekeLevoDesno : Behaviour
{
    public const string Raise = "prepreka", Retract = "preprekaNazad";
    public const float RaiseDelay = 0.15f;

    public Animator?[] preprekeDesno = [], preprekeLevo = [];
    public int brojPreprekaDesno, brojPreprekaLevo;
    public List<int> lista = new(16);
    public int[] nizindekasaDesno = [], nizindekasaLevo = [];
    public int prviIndeks;

    private float raiseRightIn = -1f, raiseLeftIn = -1f;

    protected override void Awake()
    {
        nizindekasaDesno = new int[preprekeDesno.Length];
        nizindekasaLevo = new int[preprekeLevo.Length];
        for (int i = 0; i < nizindekasaDesno.Length; i++) nizindekasaDesno[i] = i;
        for (int i = 0; i < nizindekasaLevo.Length; i++) nizindekasaLevo[i] = i;
    }

    public void kolikoPreprekaDesno(int n)
    {
        brojPreprekaDesno = Math.Min(n, preprekeDesno.Length);
        NapraviNiz(nizindekasaDesno);
        UgasiPreprekeLevo();
        raiseRightIn = RaiseDelay;
    }

    public void kolikoPreprekaLevo(int n)
    {
        brojPreprekaLevo = Math.Min(n, preprekeLevo.Length);
        NapraviNiz(nizindekasaLevo);
        UgasiPreprekeDesno();
        raiseLeftIn = RaiseDelay;
    }

    /// <summary>Whether the spike in this slot of a wall is raised or on its way up.</summary>
    public bool IsRaised(bool right, int slot)
    {
        var walls = right ? preprekeDesno : preprekeLevo;
        return walls[slot] is { } a && a.IsInState(Raise);
    }

    protected override void Update()
    {
        if (Countdown.Due(ref raiseRightIn)) PrikaziPreprekuDesno();
        if (Countdown.Due(ref raiseLeftIn)) PrikaziPreprekuLevo();
    }


    public void PrikaziPreprekuDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, Raise);
    public void PrikaziPreprekuLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, Raise);
    public void UgasiPreprekeDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, Retract);
    public void UgasiPreprekeLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, Retract);

    private void Play(Animator?[] slots, int[] order, int count, string clip)
    {
        prviIndeks = 0;
        for (int i = 0; i < count && prviIndeks < order.Length; i++)
            slots[order[prviIndeks++]]?.Play(clip);
    }

    /// <summary>A uniform shuffle of a wall's slots: each next place takes a random one of those left.</summary>
    private void NapraviNiz(int[] order)
    {
        lista.Clear();
        for (int i = 0; i < order.Length; i++) lista.Add(i);
        for (int i = 0; i < order.Length; i++)
        {
            int pick = Rng.Range(0, lista.Count - 1);
            order[i] = lista[pick];
            lista.RemoveAt(pick);
        }
    }
}
