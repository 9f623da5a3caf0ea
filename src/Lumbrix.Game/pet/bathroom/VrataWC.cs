using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The sliding door draws behind the pet, except while the pet is on the toilet: then the door hides it.</summary>
public sealed class VrataWC : Behaviour
{
    public ShapeRenderer[] delovi = [];
    public int ispred;

    private int[] redovi = [];
    private bool preko;

    protected override void Awake()
    {
        redovi = new int[delovi.Length];
        for (int i = 0; i < delovi.Length; i++) redovi[i] = delovi[i].SortingOrder;
    }

    protected override void LateUpdate()
    {
        if (PetFlags.Piski == preko) return;
        preko = PetFlags.Piski;
        for (int i = 0; i < delovi.Length; i++) delovi[i].SortingOrder = redovi[i] + (preko ? ispred : 0);
    }

    /// <summary>True while the door draws over the pet.</summary>
    public bool Preko => preko;
}
