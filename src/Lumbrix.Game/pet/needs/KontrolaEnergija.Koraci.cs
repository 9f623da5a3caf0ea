/*
 * Moves sleep, play, food and cleanliness up or down frame by frame, depending on the room flags
 * and on whether the pet sleeps. Update first sets the mood flags from the values the last frame
 * left, then advances one shared clock, rounds it to a whole second and hands that second to each
 * step. A rounded second normally spans many frames, so the plain gains and losses pass through
 * GatedDue, whose boolean gates let a due second count once. Those steps end in a Refresh method
 * that shows and stores the new value, while the tutorial fills only draw it.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

// The frame: mood flags, then the stepped meters on the needs clock.
public partial class KontrolaEnergija
{
    protected override void Update()
    {
        MoodRule();
        float dt = Time.DeltaTime;
        timerSpavacaSoba += dt;
        // The whole second the clock is in, halves to the even neighbour.
        double second = Math.Round(timerSpavacaSoba, MidpointRounding.ToEven);
        PlayStep(second, dt);
        SleepStep(second, dt);
        FoodStep(second, dt);
        CleanlinessStep(second);
    }

    /// <summary>A second is due for a meter when the step length divides it.</summary>
    private static bool IsDue(double second, float step) => second % step == 0;

    /// <summary>A gated step fires once per due second; every second that is not due re-arms it.</summary>
    private static bool GatedDue(ref bool gate, double second, float step)
    {
        // With a step of 5, second 5 is due while the clock runs from just past 4.5 to just before
        // 5.5. The first such frame fires and closes the gate, second 6 arms it again, and the
        // next firing is at 10. A step of 0 makes the remainder NaN, which is never due.
        if (!IsDue(second, step))
        {
            gate = true;
            return false;
        }
        if (!gate) return false;
        gate = false;
        return true;
    }

    /// <summary>
    /// The needs are ranked: cleanliness, then food, then sleep, each judged only when those before
    /// it are above 10. With cleanliness 8 and food 3 the pet asks for a bath and GladnaMacka is
    /// cleared. The play flag at the end stands outside this ranking.
    /// </summary>
    private void MoodRule()
    {
        // A value of exactly 10 leaves the flags as they are.
        if (energijaKupatilo <= 9)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.TraziDaSeKupa = true;
            PetFlags.GladnaMacka = false;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja < 10)
        {
            PetFlags.DaliHoceDaSeIgra = false;
            PetFlags.DaLiHoceDaSpava = false;
            PetFlags.GladnaMacka = true;
        }
        else if (energijaKupatilo >= 11 && energijaKuhinja > 10)
        {
            if (energijaSpavacaSoba < 10)
            {
                PetFlags.DaliHoceDaSeIgra = false;
                PetFlags.DaLiHoceDaSpava = true;
                PetFlags.SpavaJojSe = true;
            }
            else if (energijaSpavacaSoba > 10) PetFlags.DaliHoceDaSeIgra = true;
        }
        PetFlags.hoceDaseIgra = energijaSobaIgra <= 10;
    }

    private void PlayStep(double second, float dt)
    {
        if (PetFlags.SobaZaIgruiKadJeMazis)
        {
            if (NeedsFlags.tutorijalUklj && PetFlags.stomakZaTutorijal)
            {
                // Closes a share of the remaining gap each frame, so the fill slows as it rises.
                // Aiming at 101 lets it pass 100 instead of creeping up to it, and the clamp keeps
                // a long frame from overshooting.
                energijaSobaIgra += (101 - energijaSobaIgra) * Math.Clamp(4 * dt, 0, 1);
                if (energijaSobaIgra <= 100) SetFill(sobaZaIgruCutof, energijaSobaIgra);
                PodesiIkonicuSobaZaIgru();
                SetText(energijaSobazaIgranjeText, energijaSobaIgra);
            }
            else if (GatedDue(ref jednom2, second, StepenPovecanjaEnergijeSobaIgra))
            {
                energijaSobaIgra += 4;
                // Tested before the cap, so a step that reaches 100 earns nothing: 92 to 96 gives
                // a point, 96 to 100 does not.
                if (energijaSobaIgra < 100) Poeni(1);
                if (energijaSobaIgra >= 100) energijaSobaIgra = 100;
                AfterPlayStep();
            }
        }
        else if (GatedDue(ref jednom3, second, StepenSmanjivanjaEnergijeSobaIgra))
        {
            energijaSobaIgra = Math.Max(energijaSobaIgra - 1, 0);
            AfterPlayStep();
        }
    }

    private void AfterPlayStep()
    {
        PetFlags.hoceDaseIgra = energijaSobaIgra <= 10;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        RefreshPlay();
    }

    private void SleepStep(double second, float dt)
    {
        // A running potion takes this branch even while the pet sleeps, so it replaces the normal
        // sleeping gain until it ends.
        if (!PetFlags.DaliSpava || popioPotion) AwakeSleepStep(second, dt);
        else if (NeedsFlags.tutorijalUklj) TutorialSleepFill(dt);
        else if (GatedDue(ref jednom1, second, StepenPovecanjaEnergije)) AsleepSleepStep();
    }

    /// <summary>Awake decay; a potion fills towards 101 and, on its last frame, the step brings it to exactly 100.</summary>
    private void AwakeSleepStep(double second, float dt)
    {
        // Copied before the potion can end below, because the final potion frame must still get
        // past the due check.
        bool potion = popioPotion;
        if (potion)
        {
            energijaSpavacaSoba += (101 - energijaSpavacaSoba) * Math.Clamp(2 * dt, 0, 1);
            if (energijaSpavacaSoba - 100 > 0.01f)
            {
                energijaSpavacaSoba = 101;
                popioPotion = false;
                // Opens the gate for this same frame: with popioPotion now false, the decay below
                // takes 101 down to 100 even in a second that is not due.
                jednom = true;
                efekatPotion?.SetActive(false);
            }
        }
        bool due = IsDue(second, StepenSmanjivanjaEnergije);
        if (!due) jednom = true;
        if (!jednom || !(due || potion)) return;

        // While the potion still runs nothing is subtracted and the gate stays open, so its frames
        // only refresh the meter.
        if (!popioPotion)
        {
            jednom = false;
            energijaSpavacaSoba -= 1;
        }
        if (energijaSpavacaSoba <= 0) energijaSpavacaSoba = 0;
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 49;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        // The pet can be asleep here only because of a potion, as SleepStep sends a sleeping pet
        // elsewhere otherwise.
        if (energijaSpavacaSoba >= 100 && PetFlags.DaliSpava) Messages.Send("Glavni", "UpaliSvetlo");
        RefreshSleep();
    }

    private void TutorialSleepFill(float dt)
    {
        energijaSpavacaSoba += (101 - energijaSpavacaSoba) * Math.Clamp(0.8f * dt, 0, 1);
        if (energijaSpavacaSoba >= 100 && jednomPosaljiporuku)
        {
            jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
        // Past 100 the fill keeps its last cutoff and the message gate stays shut, so the frames
        // spent between 100 and 101 do not send again.
        if (energijaSpavacaSoba <= 100)
        {
            SetFill(spavacaSobaCutof, energijaSpavacaSoba);
            jednomPosaljiporuku = true;
        }
        PodesiIkonicuSpavacaSoba();
        SetText(energijaSpavacaSobaText, energijaSpavacaSoba);
    }

    private void AsleepSleepStep()
    {
        energijaSpavacaSoba += 1;
        if (energijaSpavacaSoba < 100) Poeni(1);
        // Going from 99 to 100 sends the message and closes its gate. A pet left sleeping at 100
        // then goes to 101 and back to 100 on each due second without sending; only a step ending
        // below 100 re-arms it.
        if (energijaSpavacaSoba >= 100 && jednomPosaljiporuku)
        {
            jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = energijaSpavacaSoba <= 10;
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        if (energijaSpavacaSoba >= 100) energijaSpavacaSoba = 100;
        else jednomPosaljiporuku = true;
        RefreshSleep();
    }

    private void FoodStep(double second, float dt)
    {
        if (!PetFlags.Kuhinja)
        {
            // Kept current on every frame outside the kitchen, not just on due ones. Food 35 gives
            // 79.5 / 15 = 5.3, so 5 items; food 100 gives 0.97, so none.
            PetFlags.kolikoDaJede = ItemsStillEaten(energijaKuhinja);
            if (!GatedDue(ref jednom5, second, StepenSmanjivanjaEnergijeKuhinja)) return;
            energijaKuhinja = Math.Max(energijaKuhinja - 1, 0);
            PetFlags.GladnaMacka = energijaKuhinja <= 10;
            PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
            RefreshFood(generalFormat: true);
        }
        else if (PetFlags.PojeoHranu && IsDue(second, StepenPovecanjaEnergijeKuhinja)) FoodGain(dt);
    }

    private void CleanlinessStep(double second)
    {
        // In the bathroom nothing decays. WashGain has no gate here, so it is called on every
        // frame of a due second once DaLiJeOkupana is set.
        if (PetFlags.DaLiJeUKupatilo)
        {
            if (PetFlags.DaLiJeOkupana && IsDue(second, StepenPovecanjaEnergijeKupatilo)) WashGain();
            return;
        }
        if (!GatedDue(ref jednom6, second, StepenSmanjivanjaEnergijeKupatilo)) return;

        energijaKupatilo = Math.Max(energijaKupatilo - 1, 0);
        bool notify;
        if (energijaKupatilo > 10)
        {
            PetFlags.TraziDaSeKupa = false;
            porukaTraziDaKupa = true;
            notify = true;
        }
        else
        {
            PetFlags.TraziDaSeKupa = true;
            // Above 10 each step notifies, but at 10 or below only the first does: 11 to 10 sends,
            // 10 to 9 stays quiet until a later step ends above 10.
            notify = porukaTraziDaKupa;
            porukaTraziDaKupa = false;
        }
        PetFlags.DaLiHoceDaSpava = energijaSpavacaSoba <= 99;
        // Stored first: the pet reads the stored value to decide its dirty look.
        RefreshCleanliness();
        if (notify) Messages.Send("KontrolaMacke", "PodesiDaLiJePrljava");
    }

    /// <summary>Food items the pet will still eat: one per band of 15 up to 100.</summary>
    private static int ItemsStillEaten(float food) => (int)((114.5f - food) / 15);
}
