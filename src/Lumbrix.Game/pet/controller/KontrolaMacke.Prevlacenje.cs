namespace Lumbrix.Game.pet;

/// <summary>Swipes: on empty space, and on the belly once its 0.3 s check finds the finger moved.</summary>
public partial class KontrolaMacke
{
    private void PrevlacenjePraznog()
    {
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        if (!Prevlacenje(dx, dy, w) && MozeSlushanje) PocniCekanje(1.0f);
    }

    /// <summary>
    /// Start minus end, in pixels (screen y grows upward, so dy &gt; 0 is a move down); a move
    /// counts past <paramref name="w"/>. Returns whether it was a swipe.
    /// </summary>
    private bool Prevlacenje(float dx, float dy, float w)
    {
        if (dx > w)
        {
            PustiAnimaciju(Reakcija.PrevlacenjeLevo);
            PustiZvuk(ZvukPsa.Prevlacenje);
        }
        else if (dx < -w)
        {
            PustiAnimaciju(Reakcija.PrevlacenjeDesno);
            PustiZvuk(ZvukPsa.Prevlacenje);
        }
        else if (dy > w)
        {
            PustiAnimaciju(Reakcija.PrevlacenjeDole);
            PustiZvuk(ZvukPsa.Dole);
        }
        else if (dy < -w)
        {
            if (TrenutnaReakcija != Reakcija.PrevlacenjeGore) PustiZvuk(ZvukPsa.Gore);
            PustiAnimaciju(Reakcija.PrevlacenjeGore);
        }
        else return false;
        return true;
    }
}
