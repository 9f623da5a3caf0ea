using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The flies and stink lines around a dirty pet, with their buzzing. Shown while the pet is dirty;
/// the bathroom thins them out as the pet is washed and hides them when the wash is done.
/// </summary>
public sealed class Muve : Behaviour
{
    /// <summary>Seconds the buzz goes on after the flies scatter.</summary>
    private const float BuzzAfter = 5f;

    private const int BuzzSound = 14;

    public float vreme = 2.0f;

    /// <summary>The stink lines' shared material; its colour is their tint, and its alpha is what fades.</summary>
    public Material? stroka;

    public ParticleEmitter? muve;

    /// <summary>The stink lines are fading.</summary>
    public bool smanji;

    /// <summary>Fade progress, 0 to 1.</summary>
    public float brojac = 1f;

    protected override void OnEnable()
    {
        SendMessage("ZvuciSve", "PustiLoop", BuzzSound);
        if (stroka != null) stroka.Color = stroka.Color.WithAlpha(0.2f);
        brojac = 0f;
        smanji = false;
        if (muve == null) return;
        muve.EmissionRate = 2f;
        muve.Lifetime = 5f;
        muve.Play();
    }

    protected override void Update()
    {
        if (!smanji) return;
        brojac += Time.DeltaTime / 3f;
        if (brojac > 1f)
        {
            smanji = false;
            return;
        }
        if (brojac > 0f && stroka != null) stroka.Color = stroka.Color.WithAlpha(stroka.Color.A * (1f - brojac));
    }

    public void SmanjiMuve()
    {
        if (muve != null)
        {
            muve.EmissionRate = 0f;
            muve.Lifetime = 0f;
        }
        StartCoroutine(SilenceBuzz());
    }

    public void SmanjiStroku()
    {
        brojac = 0f;
        smanji = true;
    }

    public void StaniSmanjiStroku() => smanji = false;

    public void UgasiMuve()
    {
        smanji = false;
        GameObject.SetActive(false);
    }

    private static IEnumerator SilenceBuzz()
    {
        yield return new WaitForSeconds(BuzzAfter);
        SendMessage("ZvuciSve", "ZaustaviLoop", BuzzSound);
    }
}
