using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the bathroom's working parts: "Kupatilo" with the sponge, the shower and its water, the
/// sliding door and its rail, the toilet, the tap, the bubble effects and the four hints, and the
/// foam blobs on the pet. The room's walls, floor and tub are the house's.
/// </summary>
public static class BathroomBuilder
{
    public const int BrojPena = 400, BrojKapi = 180, BrojPrskanja = 40, BrojMehurica = 3, MehuricaUEfektu = 9;

    /// <summary>
    /// Where the tools rest: the sponge on a little shelf and the shower in its holder, on the wall
    /// above the pet and clear of the side columns of buttons; the tap over the house's sink.
    /// </summary>
    public static readonly Vector2 MestoSundjera = new(-0.38f, 1.5f), MestoTusa = new(-0.05f, 1.55f);
    public static readonly Vector3 MestoSlavine = new(-0.87f, 0.86f, 0.5f), IzlazCreva = new(0.14f, 0.98f, 0.5f);

    /// <summary>The floor under the pet's feet, where the shower's drops end.</summary>
    public const float NivoVode = 0.08f;

    /// <summary>The bottom of the sink's basin, where the tap's stream ends.</summary>
    public const float DnoLavaboa = 0.62f;

    public const float VisinaVrata = 0.5f, DubinaVrata = 0.9f, SinaY = 0.95f;

    /// <summary>The resting sponge's angles: its long axis lies across the screen, near the angles it turns to in use.</summary>
    public static readonly Vector3 SundjerLezi = new(0f, 270f, 0f);

    /// <param name="soba">The room's active-state object: the bathroom is shown while it is active. It should be inactive when built.</param>
    /// <param name="macka">The pet controller; the foam goes on its pet and the door becomes its <c>VrataAnim</c>.</param>
    public static Kupatilo Build(GameObject soba, KontrolaMacke macka)
    {
        var root = new GameObject(Kupatilo.Ime, soba);
        float dubinaAlata = (Camera.Main?.Transform.Position.Z ?? -10f) + PravilaKupatila.DubinaAlata;

        KupatiloCrtez.Sina(root, SinaY, PravilaKupatila.VrataOtvorenaX - KupatiloCrtez.VrataVelicina.X / 2, PravilaKupatila.VrataZatvorenaX + KupatiloCrtez.VrataVelicina.X / 2);
        var vrata = KupatiloCrtez.Vrata(root, new Vector3(PravilaKupatila.VrataOtvorenaX, VisinaVrata, DubinaVrata));
        var vrataAnim = vrata.AddComponent(new Animator { Controller = VrataKontroler() });
        macka.VrataAnim = vrataAnim;
        KupatiloCrtez.WC(root, new Vector3(KontrolaMacke.MestoWC.X + PetBuilder.Koren.X, KontrolaMacke.MestoWC.Y + PetBuilder.Koren.Y, DubinaVrata + 0.05f));
        var (_, mlazSlavine) = KupatiloCrtez.Slavina(root, MestoSlavine, MestoSlavine.Y - 0.06f - DnoLavaboa);

        KupatiloCrtez.Sapunjera(root, new Vector3(MestoSundjera.X, MestoSundjera.Y - 0.11f, 0.5f));
        KupatiloCrtez.Kuka(root, new Vector3(MestoTusa.X - 0.03f, MestoTusa.Y - 0.05f, 0.5f));
        var (sundjer, tresenje) = KupatiloCrtez.Sundjer(root);
        sundjer.Transform.Position = new Vector3(MestoSundjera, dubinaAlata);
        sundjer.Transform.EulerAngles = SundjerLezi;
        var sundjerAnim = sundjer.AddComponent(new Animator { Controller = SundjerKontroler(tresenje) });
        var tus = KupatiloCrtez.Tus(root);
        tus.Transform.Position = new Vector3(MestoTusa, dubinaAlata);
        KupatiloCrtez.Crevo(root, IzlazCreva, tus.Transform);

        var celaMacka = macka.CelaMacka;
        var slikePene = Enumerable.Range(0, KupatiloSlike.VarijantiPene).Select(KupatiloSlike.Pena).ToArray();
        var pena = celaMacka == null ? null : new PenaZaliha(celaMacka, BrojPena, (slika, i) => ObuciPenu(slika, slikePene[i % slikePene.Length]));
        var voda = Voda(root, tus.Transform, pena);
        var mehurici = Mehurici(root);
        var saveti = Saveti(root);

        return root.AddComponent(new Kupatilo
        {
            VrataCela = vrata,
            ctrlZvuka = macka.ctrlZvuka ?? World.Current.FindActive("ZvuciSve")?.GetComponent<ZvuciSve>(),
            deloviTutorijala = saveti,
            Tus = tus,
            Sundjer = sundjer,
            vodaTus = voda,
            pena = pena,
            SkriptaMacka = macka,
            mehurici = mehurici,
            sundjerAnim = sundjerAnim,
            mlazSlavine = mlazSlavine,
        });
    }

