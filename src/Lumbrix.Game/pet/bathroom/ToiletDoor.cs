using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The sliding door draws behind the pet, except while the pet is on the toilet: then the door hides it.</summary>
public sealed class ToiletDoor : Behaviour
{
    public ShapeRenderer[] parts = [];
    public int front;

    private int[] orders = [];
    private bool over;

    protected override void Awake()
    {
        orders = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++) orders[i] = parts[i].SortingOrder;
    }

    protected override void LateUpdate()
    {
        if (PetFlags.Piski == over) return;
        over = PetFlags.Piski;
        for (int i = 0; i < parts.Length; i++) parts[i].SortingOrder = orders[i] + (over ? front : 0);
    }

    /// <summary>True while the door draws over the pet.</summary>
    public bool Over => over;
}
