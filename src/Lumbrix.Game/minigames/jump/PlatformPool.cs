using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// A holder of identical pre-made platforms or items: placing moves the first inactive child, in
/// child order, to the point and shows it; a child that leaves the view hides itself and is free
/// again. When every child is out, the placement is skipped.
/// </summary>
public abstract class PlatformPool : Behaviour
{
    /// <summary>Places a child at <paramref name="Pozicija"/>; returns it, or null when none is free.</summary>
    public GameObject? NamestiNaPoziciji(Vector3 Pozicija, int pomoc)
    {
        var t = GameObject.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf) continue;
            child.Transform.Position = Pozicija;
            child.SetActive(true);
            Placed(child, Pozicija, pomoc);
            return child;
        }
        return null;
    }

    /// <summary>What a pool does after a placement beyond showing the child.</summary>
    protected virtual void Placed(GameObject child, Vector3 at, int pomoc) { }

    /// <summary>Raises (or lowers, when it stands still or runs backwards) a placed platform's animation speed by 0.02 to 0.04.</summary>
    protected static void Jitter(GameObject child)
    {
        if (child.GetComponent<Animator>() is not { } animator) return;
        float by = Rng.Range(0.02f, 0.04f);
        animator.Speed += animator.Speed <= 0f ? -by : by;
    }
}

/// <summary>The ordinary platforms, the only ones that carry items.</summary>
public sealed class HolderObicnePlatforme : PlatformPool
{
    public GenerishiPomociIMonstere? Pomoci;

    protected override void Placed(GameObject child, Vector3 at, int pomoc)
    {
        if (Pomoci == null) return;
        switch (pomoc)
        {
            case -1:
                break;
            case -2:
                Pomoci.PostaviFeder(at);
                break;
            case 0:
                Pomoci.PostaviNesto(at);
                break;
            case <= 20:
                Pomoci.PostaviTacnoProcenat(Rng.Range(0, pomoc - 1), at);
                break;
            default:
                Pomoci.PostaviTacnoProcenat(pomoc - 21, at);
                break;
        }
    }
}

/// <summary>Platforms that slide left and right.</summary>
public sealed class HolderLevoDesnoPlatforme : PlatformPool;

/// <summary>The second left-right pool, whose slide speed varies a little with every placement.</summary>
public sealed class HolderLevoDesno2Platforme : PlatformPool
{
    protected override void Placed(GameObject child, Vector3 at, int pomoc) => Jitter(child);
}

/// <summary>Fake platforms, which break when landed on.</summary>
public sealed class HolderLaznePlatforme : PlatformPool;

/// <summary>The second fake pool, which also slides, at a speed that varies with every placement.</summary>
public sealed class HolderLazne2 : PlatformPool
{
    protected override void Placed(GameObject child, Vector3 at, int pomoc) => Jitter(child);
}

/// <summary>Platforms that bob up and down.</summary>
public sealed class HolderGoreDolePlatforme : PlatformPool;

/// <summary>Platforms that fade out; marker 1 arms one to vanish a while after it is seen.</summary>
public sealed class HolderNestajajuceplatforme : PlatformPool
{
    protected override void Placed(GameObject child, Vector3 at, int pomoc)
    {
        if (pomoc != 1 || child.Transform.ChildCount == 0) return;
        var collider = child.Transform.GetChild(0);
        if (collider.ChildCount > 0) collider.GetChild(0).GameObject.SendMessage("PotvrdiGashenje");
    }
}

/// <summary>
/// The switch platforms and the state they all slide to: a landing on any of them moves the
/// shared state one step along 0, 1, 2, 1, 0 …; it is kept for the whole run of the app.
/// </summary>
public sealed class HolderPrekidaciPlatforme : PlatformPool
{
    [StaticState] public static int StanjePrekidaci;

    public bool naGore = true;

    public void PromeniStanje()
    {
        if (naGore && StanjePrekidaci >= 2) naGore = false;
        else if (!naGore && StanjePrekidaci <= 0) naGore = true;
        StanjePrekidaci += naGore ? 1 : -1;
    }
}

/// <summary>The springs.</summary>
public sealed class FederiSve : PlatformPool;

/// <summary>The propellers.</summary>
public sealed class EliseSve : PlatformPool;

/// <summary>The trampolines.</summary>
public sealed class TrampolineSve : PlatformPool;

/// <summary>The rockets.</summary>
public sealed class RaketeSve : PlatformPool;

/// <summary>The double-points items.</summary>
public sealed class DupliPoeniSve : PlatformPool;

/// <summary>The shields.</summary>
public sealed class StitoviSve : PlatformPool;

/// <summary>The magnets.</summary>
public sealed class MagnetiSve : PlatformPool;

/// <summary>The mega items.</summary>
public sealed class MegaSizeSve : PlatformPool;

/// <summary>The bones, and how many were taken this run.</summary>
public sealed class SveKoske : PlatformPool
{
    [StaticState] public static int BrojKoske;

    protected override void Start() => BrojKoske = 0;

    public void PovecajBrojKoski() { }
}

/// <summary>The monsters; it counts those the player got past.</summary>
public sealed class MonsteriSve : PlatformPool
{
    public int izbegnuti;

    public void SklonjenMonster() => izbegnuti++;
}
