using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The foam on the pet: blobs made once as children of the pet and reused, so laying and rinsing
/// foam allocates nothing. A blob is on the pet while its object is active (and tagged "penatag");
/// when every blob is in use the oldest one moves to the new place.
/// </summary>
public sealed class PenaZaliha
{
    public const string Tag = "penatag";

    private readonly Transform macka;
    private readonly proveraKolizijePena[] blobovi;
    private readonly Transform[] slike;
    private readonly Vector2[] mesta;
    private readonly float[] dometi;
    private readonly bool[] naMacki;
    private readonly float poluprecnik;
    private int sledeci;

    /// <param name="macka">The pet the blobs stick to.</param>
    /// <param name="obuci">Dresses blob number i: adds its picture to the given child and returns the picture's world radius at scale 1.</param>
    public PenaZaliha(GameObject macka, int broj, Func<GameObject, int, float> obuci)
    {
        this.macka = macka.Transform;
        blobovi = new proveraKolizijePena[broj];
        slike = new Transform[broj];
        mesta = new Vector2[broj];
        dometi = new float[broj];
        naMacki = new bool[broj];
        for (int i = 0; i < broj; i++)
        {
            var blob = new GameObject("Pena", macka) { Tag = Tag };
            var slika = new GameObject("PenaSlika", blob);
            poluprecnik = obuci(slika, i);
            slike[i] = slika.Transform;
            blobovi[i] = blob.AddComponent(new proveraKolizijePena { zaliha = this, indeks = i });
            blob.SetActive(false);
        }
    }

    /// <summary>Blobs on the pet now.</summary>
    public int Broj { get; private set; }

    /// <summary>The pet the blobs stick to; hit points are given in its space.</summary>
    public Transform Macka => macka;

    public proveraKolizijePena Blob(int i) => blobovi[i];

    /// <summary>Lays a blob at a world point with the given rotation and scale.</summary>
    public proveraKolizijePena Postavi(Vector3 mesto, Quaternion rotacija, float razmera)
    {
        int i = Slobodan();
        var t = blobovi[i].Transform;
        t.Position = mesto;
        t.Rotation = rotacija;
        t.LocalScale = new Vector3(razmera, razmera, razmera);
        // The picture is flat: it faces the camera, tilted like the sponge that laid it and turned a little more for every blob.
        float nagib = OkretKaKameri(rotacija) + i * 2.4f;
        slike[i].LocalRotation = Quaternion.Inverse(t.Rotation) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, nagib);
        var lokalno = t.LocalPosition;
        mesta[i] = new Vector2(lokalno.X, lokalno.Y);
        dometi[i] = poluprecnik * razmera;
        sledeci = (i + 1) % blobovi.Length;
        if (!naMacki[i])
        {
            naMacki[i] = true;
            Broj++;
            t.GameObject.SetActive(true);
        }
        return blobovi[i];
    }

    /// <summary>The first blob a drop of <paramref name="poluprecnikKapi"/> at a point in the pet's space touches, or −1.</summary>
    public int Pogodjen(Vector2 tacka, float poluprecnikKapi)
    {
        for (int i = 0; i < mesta.Length; i++)
        {
            if (!naMacki[i]) continue;
            float r = dometi[i] + poluprecnikKapi;
            if (Vector2.DistanceSquared(mesta[i], tacka) < r * r) return i;
        }
        return -1;
    }

    public void Ukloni(int i)
    {
        if (!naMacki[i]) return;
        naMacki[i] = false;
        Broj--;
        blobovi[i].GameObject.SetActive(false);
    }

    public void UkloniSve()
    {
        for (int i = 0; i < blobovi.Length; i++) Ukloni(i);
        sledeci = 0;
    }

    private int Slobodan()
    {
        for (int k = 0; k < blobovi.Length; k++)
        {
            int i = (sledeci + k) % blobovi.Length;
            if (!naMacki[i]) return i;
        }
        return sledeci;
    }

    /// <summary>The on-screen angle, in radians, of an object's long (z) axis under this rotation; 0 when it points at the camera.</summary>
    public static float OkretKaKameri(Quaternion rotacija)
    {
        var osa = Vector3.Transform(Vector3.UnitZ, rotacija);
        if (osa.X * osa.X + osa.Y * osa.Y < 1e-6f) return 0f;
        float ugao = MathF.Atan2(osa.Y, osa.X);
        // A sponge or a blob looks the same either way round.
        if (ugao > MathF.PI / 2) ugao -= MathF.PI;
        else if (ugao < -MathF.PI / 2) ugao += MathF.PI;
        return ugao;
    }
}
