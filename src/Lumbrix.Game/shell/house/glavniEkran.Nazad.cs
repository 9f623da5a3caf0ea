using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The back key: the first open thing it can close, in a fixed order.</summary>
public partial class glavniEkran
{
    private void Nazad()
    {
        if (PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani)
        {
            UkljuciSobu(prethodnaSoba);
            return;
        }
        if (FollowUpFlags.TryAktivan)
        {
            Prikazi(TryEkranGame, false);
            Prikazi(PumpEkranGame, false);
            return;
        }
        // The new-level screen keeps the back key for itself.
        if (LevelUpFlags.OtvorenLevel) return;
        if (PetFlags.MuzickaSoba)
        {
            UgasiCarols();
            UkljuciSobu(prethodnaSoba);
            return;
        }
        if (PetFlags.DaLiJeUDressUPSoba || Prikazan(Slot(SobeDugmiciEkrani, Sobe.PapirKamenMakaze)))
            UkljuciSobu(prethodnaSoba);
    }
}
