using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Splashes where the shower's water hits: of the hits of a frame, one in ten (a draw 0..99 not
/// above 9) throws one still splash particle at the hit point, a little nearer or farther.
/// </summary>
public sealed class TusPar : Behaviour
{
    public const float Velicina = 0.06f, Trajanje = 0.05f;

    /// <summary>This frame's hit points; the buffer grows when a frame has more.</summary>
    public Vector3[] collisionEvents = new Vector3[2];

    public int brojDogadjaja;

    public Prskanje? Par;

    public Color col = new(0.82f, 0.94f, 1f, 0.95f);

    public void Dodaj(Vector3 tacka)
    {
        if (brojDogadjaja == collisionEvents.Length) Array.Resize(ref collisionEvents, collisionEvents.Length * 2);
        collisionEvents[brojDogadjaja++] = tacka;
    }

    /// <summary>Turns the frame's hits into splashes and empties the buffer.</summary>
    public void OnParticleCollision()
    {
        for (int i = 0; i < brojDogadjaja; i++)
        {
            if (!PravilaKupatila.Prska(Rng.Range(0, 99))) continue;
            var tacka = collisionEvents[i];
            tacka.Z += Rng.Range(-0.3f, 0.3f);
            Par?.Emituj(tacka, Velicina, Trajanje, col);
        }
        brojDogadjaja = 0;
    }
}
