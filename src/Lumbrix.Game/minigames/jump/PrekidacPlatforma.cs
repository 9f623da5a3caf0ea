using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>A switch platform: it slides toward the x of the shared switch state (mirrored when <see cref="Kontra"/>), and a landing moves that state.</summary>
public sealed class PrekidacPlatforma : Behaviour
{
    public const float Step = 0.2f;

    public float[] Pozicije = [-2f, 0f, 2f];
    public bool Kontra;

    protected override void Update()
    {
        int s = Math.Clamp(HolderPrekidaciPlatforme.StanjePrekidaci, 0, 2);
        float target = Pozicije[Kontra ? 2 - s : s];
        var t = GameObject.Transform;
        var at = t.Position;
        float dx = target - at.X;
        if (dx == 0f) return;
        at.X = MathF.Abs(dx) <= Step ? target : at.X + MathF.Sign(dx) * Step;
        t.Position = at;
    }

    public void PromeniStanje() => GameObject.Parent?.SendMessage("PromeniStanje");
}

/// <summary>A vanishing platform's sprite: armed by its holder, it fades its platform a random 1 to 4 s after it comes into view.</summary>
public sealed class NestajanjeSprite : Behaviour
{
    public bool naoruzan;
    private bool seen;

    protected override void OnEnable() => seen = false;

    public void PotvrdiGashenje() => naoruzan = true;

    protected override void LateUpdate()
    {
        var t = GameObject.Transform;
        if (!seen && View.Seen(t))
        {
            seen = true;
            Invoke(nameof(Nestani), Rng.Range(1f, 4f));
        }
        if (!Pudla.Mrtav && View.Below(t))
        {
            naoruzan = false;
            CancelInvoke(nameof(Nestani));
            GameObject.Parent?.Parent?.SetActive(false);
        }
    }

    public void Nestani()
    {
        if (!naoruzan) return;
        naoruzan = false;
        GameObject.Parent?.Parent?.GetComponent<Animator>()?.SetTrigger("UgasiSe");
    }
}

/// <summary>A platform that fades when landed on (or when its sprite says so) and is gone when its animation ends.</summary>
public sealed class PlatformaKojaNestaje : Behaviour
{
    public void UgasiSeSkocio() => GameObject.GetComponent<Animator>()?.SetTrigger("UgasiSe");

    public void Nestajem() => GameObject.SetActive(false);
}
