/*
 * Builds the scene's stock of platforms and items under two holder objects, "Platforme" and
 * "Pomoci", and hands the pools to the generator and the item script. Platforms and Items share
 * one scheme: a child object carries the pool component, and its copies are built as children of
 * that object. Fill has to run before the generator places anything, because a pool field that is
 * still null makes placement do nothing.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// Every pool of the scene, filled before play: enough of each platform kind for the busiest
/// stretch of patterns that can be on screen and in the band ahead, and a few of each item.
/// </summary>
public static class JumpPools
{
    public static void Fill(KontrolaPlatformi g, GenerishiPomociIMonstere items)
    {
        var holder = new GameObject("Platforme");
        // The opening ladder takes 48 of these 120 (24 rows of two), and a dense band takes
        // another 15, so this is the largest pool.
        g.Obicne = Platforms<HolderObicnePlatforme>(holder, "Obicne", PlatformLook.Ordinary, 120);
        // Only the ordinary pool is given the item script.
        g.Obicne.Pomoci = items;
        g.LevoDesno = Platforms<HolderLevoDesnoPlatforme>(holder, "LevoDesno", PlatformLook.LeftRight, 60);
        g.LevoDesno2 = Platforms<HolderLevoDesno2Platforme>(holder, "LevoDesno2", PlatformLook.LeftRight2, 24);
        g.Lazne = Platforms<HolderLaznePlatforme>(holder, "Lazne", PlatformLook.Fake, 40);
        g.Lazne2 = Platforms<HolderLazne2>(holder, "Lazne2", PlatformLook.Fake2, 16);
        g.Prekidaci = Platforms<HolderPrekidaciPlatforme>(holder, "Prekidaci", PlatformLook.Switch, 30);
        // Marks the odd children, 1, 3, 5 up to 29, so half of the 30 switch platforms get Kontra.
        // The lookup requires PlatformArt to put a PrekidacPlatforma on each one.
        for (int i = 1; i < g.Prekidaci.GameObject.Transform.ChildCount; i += 2)
            g.Prekidaci.GameObject.Transform.GetChild(i).GameObject.GetComponent<PrekidacPlatforma>()!.Kontra = true;
        g.GoreDole = Platforms<HolderGoreDolePlatforme>(holder, "GoreDole", PlatformLook.UpDown, 54);
        g.Nestajajuce = Platforms<HolderNestajajuceplatforme>(holder, "Nestajajuce", PlatformLook.Vanishing, 96);

        var things = new GameObject("Pomoci");
        items.FederiHolder1 = Items<FederiSve>(things, "Feder", 6, 0.34f, 0.3f);
        items.EliseHolder1 = Items<EliseSve>(things, "Elisa", 3, 0.5f, 0.4f);
        items.TrampolineHolder1 = Items<TrampolineSve>(things, "Odskocna", 3, 0.7f, 0.25f);
        items.RaketeHolder1 = Items<RaketeSve>(things, "Raketa", 3, 0.35f, 0.7f);
        items.DupliHolder1 = Items<DupliPoeniSve>(things, "DupliPoeni", 3, 0.45f, 0.45f);
        items.StitoviHolder1 = Items<StitoviSve>(things, "Stit", 4, 0.5f, 0.5f);
        items.MagnetiHolder1 = Items<MagnetiSve>(things, "Magnet", 2, 0.4f, 0.4f);
        Items<MegaSizeSve>(things, "MegaSize", 2, 0.5f, 0.5f);
        items.KoskeHolder = Items<SveKoske>(things, "Koska", 4, 0.5f, 0.3f);
        var monsters = new GameObject("Monsteri", things);
        var pool = monsters.AddComponent<MonsteriSve>();
        for (int i = 0; i < 5; i++) ItemArt.Monster(monsters);
        items.MonsteriHolder1 = pool;
    }

    private static T Platforms<T>(GameObject parent, string name, PlatformLook look, int count) where T : PlatformPool, new()
    {
        var o = new GameObject(name, parent);
        var pool = o.AddComponent<T>();
        for (int i = 0; i < count; i++) PlatformArt.Build(o, look);
        return pool;
    }

    private static T Items<T>(GameObject parent, string name, int count, float width, float height) where T : PlatformPool, new()
    {
        // The holder gets the suffix and the copies keep the plain name, so "Feder" gives a
        // "FederSve" object whose children are built as "Feder".
        var o = new GameObject(name + "Sve", parent);
        var pool = o.AddComponent<T>();
        for (int i = 0; i < count; i++) ItemArt.Item(o, name, new System.Numerics.Vector2(width, height));
        return pool;
    }
}
