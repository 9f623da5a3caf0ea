using Lumbrix.Game.dressup;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The back key: the first open thing it can close, in a fixed order.</summary>
public partial class glavniEkran
{
    private void Nazad()
    {
        if (KontrolaMacke.AktivanSettingsEkran && !KontrolaMacke.aktivnidodatniekrani)
        {
            UkljuciSobu(prethodnaSoba);
            return;
        }
        if (TryEkran.TryAktivan)
        {
            Prikazi(TryEkranGame, false);
            Prikazi(PumpEkranGame, false);
            return;
        }
        // The new-level screen keeps the back key for itself.
        if (NoviLevel.OtvorenLevel) return;
        if (KontrolaMacke.MuzickaSoba)
        {
            UgasiCarols();
            UkljuciSobu(prethodnaSoba);
            return;
        }
        if (KontrolaMacke.DaLiJeUDressUPSoba || Prikazan(Slot(SobeDugmiciEkrani, Sobe.PapirKamenMakaze)))
            UkljuciSobu(prethodnaSoba);
    }
}
