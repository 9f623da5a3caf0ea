using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The belly: 0.3 s after the finger goes down it is a swipe, a rub, or (released by then) a tap.</summary>
public partial class KontrolaMacke
{
    public const float ProveraStomaka = 0.3f;

    private Coroutine? krajMazenja;

    private void ZapocniProveruStomaka() => StartCoroutine(ProveriStomak());

    private IEnumerator ProveriStomak()
    {
        yield return Cekaj.Za(ProveraStomaka);
        var sad = Mis();
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - sad.X, dy = PozicijaMisPocetna.Y - sad.Y;
        if (MathF.Abs(dx) > w || MathF.Abs(dy) > w) Prevlacenje(dx, dy, w);
        else if (drziPristisnuto) PocniMazenje();
    }

    private void PocniMazenje()
    {
        MozeSlushanje = false;
        PetFlags.SobaZaIgruiKadJeMazis = true;
        PoceoStomak = true;
        ZaustaviCekanje();
        PustiAnimaciju(Reakcija.Mazenje);
        PustiLoop(ZvukPsa.Mazenje);
    }

    private void ZavrsiMazenje()
    {
        PoceoStomak = false;
        PokreniKrajMazenja();
    }

    private void PokreniKrajMazenja()
    {
        StopCoroutine(krajMazenja);
        krajMazenja = StartCoroutine(KrajMazenja());
    }

    private IEnumerator KrajMazenja()
    {
        yield return Cekaj.Za(0.5f);
        krajMazenja = null;
        if (PoceoStomak || PoceoSwipe) yield break;
        Postavi(Reakcija.Miruje);
        PocniCekanje(0.5f);
        ZaustaviLoop(ZvukPsa.Mazenje);
        MozeSlushanje = true;
        if (!PetFlags.stomakZaTutorijal) yield break;
        PetFlags.stomakZaTutorijal = false;
        yield return Cekaj.Za(1.0f);
        SendMessage("Glavni", "ProveriTutorijal", 1);
    }
}
