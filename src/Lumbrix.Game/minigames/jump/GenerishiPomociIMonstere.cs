using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// Puts power-ups and monsters on ordinary platforms, each from its own pool, with chances that
/// shrink as the player climbs.
/// </summary>
public sealed class GenerishiPomociIMonstere : Behaviour
{
    public const int Spring = 1, Trampoline = 2, Propeller = 3, MagnetKind = 4, Rocket = 5, Mega = 6, DoublePoints = 7, Shield = 8, Monster = 9;

    public PlatformPool? KoskeHolder, RaketeHolder1, FederiHolder1, TrampolineHolder1, EliseHolder1, MagnetiHolder1,
        StitoviHolder1, DupliHolder1, MonsteriHolder1;

    /// <summary>How high above the platform's centre each item sits.</summary>
    public const float SpringLift = 0.2f, PropellerLift = 0.3f, TrampolineLift = 0.172f, RocketLift = 0.367f,
        DoubleLift = 0.3f, ShieldLift = 0.3f, MonsterLift = 0.563f;

    /// <summary>A random item, or none: most draws place nothing.</summary>
    public void PostaviNesto(Vector3 Pozicija)
    {
        float y = Pozicija.Y;
        int n = y < 100 ? 200 : y < 200 ? 250 : y < 400 ? 300 : y < 600 ? 450 : y < 800 ? 600
            : y < 1000 ? 750 : y < 1100 ? 850 : y < 1300 ? 900 : y < 1500 ? 1000 : 1300;
        int r = Rng.Range(0, n - 1);
        if (r is >= 30 and <= 39) Put(FederiHolder1, Pozicija, SpringLift);
        else if (r is >= 40 and <= 47) Put(EliseHolder1, Pozicija, PropellerLift);
        else if (r is >= 48 and <= 51) Put(TrampolineHolder1, Pozicija, TrampolineLift);
        else if (r is >= 52 and <= 57) Put(RaketeHolder1, Pozicija, RocketLift);
        else if (r is >= 58 and <= 60) Put(DupliHolder1, Pozicija, DoubleLift);
    }

    /// <summary>An item of one kind, when the draw falls within that kind's limit.</summary>
    public void PostaviTacnoProcenat(int kind, Vector3 Pozicija)
    {
        float y = Pozicija.Y;
        int n = y < 100 ? 10 : y < 200 ? 15 : y < 400 ? 20 : y < 600 ? 30 : y < 800 ? 40 : y < 1000 ? 50 : y < 1100 ? 60 : 80;
        int r = Rng.Range(0, n - 1);
        switch (kind)
        {
            case Spring when r <= 24: Put(FederiHolder1, Pozicija, SpringLift); break;
            case Trampoline when r <= 4: Put(TrampolineHolder1, Pozicija, TrampolineLift); break;
            case Propeller when r <= 2: Put(EliseHolder1, Pozicija, PropellerLift); break;
            case Rocket when r <= 4: Put(RaketeHolder1, Pozicija, RocketLift); break;
            case DoublePoints when r <= 1: Put(DupliHolder1, Pozicija, DoubleLift); break;
            case Shield when r <= 24: Put(StitoviHolder1, Pozicija, ShieldLift); break;
            case Monster when r <= 24: Put(MonsteriHolder1, Pozicija, MonsterLift); break;
        }
    }

    /// <summary>A spring, always.</summary>
    public void PostaviFeder(Vector3 Pozicija) => Put(FederiHolder1, Pozicija, SpringLift);

    private static void Put(PlatformPool? pool, Vector3 at, float lift) => pool?.NamestiNaPoziciji(at + new Vector3(0, lift, 0), 0);
}