    private static float ObuciPenu(GameObject slika, Sprite sprite)
    {
        slika.AddComponent(new SpriteRenderer { Sprite = sprite }).SortingOrder = KupatiloCrtez.RedPena;
        return KupatiloSlike.PenaVelicina * 0.5f * KupatiloSlike.PenaDomet;
    }

    /// <summary>The water jet "VodaTus" (hidden until the shower is picked up) and its splashes.</summary>
    private static GameObject Voda(GameObject root, Transform tus, PenaZaliha? pena)
    {
        var prskanjeObjekat = new GameObject("TusPrskanje", root);
        var prskanje = prskanjeObjekat.AddComponent<Prskanje>();
        prskanje.Napravi(BrojPrskanja, KupatiloSlike.PrskanjeVelicina, o =>
        {
            var r = o.AddComponent(new SpriteRenderer { Sprite = KupatiloSlike.Prskanje() });
            r.SortingOrder = KupatiloCrtez.RedPrskanje;
            return r;
        });

        var voda = new GameObject("VodaTus", root);
        voda.SetActive(false);
        voda.Transform.Position = Vector3.Zero;
        var izvor = new GameObject("Ruza", tus.GameObject);
        izvor.Transform.LocalPosition = KupatiloCrtez.Ruza;
        var par = voda.AddComponent(new TusPar { Par = prskanje });
        var mlaz = voda.AddComponent(new MlazVode { izvor = izvor.Transform, pena = pena, par = par, pod = NivoVode });
        var kap = KupatiloSlike.Kap();
        mlaz.NapraviKapi(BrojKapi, o =>
        {
            var r = o.AddComponent(new SpriteRenderer { Sprite = kap });
            r.SortingOrder = KupatiloCrtez.RedVoda;
            r.Color = Color.White.WithAlpha(0.9f);
            return r;
        });
        return voda;
    }

