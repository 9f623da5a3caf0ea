using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the pet: the controller "KontrolaMacke", the pet "Macka" at (0, 0.2, 0) with its rig,
/// animator, colliders, shadow and wardrobe (glasses, body material, diamond effect), the butterfly, fart cloud, toilet bubble, flies and white flash,
/// the play room's props, and the inactive "Slushanje" that stands where the talk-back listener goes.
/// </summary>
public static class PetBuilder
{
    public static readonly Vector3 Place = new(0f, 0.2f, 0f);

    /// <summary>Where the drawing sits in the pet's placement: centred on it, the feet just above the floor line.</summary>
    internal static readonly Vector3 RigRoot = new(0f, -0.13f, 0f);

    /// <param name="parent">Where the controller and the pet go.</param>
    /// <param name="room">Where the props go (the play room); the parent when not given.</param>
    public static KontrolaMacke Build(GameObject? parent = null, GameObject? room = null, FurColors? colors = null)
    {
        var root = new GameObject(KontrolaMacke.ObjectName, parent);
        var k = root.AddComponent<KontrolaMacke>();

        var petObject = new GameObject("Macka", root);
        petObject.Transform.LocalPosition = Place;
        var rig = PetDrawing.Build(petObject, RigRoot, colors ?? FurColors.Golden);
        rig.Root = RigRoot;
        PetWardrobe.Build(petObject, rig);
        var animator = petObject.AddComponent<Animator>();
        animator.Controller = PetReactions.Build(rig);

        k.CelaMacka = petObject;
        k.MackaAnim = animator;
        k.DuzineAnimacije = PetReactions.Lengths();
        k.SenkaAnim = PetShadow.Build(rig.ShadowShape.Parent!.GameObject);
        k.Leptir = ButterflyFlight.Build(petObject).GameObject;
        k.PrdezEfekat = FartCloud.Build(petObject).GameObject;
        k.piskiMuSeBubble = ToiletBubble.Build(petObject).GameObject;
        k.BeloSve = WhiteFlash.Build(root).GameObject;
        k.TvEkran = Props.Build(room ?? parent ?? root);
        var flies = AmbientBuilder.BuildFlies(root).GameObject;
        flies.Transform.LocalPosition += new Vector3(RigRoot.X, 0f, 0f);
        k.Muve = flies;

        var listener = new GameObject("Slushanje", root);
        listener.SetActive(false);
        k.SlushanjeObjekat = listener;

        k.ctrlZvuka = World.Current.FindActive("ZvuciSve")?.GetComponent<ZvuciSve>();
        return k;
    }
}
