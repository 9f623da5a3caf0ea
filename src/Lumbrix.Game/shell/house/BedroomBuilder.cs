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
    public sealed record Parts(GameObject Background, GameObject State, GameObject Controls);

    // Sorting orders of the world's "Default" layer: the room behind the pet (90…200), the night over it, below the meters (900).
    private const int OrderWall = -1000;
    private const int OrderFurniture = -900;
    private const int OrderBed = -800;
    private const int OrderLight = -700;
    private const int OrderDark = 600;

    /// <summary>
    /// Builds the bedroom and wires the light's references of <paramref name="house"/>:
    /// <c>ZatamniSpavanje</c>, <c>SvetloEfekat</c>, <c>SpavanjeGame</c>, <c>SijalicaOnOFF</c> and <c>nativeAdGame</c>.
    /// </summary>
    /// <param name="hud">The interface camera; the sleep panel hit-tests through it.</param>
    public static Parts Build(glavniEkran house, Camera hud, GameObject? parent = null)
    {
        var room = new GameObject("SpavacaSoba", parent);
        room.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, 2f);
        Wall(room);
        Window(room);
        FairyLights(room);
        Picture(room);
        Floor(room);
        Bed(room);
        Nightstand(room);
        Sides(room);

        house.SvetloEfekat = Light(room);
        house.ZatamniSpavanje = Darkness(room);
        house.SpavanjeGame = AsleepStars(room);

        var controls = Controls(out var bulb);
        house.SijalicaOnOFF = bulb;
        house.nativeAdGame = Panel(hud);

        // Made inactive first: the bedroom counts as shown only once the main screen shows it.
        var state = new GameObject(spavacaSoba.ObjectName, parent);
        state.SetActive(false);
        state.AddComponent<spavacaSoba>().spavanjeEfekat = house.SpavanjeGame;
        return new Parts(room, state, controls);
    }
}
