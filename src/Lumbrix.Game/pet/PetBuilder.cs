using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the pet: the controller "KontrolaMacke", the pet "Macka" at (0, 0.2, 0) with its rig,
/// animator, colliders and shadow, the butterfly, fart cloud, toilet bubble, flies and white flash,
/// the play room's props, and the inactive "Slushanje" that stands where the talk-back listener goes.
/// </summary>
public static class PetBuilder
{
    public static readonly Vector3 Mesto = new(0f, 0.2f, 0f);

    /// <summary>Where the drawing sits in the pet's placement: centred on it, the feet just above the floor line.</summary>
    internal static readonly Vector3 Koren = new(0f, -0.13f, 0f);

    /// <param name="parent">Where the controller and the pet go.</param>
    /// <param name="room">Where the props go (the play room); the parent when not given.</param>
    public static KontrolaMacke Build(GameObject? parent = null, GameObject? room = null, FurColors? boje = null)
    {
        var root = new GameObject(KontrolaMacke.Ime, parent);
        var k = root.AddComponent<KontrolaMacke>();

        var macka = new GameObject("Macka", root);
        macka.Transform.LocalPosition = Mesto;
        var kostur = PetDrawing.Build(macka, Koren, boje ?? FurColors.Golden);
        kostur.Root = Koren;
        var animator = macka.AddComponent<Animator>();
        animator.Controller = PetReactions.Build(kostur);

        k.CelaMacka = macka;
        k.MackaAnim = animator;
        k.DuzineAnimacije = PetReactions.Lengths();
        k.SenkaAnim = PetShadow.Build(kostur.ShadowShape.Parent!.GameObject);
        k.Leptir = ButterflyFlight.Build(macka).GameObject;
        k.PrdezEfekat = FartCloud.Build(macka).GameObject;
        k.piskiMuSeBubble = ToiletBubble.Build(macka).GameObject;
        k.BeloSve = WhiteFlash.Build(root).GameObject;
        k.TvEkran = Props.Build(room ?? parent ?? root);
        var muve = AmbientBuilder.BuildFlies(root).GameObject;
        muve.Transform.LocalPosition += new Vector3(Koren.X, 0f, 0f);
        k.Muve = muve;

        var slushanje = new GameObject("Slushanje", root);
        slushanje.SetActive(false);
        k.SlushanjeObjekat = slushanje;

        k.ctrlZvuka = World.Current.FindActive("ZvuciSve")?.GetComponent<ZvuciSve>();
        return k;
    }
}
