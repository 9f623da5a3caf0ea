using System.Collections;

namespace Lumbrix.Game.pet;

/// <summary>Head gestures: swipes across the head, straight hits counted toward anger, and a touch that wakes a sleeping pet angrily.</summary>
public partial class KontrolaMacke
{
    public const int UdaraDoLjutnje = 3;

    private void GestGlave()
    {
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        if (udaranjeBrojac == UdaraDoLjutnje || PetFlags.DaliSpava) StartCoroutine(Naljuti());
        else if (dx > w)
        {
            PustiAnimaciju(Reakcija.PrevlacenjeLevo);
            PustiZvuk(ZvukPsa.Prevlacenje);
        }
        else if (dx < -w)
        {
            PustiAnimaciju(Reakcija.PrevlacenjeDesno);
            PustiZvuk(ZvukPsa.Prevlacenje);
        }
        else if (MathF.Abs(dy) <= w && rez == Glava)
        {
            PustiAnimaciju(Reakcija.Udarac);
            PustiZvuk(ZvukPsa.UdaracGlava);
            udaranjeBrojac++;
        }
        PoceoGlavu = false;
    }

    private IEnumerator Naljuti()
    {
        yield return Cekaj.Za(0.3f);
        udaranjeBrojac = 0;
        PustiAnimaciju(Reakcija.Ljut);
        PustiZvuk(ZvukPsa.Ljut);
        if (!PetFlags.DaliSpava) yield break;
        yield return Cekaj.Za(3.0f);
        PustiAnimaciju(Reakcija.Spava);
        PustiZvukSakashnjenjem(0.1f, ZvukPsa.Hrkanje);
    }
}