    private static Mehurici Mehurici(GameObject root)
    {
        var mehur = KupatiloSlike.Mehur();
        var efekti = new ParticleEmitter[BrojMehurica];
        for (int i = 0; i < efekti.Length; i++)
        {
            var o = new GameObject("Mehurici", root);
            o.SetActive(false);
            o.AddComponent<ugasiMehurice>();
            var e = o.AddComponent<ParticleEmitter>();
            e.MaxParticles = MehuricaUEfektu;
            e.Template = p =>
            {
                var r = p.AddComponent(new SpriteRenderer { Sprite = mehur });
                r.SortingOrder = KupatiloCrtez.RedMehur;
                return r;
            };
            e.EmissionRate = 0f;
            e.Lifetime = 1.2f;
            e.SpawnExtents = new Vector3(0.07f, 0.04f, 0f);
            e.Direction = Vector3.UnitY;
            e.SpreadAngle = 110f;
            e.StartSpeed = 0.3f;
            e.SpeedSpread = 0.5f;
            e.Gravity = new Vector3(0f, 0.25f, 0f);
            e.Drag = 1.5f;
            e.Wander = 0.8f;
            e.StartSize = 0.5f;
            e.EndSize = 1.4f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0f);
            efekti[i] = e;
        }
        return new Mehurici(efekti, MehuricaUEfektu);
    }

    /// <summary>The four hints: the hand at the sponge, the way to the pet, the hand at the shower, the ring on the pet.</summary>
    private static GameObject?[] Saveti(GameObject root)
    {
        var pas = new Vector2(-0.18f, 0.62f);
        var saveti = new GameObject?[4];
        saveti[Kupatilo.SavetSundjer] = KupatiloCrtez.Ruka(root, "SavetSundjer", new Vector3(MestoSundjera.X - 0.06f, MestoSundjera.Y - 0.12f, -3f), -25f, new Vector2(0.02f, 0.035f));
        saveti[Kupatilo.SavetKaMacki] = KupatiloCrtez.Strelica(root, "SavetKaMacki", MestoSundjera + new Vector2(-0.2f, -0.1f), pas + new Vector2(-0.08f, 0.1f), -0.15f);
        var tusSavet = KupatiloCrtez.Ruka(root, "SavetTus", new Vector3(MestoTusa.X + 0.1f, MestoTusa.Y - 0.1f, -3f), 30f, new Vector2(-0.02f, 0.035f));
        KupatiloCrtez.Strelica(tusSavet, "SavetTusKaMacki", MestoTusa + new Vector2(0.2f, -0.05f), new Vector2(-0.0f, 1.15f), -0.12f);
        saveti[Kupatilo.SavetTus] = tusSavet;
        saveti[Kupatilo.SavetPena] = KupatiloCrtez.KrugPene(root, "SavetPena", new Vector3(pas, -3f));
        foreach (var s in saveti) s!.SetActive(false);
        return saveti;
    }

    private static AnimatorController VrataKontroler()
    {
        var c = new AnimatorController("VrataWC").AddBool(KontrolaMacke.VrataOtvorena, true);
        c.AddState("Otvorena", new AnimationClip("Otvorena", 1f, loop: true));
        c.AddState("Zatvorena", new AnimationClip("Zatvorena", 1f, loop: true));
        c.AddAnyStateTransition("Zatvorena").When(KontrolaMacke.VrataOtvorena, AnimatorConditionMode.IsFalse);
        c.AddAnyStateTransition("Otvorena").When(KontrolaMacke.VrataOtvorena, AnimatorConditionMode.IsTrue);
        c.DefaultState = c.FindState("Otvorena");
        return c;
    }

    /// <summary>The sponge's hint: still, or wobbling and swelling to say "use me".</summary>
    private static AnimatorController SundjerKontroler(Transform tresenje)
    {
        var c = new AnimatorController("Sundjer");
        c.AddState(Kupatilo.SundjerMiruje, new AnimationClip(Kupatilo.SundjerMiruje, 1f, loop: true, (_, _) =>
        {
            tresenje.LocalRotation = Quaternion.Identity;
            tresenje.LocalScale = Vector3.One;
        }));
        c.AddState(Kupatilo.SundjerHint, new AnimationClip(Kupatilo.SundjerHint, 1.2f, loop: true, (_, t) =>
        {
            float talas = MathF.Sin(t / 1.2f * MathF.Tau);
            float drmanje = t < 0.5f ? MathF.Sin(t * 40f) * (0.5f - t) * 2f : 0f;
            tresenje.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.18f * drmanje);
            float s = 1f + 0.07f * (0.5f + 0.5f * talas);
            tresenje.LocalScale = new Vector3(s, s, 1f);
        }));
        c.DefaultState = c.FindState(Kupatilo.SundjerMiruje);
        return c;
    }
}
