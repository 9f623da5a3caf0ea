using System.Collections.Frozen;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Every reaction the pet acts out: its number (the "MackaAnimacija" value), its clip and how long
/// the reaction lasts before the pet goes back to idle. One-shot clips last exactly that long and
/// end where the idle pose starts; loops play for as long as the reaction lasts.
/// </summary>
public static class ReakcijePsa
{
    public const string Parametar = "MackaAnimacija";

    internal readonly record struct Unos(int Broj, string Ime, float Klip, bool Petlja, float Traje, Pokret Pokret);

    private static Unos Jednom(int broj, string ime, float duzina, Pokret pokret) => new(broj, ime, duzina, false, duzina, pokret);
    private static Unos Petlja(int broj, string ime, float krug, float traje, Pokret pokret) => new(broj, ime, krug, true, traje, pokret);

    internal static readonly Unos[] Sve =
    [
        Petlja(1, "Miruje", 4f, 2f, PokretiRaspolozenja.Miruje),
        Petlja(2, "Slusa", 2.4f, 2.4f, PokretiRaspolozenja.Slusa),
        Petlja(5, "HoceDaSeIgra", 1f, 2f, PokretiRaspolozenja.HoceDaSeIgra),
        Petlja(6, "Pospan", 3f, 3f, PokretiRaspolozenja.Pospan),
        Jednom(7, "Lezanje", 0.75f, PokretiSna.Lezanje),
        Jednom(8, "Budi", 2f, PokretiSna.Budi),
        Jednom(12, "NeceHranu", 1.5f, PokretiPosebni.NeceHranu),
        Jednom(13, "NeceDaSeIgra", 2f, PokretiPosebni.NeceDaSeIgra),
        Petlja(14, "TraziHranu", 2.5f, 2.5f, PokretiRaspolozenja.TraziHranu),
        Petlja(15, "TraziKupanje", 2.5f, 2.5f, PokretiRaspolozenja.TraziKupanje),
        Petlja(16, "Kupatilo", 2f, 2f, PokretiPosebni.Kupatilo),
        Jednom(17, "SrecanPosleTusa", 2.5f, PokretiPosebni.SrecanPosleTusa),
        Jednom(18, "NovaOdeca", 2.5f, PokretiPosebni.NovaOdeca),
        // A rub lasts as long as the finger stays; its release brings the pet back to idle.
        Petlja(19, "Mazenje", 1.2f, 20f, PokretiDodira.Mazenje),
        Jednom(20, "PrevlacenjeLevo", 1.2f, PokretiDodira.PrevlacenjeLevo),
        Jednom(21, "StomakKikot", 1.2f, PokretiDodira.StomakKikot),
        Jednom(22, "StomakUf", 1f, PokretiDodira.StomakUf),
        Jednom(23, "PrevlacenjeGore", 1.2f, PokretiDodira.PrevlacenjeGore),
        Jednom(24, "Ljut", 2.2f, PokretiDodira.Ljut),
        Jednom(27, "Udarac", 1f, PokretiDodira.Udarac),
        Jednom(28, "RukaLeva", 1f, PokretiDodira.RukaLeva),
        Jednom(29, "RukaDesna", 1f, PokretiDodira.RukaDesna),
        Jednom(30, "Noga", 1.4f, PokretiDodira.Noga),
        Petlja(31, "Klavir", 1f, 4f, PokretiPosebni.Klavir),
        Jednom(32, "Igra", 3f, PokretiPosebni.Igra),
        Jednom(33, "Leptir", LeptirLet.Kasni + LeptirLet.Traje, PokretiPosebni.Leptir),
        Jednom(34, "Prdez", 2f, PokretiPosebni.Prdez),
        Petlja(35, "Prica", 0.6f, 0.6f, PokretiRaspolozenja.Prica),
        Petlja(36, "OtvaraUsta", 1f, 1f, PokretiPosebni.OtvaraUsta),
        // Long enough for the burp that follows the last item at 1.9 s to take over from it.
        Petlja(40, "Jede", 0.5f, 1.8f, PokretiPosebni.Jede),
        Petlja(42, "Spava", 4f, 4f, PokretiSna.Spava),
        Jednom(43, "JosPrljav", 1.5f, PokretiPosebni.JosPrljav),
        Petlja(44, "NaWC", 2f, 2f, PokretiPosebni.NaWC),
        Jednom(45, "PrevlacenjeDesno", 1.2f, PokretiDodira.PrevlacenjeDesno),
        Jednom(46, "PrevlacenjeDole", 1.2f, PokretiDodira.PrevlacenjeDole),
        Jednom(47, "Jutro", 2.5f, PokretiSna.Jutro),
        Petlja(50, "Ljubav", 2f, 2f, PokretiRaspolozenja.Ljubav),
        Jednom(-10, "IzlaziIzWC", 1.5f, PokretiPosebni.IzlaziIzWC),
        Jednom(-15, "Podrigne", 1.2f, PokretiPosebni.Podrigne),
        Petlja(-20, "Dosada", 4f, 4f, PokretiRaspolozenja.Dosada),
        Petlja(100, "Ples1", 1f, 1f, PokretiPosebni.Ples1),
        Petlja(101, "Ples2", 0.8f, 0.8f, PokretiPosebni.Ples2),
        Petlja(102, "Ples3", 1.2f, 1.2f, PokretiPosebni.Ples3),
    ];

    private static readonly FrozenDictionary<int, string> Imena = Sve.ToFrozenDictionary(r => r.Broj, r => r.Ime);

    /// <summary>The state that plays reaction <paramref name="broj"/>, or null for a number the pet has no animation for.</summary>
    public static string? Stanje(int broj) => Imena.TryGetValue(broj, out var ime) ? ime : null;

    /// <summary>How long each reaction lasts, indexed by its number (numbers below 0 have no entry).</summary>
    public static float[] Duzine()
    {
        var duzine = new float[Sve.Max(r => r.Broj) + 1];
        foreach (var r in Sve)
            if (r.Broj >= 0) duzine[r.Broj] = r.Traje;
        return duzine;
    }

    /// <summary>The pet's state machine: one state per reaction, entered whenever "MackaAnimacija" holds its number.</summary>
    public static AnimatorController Napravi(PasKostur kostur)
    {
        var c = new AnimatorController("Macka")
            .AddInteger(Parametar, 1)
            .AddFloat(PasKostur.Pricanje)
            .AddFloat(PasKostur.Jede);
        foreach (var r in Sve)
        {
            var pokret = r.Pokret;
            c.AddState(r.Ime, new AnimationClip(r.Ime, r.Klip, r.Petlja, (_, t) => kostur.Uzmi(pokret, t)));
            c.AddAnyStateTransition(r.Ime).When(Parametar, AnimatorConditionMode.EqualTo, r.Broj);
        }
        c.DefaultState = c.FindState("Miruje");
        return c;
    }
}
