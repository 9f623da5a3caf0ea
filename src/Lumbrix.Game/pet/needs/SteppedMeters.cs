/*
 * Raises or lowers the pet's play, sleep, food and cleanliness values as time passes, and keeps
 * the wish and warning flags in step with them. Tick is the way in: it advances the clock and
 * hands the same rounded second to one step method per need, which picks gain or decay from the
 * room and sleep flags in PetFlags. The values, the step lengths and the gates that stop a repeat
 * within one second live on the KontrolaEnergija passed in, so nothing is kept here. Each change
 * ends in a display refresh, and some also send a message to another object.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The frame of the needs: the mood rule, then each meter's step on the needs clock. A meter's
/// second is due when its step length divides the clock's whole second; play, sleep, food decay
/// and cleanliness decay step once per due second, the food and wash gains on every frame of one.
/// </summary>
internal sealed class SteppedMeters(KontrolaEnergija needs)
{
    public void Tick()
    {
        // Runs before the steps, so the mood is judged on the values the previous frame left.
        MoodRule.Apply(needs.energijaSpavacaSoba, needs.energijaSobaIgra, needs.energijaKuhinja, needs.energijaKupatilo);
        float dt = Time.DeltaTime;
        needs.timerSpavacaSoba += dt;
        // The whole second the clock is in, halves to the even neighbour.
        double second = Math.Round(needs.timerSpavacaSoba, MidpointRounding.ToEven);
        PlayStep(second, dt);
        SleepStep(second, dt);
        FoodStep(second, dt);
        CleanlinessStep(second);
    }

    /// <summary>Food items the pet will still eat: one per band of 15 up to 100.</summary>
    public static int ItemsStillEaten(float food) => (int)((114.5f - food) / 15);

    /// <summary>A second is due for a meter when the step length divides it.</summary>
    private static bool IsDue(double second, float step) => second % step == 0;

    /// <summary>A gated step fires once per due second; every second that is not due re-arms it.</summary>
    private static bool GatedDue(ref bool gate, double second, float step)
    {
        // With a step of 5, a clock of 4.6 rounds to 5 and fires; later frames up to 5.5 find the
        // gate shut, and beyond that the second is 6, which opens it again. A step of 0 gives NaN
        // here and is never due.
        if (!IsDue(second, step))
        {
            gate = true;
            return false;
        }
        if (!gate) return false;
        gate = false;
        return true;
    }

    private void PlayStep(double second, float dt)
    {
        if (PetFlags.SobaZaIgruiKadJeMazis)
        {
            if (NeedsFlags.tutorijalUklj && PetFlags.stomakZaTutorijal)
            {
                // Closes a share of the gap on every frame, with no gate: from 50 at dt 0.02 it
                // adds 51 * 0.08, about 4.1. Aiming at 101 lets the value pass 100 instead of only
                // creeping up to it.
                needs.energijaSobaIgra += (101 - needs.energijaSobaIgra) * Math.Clamp(4 * dt, 0, 1);
                if (needs.energijaSobaIgra <= 100) NeedsDisplay.SetFill(needs.sobaZaIgruCutof, needs.energijaSobaIgra);
                needs.Display.PlayIcon();
                NeedsDisplay.SetText(needs.energijaSobazaIgranjeText, needs.energijaSobaIgra);
            }
            else if (GatedDue(ref needs.jednom2, second, needs.StepenPovecanjaEnergijeSobaIgra))
            {
                needs.energijaSobaIgra += 4;
                // A step that reaches the top earns nothing: 95 to 99 awards a point, 96 to 100
                // does not.
                if (needs.energijaSobaIgra < 100) KontrolaEnergija.AwardPoints(1);
                if (needs.energijaSobaIgra >= 100) needs.energijaSobaIgra = 100;
                AfterPlayStep();
            }
        }
        else if (GatedDue(ref needs.jednom3, second, needs.StepenSmanjivanjaEnergijeSobaIgra))
        {
            needs.energijaSobaIgra = Math.Max(needs.energijaSobaIgra - 1, 0);
            AfterPlayStep();
        }
    }

    private void AfterPlayStep()
    {
        PetFlags.hoceDaseIgra = needs.energijaSobaIgra <= 10;
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        needs.Display.RefreshPlay();
    }

    private void SleepStep(double second, float dt)
    {
        // A working potion takes this path even while the pet sleeps, ahead of both the tutorial
        // fill and the normal sleep gain.
        if (!PetFlags.DaliSpava || needs.popioPotion) AwakeSleepStep(second, dt);
        else if (NeedsFlags.tutorijalUklj) TutorialSleepFill(dt);
        else if (GatedDue(ref needs.jednom1, second, needs.StepenPovecanjaEnergije)) AsleepSleepStep();
    }

    /// <summary>Awake decay; a potion fills towards 101 and, on its last frame, the step brings it to exactly 100.</summary>
    private void AwakeSleepStep(double second, float dt)
    {
        // Remembered before the flag can be cleared below, so the potion's last frame still gets
        // past the due check, takes 1 from 101 and shuts the gate.
        bool potion = needs.popioPotion;
        if (potion)
        {
            needs.energijaSpavacaSoba += (101 - needs.energijaSpavacaSoba) * Math.Clamp(2 * dt, 0, 1);
            if (needs.energijaSpavacaSoba - 100 > 0.01f)
            {
                needs.energijaSpavacaSoba = 101;
                needs.popioPotion = false;
                needs.jednom = true;
                needs.efekatPotion?.SetActive(false);
            }
        }
        bool due = IsDue(second, needs.StepenSmanjivanjaEnergije);
        if (!due) needs.jednom = true;
        // GatedDue does not fit here: a potion frame must go on to the flags and the display even
        // when no second is due, and without using up the gate.
        if (!needs.jednom || !(due || potion)) return;

        if (!needs.popioPotion)
        {
            needs.jednom = false;
            needs.energijaSpavacaSoba -= 1;
        }
        if (needs.energijaSpavacaSoba <= 0) needs.energijaSpavacaSoba = 0;
        // The limit is 49 on this path but 10 in the two asleep paths, so the flag can change when
        // the pet falls asleep or wakes at the same value.
        PetFlags.SpavaJojSe = needs.energijaSpavacaSoba <= 49;
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        // DaliSpava can be set here only by way of the potion, as SleepStep sends a sleeping pet
        // here for no other reason.
        if (needs.energijaSpavacaSoba >= 100 && PetFlags.DaliSpava) Messages.Send("Glavni", "UpaliSvetlo");
        needs.Display.RefreshSleep();
    }

    private void TutorialSleepFill(float dt)
    {
        needs.energijaSpavacaSoba += (101 - needs.energijaSpavacaSoba) * Math.Clamp(0.8f * dt, 0, 1);
        // The latch limits the message to one per fill: values up to 100 set it again below, the
        // first frame past 100 sends and clears it, and later frames stay above 100.
        if (needs.energijaSpavacaSoba >= 100 && needs.jednomPosaljiporuku)
        {
            needs.jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = needs.energijaSpavacaSoba <= 10;
        if (needs.energijaSpavacaSoba <= 100)
        {
            NeedsDisplay.SetFill(needs.spavacaSobaCutof, needs.energijaSpavacaSoba);
            needs.jednomPosaljiporuku = true;
        }
        needs.Display.SleepIcon();
        NeedsDisplay.SetText(needs.energijaSpavacaSobaText, needs.energijaSpavacaSoba);
    }

    private void AsleepSleepStep()
    {
        needs.energijaSpavacaSoba += 1;
        if (needs.energijaSpavacaSoba < 100) KontrolaEnergija.AwardPoints(1);
        // From 99 the step reaches 100 and sends; the next goes to 101, finds the latch cleared,
        // and is cut back to 100 in silence.
        if (needs.energijaSpavacaSoba >= 100 && needs.jednomPosaljiporuku)
        {
            needs.jednomPosaljiporuku = false;
            Messages.Send("Glavni", "UpaliSvetlo");
        }
        PetFlags.SpavaJojSe = needs.energijaSpavacaSoba <= 10;
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        if (needs.energijaSpavacaSoba >= 100) needs.energijaSpavacaSoba = 100;
        else needs.jednomPosaljiporuku = true;
        needs.Display.RefreshSleep();
    }

    private void FoodStep(double second, float dt)
    {
        if (!PetFlags.Kuhinja)
        {
            // Refreshed on every frame outside the kitchen, ahead of the gate. A food value of 100
            // gives 0 items, 99 gives 1, 84 gives 2 and 0 gives 7.
            PetFlags.kolikoDaJede = ItemsStillEaten(needs.energijaKuhinja);
            if (!GatedDue(ref needs.jednom5, second, needs.StepenSmanjivanjaEnergijeKuhinja)) return;
            needs.energijaKuhinja = Math.Max(needs.energijaKuhinja - 1, 0);
            PetFlags.GladnaMacka = needs.energijaKuhinja <= 10;
            PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
            needs.Display.RefreshFood(generalFormat: true);
        }
        else if (PetFlags.PojeoHranu && IsDue(second, needs.StepenPovecanjaEnergijeKuhinja)) needs.Gains.FoodGain(dt);
    }

    private void CleanlinessStep(double second)
    {
        if (PetFlags.DaLiJeUKupatilo)
        {
            // Returning whether or not the pet was washed keeps cleanliness from decaying in the
            // bathroom.
            if (PetFlags.DaLiJeOkupana && IsDue(second, needs.StepenPovecanjaEnergijeKupatilo)) needs.Gains.WashGain();
            return;
        }
        if (!GatedDue(ref needs.jednom6, second, needs.StepenSmanjivanjaEnergijeKupatilo)) return;

        needs.energijaKupatilo = Math.Max(needs.energijaKupatilo - 1, 0);
        bool notify;
        if (needs.energijaKupatilo > 10)
        {
            PetFlags.TraziDaSeKupa = false;
            needs.porukaTraziDaKupa = true;
            notify = true;
        }
        else
        {
            PetFlags.TraziDaSeKupa = true;
            // Above 10 every decay step notifies; at 10 or below only the first does. Going from
            // 11 to 10 sends, 10 to 9 does not, until a decay step ends above 10 again.
            notify = needs.porukaTraziDaKupa;
            needs.porukaTraziDaKupa = false;
        }
        PetFlags.DaLiHoceDaSpava = needs.energijaSpavacaSoba <= 99;
        // Stored first: the pet reads the stored value to decide its dirty look.
        needs.Display.RefreshCleanliness();
        if (notify) Messages.Send("KontrolaMacke", "PodesiDaLiJePrljava");
    }
}
