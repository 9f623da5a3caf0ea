namespace Lumbrix.Game.shell;

/// <summary>
/// The back key in the house: the first open thing it can close, in a fixed order; any room but
/// the play room goes back to the play room. Only the play room with nothing open leaves it alone,
/// for the leave handler below it in the chain.
/// </summary>
public partial class glavniEkran
{
    private HouseBackKeys? backKeys;

    internal bool Back()
    {
        // A room is about to open: the press is spent, the player stays.
        if (!mozeKlik) return true;
        if (PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani)
        {
            UkljuciSobu(prethodnaSoba);
            return true;
        }
        // A screen over the settings closes itself; the house must not leave under it.
        if (PetFlags.aktivnidodatniekrani) return true;
        if (FollowUpFlags.TryAktivan)
        {
            SetShown(TryEkranGame, false);
            SetShown(PumpEkranGame, false);
            return true;
        }
        // The new-level screen keeps the back key for itself.
        if (LevelUpFlags.OtvorenLevel) return true;
        if (PetFlags.MuzickaSoba)
        {
            UgasiCarols();
            UkljuciSobu(prethodnaSoba);
            return true;
        }
        if (PetFlags.DaLiJeUDressUPSoba || IsShown(Slot(SobeDugmiciEkrani, Rooms.RockPaperScissors)))
        {
            UkljuciSobu(prethodnaSoba);
            return true;
        }
        if (trenutnaSoba == Rooms.PlayRoom) return false;
        StopSound();
        UkljuciSobu(Rooms.PlayRoom);
        prethodnaSoba = Rooms.PlayRoom;
        return true;
    }
}
