using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// What a hot pepper does: the pet's colour eases towards red with the steam out, then back to
/// white, and ends on its own colour.
/// </summary>
internal sealed class PepperFlush(KontrolaMacke pet)
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private const float ToRedStep = 0.005f, ToWhiteStep = 0.021f;

    private Coroutine? flush;

    /// <summary>A pepper eaten: the flush starts over.</summary>
    public void Start()
    {
        pet.StopCoroutine(flush);
        flush = pet.StartCoroutine(Flush());
    }

    /// <summary>Every frame: the colour moves a little towards red or back to white.</summary>
    public void Tint()
    {
        var material = pet.MackaMat;
        if (material == null) return;
        if (pet.KaCrveno) material.Color = Color.Lerp(material.Color, Red, ToRedStep);
        else if (pet.KaBelo) material.Color = Color.Lerp(material.Color, Color.White, ToWhiteStep);
    }

    private IEnumerator Flush()
    {
        pet.KaCrveno = true;
        pet.KaBelo = false;
        KontrolaMacke.Show(pet.efekatPapricica, true);
        yield return Waits.For(1.0f);
        pet.PustiZvuk(FoodSounds.Pepper);
        yield return Waits.For(1.5f);
        pet.KaCrveno = false;
        pet.KaBelo = true;
        yield return Waits.For(2.0f);
        KontrolaMacke.Show(pet.efekatPapricica, false);
        pet.KaBelo = false;
        // The easing back only comes close to white; the flush ends on the fur's own colour.
        if (pet.MackaMat != null) pet.MackaMat.Color = Color.White;
        flush = null;
    }
}
