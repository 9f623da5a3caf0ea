using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Eating: the item's gain, points and cost, the eating and burp routine, the pepper's flush and the plate's refill.</summary>
public partial class KontrolaMacke
{
    public const int PoeniZaHranu = 15;

    private static readonly Color Crvena = new(1f, 0f, 0f, 1f);
    private const float KaCrvenomKorak = 0.005f, KaBelomKorak = 0.021f;
    private static readonly WaitForSeconds KrajJela = new(1.1f);

    public bool KaCrveno;
    public bool KaBelo;

    private Coroutine? papricica;

    /// <summary>Released close enough to the mouth: the pet eats the item.</summary>
    private void PojediHranu()
    {
        var hrana = Hrana1!;
        MozeSlushanje = true;
        PoceoHrana = false;
        hrana.SetActive(false);
        if (JeLjuta(hrana))
        {
            StopCoroutine(papricica);
            papricica = StartCoroutine(Papricica());
        }
        PetFlags.PodigoHranu = false;
        pojedenaHrana++;

        KonEn?.SmanjiKupatiloZa2();
        Messages.Send("LevelKontroler", "PovecajPoene", PoeniZaHranu);
        PetFlags.PojeoHranu = true;
        StartCoroutine(Jedi(poslednja: PetFlags.kolikoDaJede == 1));
        DodajNovuHranu(hrana);
    }

    private IEnumerator Jedi(bool poslednja)
    {
        PustiAnimaciju(Reakcija.Jede);
        PustiZvuk(FoodSounds.Eating);
        if (poslednja)
        {
            yield return Cekaj.Za(1.9f);
            Postavi(Reakcija.Podrigne);
            yield return Cekaj.Za(0.4f);
            PustiZvuk(FoodSounds.ShortBurp);
            yield return Cekaj.Za(1.0f);
            PustiZvuk(FoodSounds.LongBurp);
        }
        yield return KrajJela;
        Messages.Send("Glavni", "ProveriTutorijal", 4);
        trakaSaHranom = false;
    }

    /// <summary>The plate the item came from gets a new one, unless the tutorial holds the belt or the pet is full.</summary>
    private void DodajNovuHranu(GameObject pojedena)
    {
        if (trakaSaHranom || necevisedaJede || HolderHranaSve == null) return;
        int slot = FoodSlots.SlotOfName(pojedena.Name);
        if (slot < 0 || slot >= HolderHranaSve.Transform.ChildCount) return;
        var dopuna = HolderHranaSve.Transform.GetChild(slot).GameObject.GetComponent<kuhinjaHrana>();
        if (dopuna != null) dopuna.Enabled = true;
    }

    private IEnumerator Papricica()
    {
        KaCrveno = true;
        KaBelo = false;
        Prikazi(efekatPapricica, true);
        yield return Cekaj.Za(1.0f);
        PustiZvuk(FoodSounds.Pepper);
        yield return Cekaj.Za(1.5f);
        KaCrveno = false;
        KaBelo = true;
        yield return Cekaj.Za(2.0f);
        Prikazi(efekatPapricica, false);
        KaBelo = false;
        // The easing back only comes close to white; the flush ends on the fur's own colour.
        if (MackaMat != null) MackaMat.Color = Color.White;
        papricica = null;
    }

    private void ObojiPosleLjute()
    {
        if (MackaMat == null) return;
        if (KaCrveno) MackaMat.Color = Color.Lerp(MackaMat.Color, Crvena, KaCrvenomKorak);
        else if (KaBelo) MackaMat.Color = Color.Lerp(MackaMat.Color, Color.White, KaBelomKorak);
    }
}
