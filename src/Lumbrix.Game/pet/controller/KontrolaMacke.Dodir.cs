using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Touch-down and touch-up: what the finger started on decides the gesture; the release resolves it.</summary>
public partial class KontrolaMacke
{
    public const string Glava = "GlavaKol", Stomak = "StomakKol", Noga = "NogaKol", LevaRuka = "LevaRukaKol", DesnaRuka = "DesnaRukaKol";
    public const string Toster = "Toster", Sholja = "SholjaColl", TvDugme = "TVDugence";

    private void DodirPocetak()
    {
        PozicijaMisPocetna = Mis();
        MozeSlushanje = false;
        Prikazi(SlushanjeObjekat, false);
        Prikazi(PrdezEfekat, false);
        Prikazi(Leptir, false);
        rez = RaycastFunct(PozicijaMisPocetna);

        if (PetFlags.DaliHoceDaSeIgra)
        {
            if (rez == Stomak)
            {
                if (!PetFlags.DaliSpava && mozeanimacija)
                {
                    ZapocniProveruStomaka();
                    drziPristisnuto = true;
                }
            }
            else if (rez.Contains(Glava, StringComparison.Ordinal))
            {
                if (mozeanimacija || PetFlags.DaliSpava) PoceoGlavu = true;
            }
            else if (rez.Length == 0 && mozeanimacija && !PetFlags.DaliSpava) PoceoSwipe = true;
        }
        else if (PetFlags.DaliSpava && rez.Contains(Glava, StringComparison.Ordinal)) PoceoGlavu = true;

        if (rez.Contains("Hrana", StringComparison.Ordinal)) PocniHrana();
    }

    private void DodirKraj()
    {
        PetFlags.SobaZaIgruiKadJeMazis = false;
        drziPristisnuto = false;
        PozicijaMisKrajnja = Mis();

        if (PoceoGlavu) GestGlave();
        else if (PoceoSwipe)
        {
            // The swipe ends with the finger; a flag left set would swallow every later tap.
            PoceoSwipe = false;
            if (!PetFlags.DaliSpava) PrevlacenjePraznog();
        }
        else if (PoceoHrana) PustiHranu();
        else if (PoceoStomak)
        {
            if (!PetFlags.DaliSpava) ZavrsiMazenje();
        }
        else if (RaycastFunct(PozicijaMisKrajnja) == rez) Tap(rez);
    }

    /// <summary>The name of the 3D collider under screen point <paramref name="tach"/>, or "".</summary>
    public string RaycastFunct(Vector3 tach)
    {
        var camera = Camera.Main;
        return camera == null ? "" : HitTest.NameAt(camera, new Vector2(tach.X, tach.Y), HitTest.PetDistance);
    }
}
