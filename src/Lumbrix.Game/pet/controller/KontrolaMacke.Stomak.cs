/*
 * Waits once after a touch on the belly, then sorts it by how far the pointer has moved and
 * whether it is still held. A rub runs from StartRub to EndRub, and the RubEnd routine brings the
 * pet back to idle. PoceoStomak ties them together: it must be false again before RubEnd looks.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The belly: 0.3 s after the finger goes down it is a swipe, a rub, or (released by then) a tap.</summary>
public partial class KontrolaMacke
{
    public const float BellyCheckSeconds = 0.3f;

    private Coroutine? rubEnd;

    private void StartBellyCheck() => StartCoroutine(CheckBelly());

    private IEnumerator CheckBelly()
    {
        yield return Waits.For(BellyCheckSeconds);
        var now = Pointer();
        // On a screen 1000 pixels wide w is 200, so a finger that went 250 to the left gives dx =
        // 250, a swipe.
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - now.X, dy = PozicijaMisPocetna.Y - now.Y;
        if (MathF.Abs(dx) > w || MathF.Abs(dy) > w) Swipe(dx, dy, w);
        else if (drziPristisnuto) StartRub();
    }

    private void StartRub()
    {
        MozeSlushanje = false;
        PetFlags.SobaZaIgruiKadJeMazis = true;
        PoceoStomak = true;
        StopIdleWait();
        PustiAnimaciju(Reaction.BellyRub);
        PustiLoop(PetSounds.Purr);
    }

    private void EndRub()
    {
        PoceoStomak = false;
        StartRubEnd();
    }

    private void StartRubEnd()
    {
        // Dropping the pending end restarts the half second and keeps two ends from overlapping.
        StopCoroutine(rubEnd);
        rubEnd = StartCoroutine(RubEnd());
    }

    private IEnumerator RubEnd()
    {
        yield return Waits.For(0.5f);
        rubEnd = null;
        // A new rub or swipe within the half second keeps its own reaction, and the purr is left
        // running.
        if (PoceoStomak || PoceoSwipe) yield break;
        SetReaction(Reaction.Idle);
        StartIdleWait(0.5f);
        ZaustaviLoop(PetSounds.Purr);
        MozeSlushanje = true;
        if (!PetFlags.stomakZaTutorijal) yield break;
        // Cleared before the wait, so a second rub end in that time sends no second message.
        PetFlags.stomakZaTutorijal = false;
        yield return Waits.For(1.0f);
        SendMessage("Glavni", "ProveriTutorijal", 1);
    }
}
