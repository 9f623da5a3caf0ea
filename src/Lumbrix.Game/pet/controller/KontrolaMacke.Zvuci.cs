using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>Sounds through the scene's sound player; a missing player skips them.</summary>
public partial class KontrolaMacke
{
    /// <summary>Stops the current sound, then plays <paramref name="zvuk"/>.</summary>
    public void PustiZvuk(int zvuk)
    {
        if (ctrlZvuka == null) return;
        ctrlZvuka.ZaustaviZvuk();
        ctrlZvuka.PustiZvuk(zvuk);
    }

    /// <summary>Stops the current sound now and plays <paramref name="zvuk"/> <paramref name="time"/> s later.</summary>
    public void PustiZvukSakashnjenjem(float time, int zvuk) => StartCoroutine(SoundAfter(time, zvuk));

    public void PustiLoop(int zvuk) => ctrlZvuka?.PustiLoop(zvuk);

    public void ZaustaviLoop(int zvuk) => ctrlZvuka?.ZaustaviLoop(zvuk);

    private IEnumerator SoundAfter(float time, int zvuk)
    {
        ctrlZvuka?.ZaustaviZvuk();
        yield return Waits.For(time);
        PustiZvuk(zvuk);
    }
}

/// <summary>The controller's fixed waits, made once so the timed routines reuse them.</summary>
internal static class Waits
{
    public static readonly WaitForSeconds Moment = new(0.01f);
    private static readonly float[] Common = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.7f, 0.75f, 0.8f, 1.0f, 1.5f, 1.9f, 2.0f, 3.0f, 9.0f];
    private static readonly WaitForSeconds[] CommonWaits = Common.Select(s => new WaitForSeconds(s)).ToArray();

    public static WaitForSeconds For(float seconds)
    {
        if (seconds == Moment.Seconds) return Moment;
        int i = Array.IndexOf(Common, seconds);
        return i >= 0 ? CommonWaits[i] : new WaitForSeconds(seconds);
    }
}
