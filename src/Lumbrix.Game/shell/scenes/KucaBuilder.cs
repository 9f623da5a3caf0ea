using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell.scenes;

/// <summary>
/// The house of the main scene: the rooms' backgrounds in the world ("Kuca"), the pet, and
/// "Glavni" with the main screen's buttons, each room's controls and active state, the bubbles,
/// prompts and splash; then the main screen wired to all of it. The décor editors show the room
/// they decorate, so their backgrounds are those rooms' own; room 5 has none.
/// </summary>
public static class KucaBuilder
{
    public static glavniEkran Build(Camera main, Camera hud, KontrolaEnergija needs)
    {
        var ekran = new glavniEkran();
        KucaOkvir.Build(null);
        var kuca = new GameObject("Kuca");
        var igra = PlayRoomBuilder.Build(kuca);
        var pet = PetBuilder.Build(null, igra);

        var glavni = new GameObject(glavniEkran.Ime) { Layer = UiLayer.InterfaceLayer };
        var dugmici = new KucaDugmici(glavni);
        var sobe = new SobaDelovi[Sobe.Broj];
        var zaDress = new GameObject?[4];

        var igraDugmici = SobaIgraDugmici.Build(dugmici.Koren, dugmici.Levo, out zaDress[0]!);
        sobe[Sobe.Igra] = new SobaDelovi(igra, GlavnaSobaStanje(glavni), igraDugmici);
        var spavaca = BedroomBuilder.Build(ekran, hud, kuca);
        sobe[Sobe.Spavaca] = new SobaDelovi(spavaca.Pozadina, spavaca.Stanje, spavaca.Kontrole);
        Valjak(spavaca.Kontrole, "DugmeDress2", dugmici, 9, zaDress, 1);
        sobe[Sobe.DressUp] = DressUpSobaBuilder.Build(kuca, glavni);
        var pesme = SongsRoomBuilder.Build(ekran, kuca);
        sobe[Sobe.Pesme] = new SobaDelovi(null, pesme.Scena, pesme.Kontrole);
        var kuhinja = KuhinjaBuilder.Build(kuca);
        var kuhinjaStanje = Stanje("KuhinjaStanje");
        KitchenBuilder.Build(pet, kuhinjaStanje);
        sobe[Sobe.Kuhinja] = new SobaDelovi(kuhinja, kuhinjaStanje, SobaDugmici(dugmici, "KuhinjaDugmici", "DugmeDress4", 11, zaDress, 3));
        var kupatilo = KupatiloBuilder.Build(kuca);
        var kupatiloStanje = Stanje("KupatiloStanje");
        BathroomBuilder.Build(kupatiloStanje, pet);
        var kupatiloDugmici = SobaDugmici(dugmici, "KupatiloDugmici", "DugmeDress3", 10, zaDress, 2);
        sobe[Sobe.Kupatilo] = new SobaDelovi(kupatilo, kupatiloStanje, kupatiloDugmici);
        var pkm = PapirKamenMakazeSobaBuilder.Build(glavni);
        sobe[Sobe.PapirKamenMakaze] = pkm.Soba;
        var klavir = KlavirSobaBuilder.Build(glavni);
        sobe[Sobe.Klavir] = klavir.Soba;
        sobe[Sobe.UredjenjeIgra] = UredjenjeSobeBuilder.Build(glavni, Sobe.UredjenjeIgra, igra);
        sobe[Sobe.UredjenjeKupatilo] = UredjenjeSobeBuilder.Build(glavni, Sobe.UredjenjeKupatilo, kupatilo);
        sobe[Sobe.UredjenjeKuhinja] = UredjenjeSobeBuilder.Build(glavni, Sobe.UredjenjeKuhinja, kuhinja);
        sobe[Sobe.UredjenjeSpavaca] = UredjenjeSobeBuilder.Build(glavni, Sobe.UredjenjeSpavaca, spavaca.Pozadina);

        // The listener wants the pet's flies and hunger bubble, which the kitchen has just made.
        ListenerBuilder.Build(pet);
        var dodaci = KucaDodaci.Build(glavni, pet.CelaMacka!, dugmici.Dole, spavaca.Kontrole, BedroomBuilder.PrekidacMesto, kupatiloDugmici,
            NaInterfejsu(main, hud, BathroomBuilder.SpongePlace));
        var dijalozi = KucaDijalozi.Build(glavni);

        ekran.SobePozadine = Niz(sobe, d => d.Pozadina);
        ekran.AktivnaStanja = Niz(sobe, d => d.Aktivno);
        ekran.SobeDugmiciEkrani = Niz(sobe, d => d.Dugmici);
        ekran.DugmiciDole = dugmici.Dole;
        ekran.DugmiciDoleIznad = dugmici.DoleIznad;
        ekran.DugmiciLevo = dugmici.Levo;
        ekran.DugmiciDesno = dugmici.Desno;
        ekran.DugmiciZaDress = zaDress;
        ekran.HudCamera = hud;
        ekran.SkriptaMacka = pet;
        ekran.MackaAnim = pet.MackaAnim;
        ekran.CelaMacka = pet.CelaMacka?.Transform;
        ekran.kontrolaZvuka = pet.ctrlZvuka;
        ekran.kontrolaEner = needs;
        ekran.levelNesto = needs;
        ekran.OblacicGladnaMacka = pet.OblacicGladnaMacka;
        ekran.Leptir = pet.Leptir;
        ekran.IkonicaOff = dugmici.IkonicaOff;
        ekran.potionsText = dugmici.PotioniTekst;
        ekran.ikonicaKamera = dugmici.Snimanje;
        ekran.SobeTutorijali = dodaci.Oblacici;
        ekran.rukaPokazivac = dodaci.Ruke;
        ekran.Poljubac = dodaci.Poljubac;
        ekran.poklonKutija = dodaci.Poklon;
        ekran.PetMe = dodaci.PetMe;
        ekran.NewItem = dodaci.NewItem;
        ekran.RukaLampa = dodaci.RukaLampa;
        ekran.RukaSundjer = dodaci.RukaSundjer;
        ekran.dugmeSkipTutorijal = dodaci.Skip;
        ekran.RateEkran = dijalozi.Rate;
        ekran.PumpEkranGame = dijalozi.Pump;
        ekran.TryEkranGame = dijalozi.Try;
        ekran.splash = dijalozi.Splash;
        SamoIgraonica(sobe);
        glavni.AddComponent(ekran);
        return ekran;
    }

