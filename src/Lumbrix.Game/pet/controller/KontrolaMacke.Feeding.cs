using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The feeding side of the pet controller: its scene references and state, and the operations of
/// feeding, handed to the feeding (pick-up, hold, release), the meal and the pepper's flush.
/// </summary>
public partial class KontrolaMacke
{
    public const int FoodPoints = 15;

    public static readonly string[] PepperNames = ["HranaPrviSlot777", "HranaDrugiSlot777", "HranaTreciSlot777"];

    // References set by the scene.
    public KontrolaEnergija? KonEn;
    public Transform? UstaTacka;
    public GameObject? HolderHranaSve;
    public GameObject? efekatPapricica;
    public Material? MackaMat;

    public bool PoceoHrana;
    public GameObject? Hrana1;
    public Vector3 PocetnaPozHrana;
    public bool VratiHranu;
    public float OtvaranjeHrana;
    public bool necevisedaJede;
    public bool animacijaDaNeceDaJede = true;
    public int pojedenaHrana;
    public bool trakaSaHranom = true;
    public bool hranaZatutorijal;
    public bool KaCrveno;
    public bool KaBelo;

    public static bool IsPepper(GameObject? food) => food != null && Array.IndexOf(PepperNames, food.Name) >= 0;

    /// <summary>Touch-down on a name that contains "Hrana" (<see cref="rez"/>): pick the item up.</summary>
    internal void PocniHrana() => Feeding.PickUp();

    /// <summary>Released close enough to the mouth: the pet eats the item.</summary>
    internal void PojediHranu() => Meal.Eat();

    /// <summary>Released farther than 0.25 from the mouth: back to the plate.</summary>
    internal void ZavrshiHranaKadJeDaleko() => Feeding.DropFar();

    /// <summary>The plate the item came from gets a new one, unless the tutorial holds the belt or the pet is full.</summary>
    internal void DodajNovuHranu(GameObject eaten) => Meal.Refill(eaten);

    /// <summary>The tutorial's kitchen step: one plate only, the middle one, and no refill of it.</summary>
    public void PodesiKuhinjuZaTutorijal()
    {
        hranaZatutorijal = true;
        if (HolderHranaSve == null) return;
        var holder = HolderHranaSve.Transform;
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).GameObject.SetActive(i == 1);
        if (holder.ChildCount > 1 && holder.GetChild(1).GameObject.GetComponent<kuhinjaHrana>() is { } refill) refill.Enabled = false;
    }

    /// <summary>The tutorial is over: eaten items are replaced from now on.</summary>
    public void TrakaSahranom() => trakaSaHranom = false;
}
