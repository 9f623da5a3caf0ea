using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The house's two places in the back-key chain. At the room layer one press closes the innermost
/// thing open in the house, in a fixed order, and any room goes back (a screen over a room to that
/// room, a room to the play room). At the scene layer, reached only from the play room with
/// nothing open, the player is asked whether to leave the game. Prompts and panels over the house
/// take the key before either (they register at higher layers).
/// </summary>
internal sealed class HouseBackKeys
{
    private readonly RoomBack room;
    private readonly LeaveBack leave;

    public HouseBackKeys(glavniEkran house)
    {
        room = new RoomBack(house);
        leave = new LeaveBack(house);
    }

    public void Register(BackKeyChain chain)
    {
        chain.Register(room, BackLayer.Room);
        chain.Register(leave, BackLayer.Scene);
    }

    public void Unregister(BackKeyChain chain)
    {
        chain.Unregister(room);
        chain.Unregister(leave);
    }

    private sealed class RoomBack(glavniEkran house) : IBackKeyHandler
    {
        public bool OnBack()
        {
            // A full-screen advert over the house goes first, in whatever room.
            if (HubFlags.Chartboost)
            {
                Behaviour.SendMessage(ObjectNames.Komunikacija, "SkloniChartboost");
                return true;
            }
            // A room is about to open, or the house is still covered: the press is spent, the player stays.
            if (!house.mozeKlik || IsShown(house.splash)) return true;
            if (PetFlags.AktivanSettingsEkran && !PetFlags.aktivnidodatniekrani)
            {
                house.UkljuciPrethodnu();
                return true;
            }
            // A screen over the settings closes itself; the house must not leave under it. The
            // rock-paper-scissors overlay counts as such a screen, but the house closes it.
            bool rockPaperScissors = IsShown(At(house.SobeDugmiciEkrani, Rooms.RockPaperScissors));
            if (PetFlags.aktivnidodatniekrani && !rockPaperScissors) return true;
            if (FollowUpFlags.TryAktivan)
            {
                Show(house.TryEkranGame, false);
                Show(house.PumpEkranGame, false);
                return true;
            }
            // The new-level screen keeps the back key for itself.
            if (LevelUpFlags.OtvorenLevel) return true;
            bool songs = PetFlags.MuzickaSoba || house.trenutnaSoba == Rooms.Songs;
            if (songs && house.Songs.ListOpen)
            {
                house.Songs.CloseList();
                return true;
            }
            if (songs)
            {
                house.UgasiCarols();
                house.UkljuciPrethodnu();
                return true;
            }
            if (PetFlags.DaLiJeUDressUPSoba || rockPaperScissors || Rooms.IsDecorEditor(house.trenutnaSoba))
            {
                house.UkljuciPrethodnu();
                return true;
            }
            if (house.trenutnaSoba == Rooms.PlayRoom) return false;
            house.StopSound();
            house.UkljuciSobu(Rooms.PlayRoom);
            house.prethodnaSoba = Rooms.PlayRoom;
            return true;
        }
    }

    /// <summary>The play room with nothing open: the game asks before it is left (<see cref="QuitQuestion"/>).</summary>
    private sealed class LeaveBack(glavniEkran house) : IBackKeyHandler
    {
        public bool OnBack()
        {
            house.Quit?.Ask();
            return true;
        }
    }
}
