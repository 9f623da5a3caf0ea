using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The player going and coming back: to the background and back, out by the back key, or out by
/// the window's close button. Going stores where the pet was left and when, and leaves reminders;
/// coming back ages the stored needs by the time away.
/// </summary>
internal sealed class LeavingAndReturning(KontrolaEnergija needs)
{
    /// <summary>The player has left the game, so the quit that follows leaves nothing more.</summary>
    private bool left;

    /// <summary>To the background: a need reminder unless a system dialog caused the pause, and the five-day one in every case.</summary>
    public void GoAway()
    {
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        StoredNeeds.StoreLeftAsleep();
        StoredNeeds.StoreStamps();
        if (!HubFlags.zoveSeReklama) needs.Reminders.ScheduleMostPressing();
        needs.ZakaziNotifikacijuNekolikoDana();
    }

    /// <summary>Back from the background: once the start has run and outside the tutorial, each need is read again and aged.</summary>
    public void ComeBack()
    {
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        needs.onResume = true;
        if (needs.blokadaPriUlasku && !NeedsFlags.tutorijalUklj)
        {
            needs.energijaSpavacaSoba = StoredNeeds.Read(StoredNeeds.SleepKey);
            needs.PodesiKadPalisIgricuSpavacaSoba();
            needs.energijaSobaDress = StoredNeeds.Read(StoredNeeds.DressingKey);
            needs.Display.ShowDressing();
            needs.energijaKuhinja = StoredNeeds.Read(StoredNeeds.FoodKey);
            needs.PodesiKadPalisIgricuKuhinja();
            needs.energijaKupatilo = StoredNeeds.Read(StoredNeeds.CleanlinessKey);
            needs.PodesiKadPalisIgricuKupatilo();
            needs.energijaSobaIgra = StoredNeeds.Read(StoredNeeds.PlayKey);
            needs.PodesiKadPalisIgriSobaIgra();
        }
        HubFlags.zoveSeReklama = false;
    }

    /// <summary>Out by the back key, once the player confirmed: the tutorial counts as done, and the game quits.</summary>
    public void ByBackKey()
    {
        Leave();
        World.Current.Store.SetString("tutorijal", "sadsadasdsad");
        World.Current.RequestQuit();
    }

    /// <summary>
    /// Out by the window's close button, the desktop's usual way to leave: the same as the back key,
    /// but a tutorial left unfinished starts again next time.
    /// </summary>
    public void WindowClosed()
    {
        if (!left) Leave();
    }

    /// <summary>Where the pet was left and when, the sleep reminder for a sleeping pet or else the most pressing need's, and the five-day one.</summary>
    private void Leave()
    {
        left = true;
        StoredNeeds.StoreLeftAsleep();
        StoredNeeds.StoreStamps();
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        if (PetFlags.DaliSpava) needs.ZakaziNotifikacijuSpavacaSoba();
        else needs.Reminders.ScheduleMostPressing();
        needs.ZakaziNotifikacijuNekolikoDana();
    }
}
