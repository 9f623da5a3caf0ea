using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>
/// The bedroom, room 1: a lilac room at night with the pet's bed under a window full of stars, a
/// nightstand with the lamp, fairy lights and a rug. Its controls (the light switch
/// "DuggmeSpavanje" and the bed "Krevet") and the sleep panel are on the interface camera; the
/// dark overlay, the lamp's light and the asleep overlay lie over the room and the pet.
/// </summary>
public static partial class BedroomBuilder
{
    /// <summary>The room's objects for the main screen's arrays: its background, its active state (with <see cref="spavacaSoba"/>) and its controls.</summary>
    public sealed record Delovi(GameObject Pozadina, GameObject Stanje, GameObject Kontrole);

    // Sorting orders of the world's "Default" layer: the room behind the pet (90…200), the night over it, below the meters (900).
    private const int RedZid = -1000;
    private const int RedNamestaj = -900;
    private const int RedKrevet = -800;
    private const int RedSvetlo = -700;
    private const int RedMrak = 600;

    /// <summary>
    /// Builds the bedroom and wires the light's references of <paramref name="glavni"/>:
    /// <c>ZatamniSpavanje</c>, <c>SvetloEfekat</c>, <c>SpavanjeGame</c>, <c>SijalicaOnOFF</c> and <c>nativeAdGame</c>.
    /// </summary>
    /// <param name="hud">The interface camera; the sleep panel hit-tests through it.</param>
    public static Delovi Build(glavniEkran glavni, Camera hud, GameObject? parent = null)
    {
        var soba = new GameObject("SpavacaSoba", parent);
        soba.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 2f);
        Zid(soba);
        Prozor(soba);
        Lampice(soba);
        Slika(soba);
        Pod(soba);
        Krevet(soba);
        Nocni(soba);

        glavni.SvetloEfekat = Svetlo(soba);
        glavni.ZatamniSpavanje = Mrak(soba);
        glavni.SpavanjeGame = Zvezdice(soba);

        var kontrole = Kontrole(out var sijalica);
        glavni.SijalicaOnOFF = sijalica;
        glavni.nativeAdGame = Panel(hud);

        // Made inactive first: the bedroom counts as shown only once the main screen shows it.
        var stanje = new GameObject(spavacaSoba.Ime, parent);
        stanje.SetActive(false);
        stanje.AddComponent<spavacaSoba>().spavanjeEfekat = glavni.SpavanjeGame;
        return new Delovi(soba, stanje, kontrole);
    }
}
