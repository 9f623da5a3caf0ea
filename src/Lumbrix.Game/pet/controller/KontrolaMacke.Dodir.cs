/*
 * Turns one press of the finger into one gesture. OnTouchDown stores the start point and the
 * collider name in rez, then marks a head, belly, swipe or food start. OnTouchUp stores the end
 * point and resolves the first start it finds marked, checking head, swipe, food and belly in that
 * order. With none marked, it is a tap only if the finger lifts over the same name it went down
 * on.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Touch-down and touch-up: what the finger started on decides the gesture; the release resolves it.</summary>
public partial class KontrolaMacke
{
    public const string HeadCollider = "GlavaKol", BellyCollider = "StomakKol", FootCollider = "NogaKol", LeftPawCollider = "LevaRukaKol", RightPawCollider = "DesnaRukaKol";
    public const string ToasterCollider = "Toster", CupCollider = "SholjaColl", TvButton = "TVDugence";

    private void OnTouchDown()
    {
        PozicijaMisPocetna = Pointer();
        MozeSlushanje = false;
        Show(SlushanjeObjekat, false);
        Show(PrdezEfekat, false);
        Show(Leptir, false);
        // Kept until the release, where the head hit and the tap compare against it. With no
        // camera it is "", which counts as empty space below.
        rez = RaycastFunct(PozicijaMisPocetna);

        if (PetFlags.DaliHoceDaSeIgra)
        {
            if (rez == BellyCollider)
            {
                if (!PetFlags.DaliSpava && mozeanimacija)
                {
                    StartBellyCheck();
                    drziPristisnuto = true;
                }
            }
            else if (rez.Contains(HeadCollider, StringComparison.Ordinal))
            {
                // A sleeping pet takes a head touch even while mozeanimacija is false; belly and
                // swipe starts need it awake.
                if (mozeanimacija || PetFlags.DaliSpava) PoceoGlavu = true;
            }
            else if (rez.Length == 0 && mozeanimacija && !PetFlags.DaliSpava) PoceoSwipe = true;
        }
        else if (PetFlags.DaliSpava && rez.Contains(HeadCollider, StringComparison.Ordinal)) PoceoGlavu = true;

        // Outside the mood check, so a pet that does not want to play can still be fed.
        if (rez.Contains("Hrana", StringComparison.Ordinal)) PocniHrana();
    }

    private void OnTouchUp()
    {
        PetFlags.SobaZaIgruiKadJeMazis = false;
        drziPristisnuto = false;
        PozicijaMisKrajnja = Pointer();

        if (PoceoGlavu) HeadGesture();
        else if (PoceoSwipe)
        {
            // The swipe ends with the finger; a flag left set would swallow every later tap.
            PoceoSwipe = false;
            if (!PetFlags.DaliSpava) SwipeOnEmpty();
        }
        else if (PoceoHrana) ReleaseFood();
        else if (PoceoStomak)
        {
            if (!PetFlags.DaliSpava) EndRub();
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
