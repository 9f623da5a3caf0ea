/*
 * Hands out WaitForSeconds objects, sharing a stored one for the listed lengths and making a new
 * one for others.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The controller's fixed waits, made once so the timed routines reuse them.</summary>
internal static class Waits
{
    public static readonly WaitForSeconds Moment = new(0.01f);
    private static readonly float[] Common = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.7f, 0.75f, 0.8f, 1.0f, 1.5f, 1.9f, 2.0f, 3.0f, 9.0f];
    /// <summary>
    /// Must stay below Common, since static fields initialise in textual order; For relies on
    /// matching indexes.
    /// </summary>
    private static readonly WaitForSeconds[] CommonWaits = Common.Select(s => new WaitForSeconds(s)).ToArray();

    public static WaitForSeconds For(float seconds)
    {
        if (seconds == Moment.Seconds) return Moment;
        int i = Array.IndexOf(Common, seconds);
        return i >= 0 ? CommonWaits[i] : new WaitForSeconds(seconds);
    }
}
