using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The shower's water: drops born at the shower head's rose fall under gravity in world space.
/// A drop that touches a foam blob rinses it off; one that reaches the floor of the tub ends
/// there. Either way the hit goes to <see cref="par"/>, which may splash. The drops are made once
/// and reused; hiding the object stops the water at once.
/// </summary>
public sealed class MlazVode : Behaviour
{
    public Transform? izvor;
    public PenaZaliha? pena;
    public TusPar? par;

    /// <summary>The height, in this object's space, where the drops meet the tub.</summary>
    public float pod = 0.1f;

    public float kapiUSekundi = 240f;
    public float brzina = 1.2f;
    public float gravitacija = 7f;

    /// <summary>Half the width of the rose: drops are born across it.</summary>
    public float sirinaRuze = 0.06f;

    /// <summary>The spread of the drops' sideways speed, in units per second either way.</summary>
    public float rasipanje = 0.22f;

    public float poluprecnikKapi = 0.012f;

    private Transform[] kapi = [];
    private SpriteRenderer[] slike = [];
    private Vector3[] brzine = [];
    private bool[] zive = [];
    private int slobodna;
    private float duguje;

    /// <summary>Adds the pooled drops, each dressed by <paramref name="obuci"/>.</summary>
    public void NapraviKapi(int broj, Func<GameObject, SpriteRenderer> obuci)
    {
        kapi = new Transform[broj];
        slike = new SpriteRenderer[broj];
        brzine = new Vector3[broj];
        zive = new bool[broj];
        for (int i = 0; i < broj; i++)
        {
            var o = new GameObject("Kap", GameObject);
            kapi[i] = o.Transform;
            slike[i] = obuci(o);
            slike[i].Enabled = false;
        }
    }

    public int Zivih { get; private set; }

    protected override void OnEnable() => duguje = 0f;

    protected override void OnDisable()
    {
        for (int i = 0; i < kapi.Length; i++) Ugasi(i);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var uSvet = Transform.LocalToWorld;
        var uMacku = pena == null ? uSvet : uSvet * pena.Macka.WorldToLocal;
        for (int i = 0; i < kapi.Length; i++)
            if (zive[i]) Korak(i, dt, uSvet, uMacku);
        par?.OnParticleCollision();
        if (izvor == null) return;
        duguje += kapiUSekundi * dt;
        while (duguje >= 1f)
        {
            duguje -= 1f;
            Rodi(izvor.Position, Rng.Value);
        }
    }

    private void Korak(int i, float dt, in Matrix4x4 uSvet, in Matrix4x4 uMacku)
    {
        var t = kapi[i];
        var v = brzine[i] + new Vector3(0f, -gravitacija * dt, 0f);
        brzine[i] = v;
        var p = t.LocalPosition + v * dt;
        if (p.Y <= pod)
        {
            par?.Dodaj(Vector3.Transform(new Vector3(p.X, pod, p.Z), uSvet));
            Ugasi(i);
            return;
        }
        if (pena != null && pena.Broj > 0)
        {
            var uMacki = Vector3.Transform(p, uMacku);
            int blob = pena.Pogodjen(new Vector2(uMacki.X, uMacki.Y), poluprecnikKapi);
            if (blob >= 0)
            {
                pena.Blob(blob).OnParticleCollision();
                par?.Dodaj(Vector3.Transform(p, uSvet));
                Ugasi(i);
                return;
            }
        }
        t.LocalPosition = p;
        // A falling drop stretches along its way.
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(v.Y, v.X) + MathF.PI / 2);
    }

    /// <param name="gde">0..1 across the rose.</param>
    private void Rodi(Vector3 ruza, float gde)
    {
        int i = Slobodna();
        if (i < 0) return;
        zive[i] = true;
        Zivih++;
        var t = kapi[i];
        // The drops live in this object's space: they fall on their own once born, whatever the shower head does.
        t.LocalPosition = Transform.InverseTransformPoint(ruza) + new Vector3((gde * 2f - 1f) * sirinaRuze, 0f, 0f);
        brzine[i] = new Vector3((gde * 2f - 1f) * rasipanje + Rng.Range(-0.05f, 0.05f), -brzina * Rng.Range(0.85f, 1.15f), 0f);
        t.LocalRotation = Quaternion.Identity;
        slike[i].Enabled = true;
    }

    private int Slobodna()
    {
        for (int k = 0; k < kapi.Length; k++)
        {
            int i = (slobodna + k) % kapi.Length;
            if (zive[i]) continue;
            slobodna = (i + 1) % kapi.Length;
            return i;
        }
        return -1;
    }

    private void Ugasi(int i)
    {
        if (!zive[i]) return;
        zive[i] = false;
        Zivih--;
        slike[i].Enabled = false;
    }
}