    /// <summary>The house opens on the play room: every other room's parts wait hidden for the first room change.</summary>
    private static void SamoIgraonica(SobaDelovi[] sobe)
    {
        var igra = sobe[Sobe.Igra];
        for (int i = 0; i < sobe.Length; i++)
        {
            if (i == Sobe.Igra) continue;
            if (sobe[i].Pozadina != igra.Pozadina) sobe[i].Pozadina?.SetActive(false);
            sobe[i].Aktivno?.SetActive(false);
            sobe[i].Dugmici?.SetActive(false);
        }
    }

    /// <summary>Where a point of the world shows on the interface camera.</summary>
    private static Vector2 NaInterfejsu(Camera main, Camera hud, Vector2 svet)
    {
        var p = hud.ScreenToWorldPoint(main.WorldToScreenPoint(new Vector3(svet, 0)));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The play room's active state: while it shows, the pet knows it is in its main room.</summary>
    private static GameObject GlavnaSobaStanje(GameObject parent)
    {
        var o = new GameObject("GlavnaSoba", parent);
        o.AddComponent<glavnaSoba>();
        return o;
    }

    /// <summary>The holder of a room's own things that show only while the room does; hidden until then.</summary>
    private static GameObject Stanje(string ime)
    {
        var o = new GameObject(ime);
        o.SetActive(false);
        return o;
    }

    /// <summary>A room's controls in the main screen's set: its décor-editor button in the left column.</summary>
    private static GameObject SobaDugmici(KucaDugmici dugmici, string ime, string valjak, int levo, GameObject?[] zaDress, int dress)
    {
        var o = new GameObject(ime, dugmici.Koren) { Layer = UiLayer.InterfaceLayer };
        Valjak(o, valjak, dugmici, levo, zaDress, dress);
        return o;
    }

    private static void Valjak(GameObject kontrole, string ime, KucaDugmici dugmici, int levo, GameObject?[] zaDress, int dress)
    {
        var dugme = SobaIgraDugmici.Valjak(kontrole, ime);
        dugmici.Levo[levo] = dugme;
        zaDress[dress] = dugme;
    }

    private static GameObject?[] Niz(SobaDelovi[] sobe, Func<SobaDelovi, GameObject?> deo)
    {
        var niz = new GameObject?[sobe.Length];
        for (int i = 0; i < sobe.Length; i++) niz[i] = deo(sobe[i]);
        return niz;
    }
}
