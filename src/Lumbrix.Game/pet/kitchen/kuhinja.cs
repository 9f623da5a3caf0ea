using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

#pragma warning disable CS8981 // The game's own class name, all lower case.
/// <summary>
/// The kitchen room: while it is shown the pet counts as in the kitchen and, once the tutorial is
/// done, the plates are out; when it is hidden the plates go.
/// </summary>
public sealed class kuhinja : Behaviour
{
    public GameObject?[] slotovi = [];

    protected override void OnEnable()
    {
        PetFlags.Kuhinja = true;
        if (!GameObject.World.Store.HasKey("tutorijal")) return;
        foreach (var slot in slotovi) slot?.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var slot in slotovi) slot?.SetActive(false);
        PetFlags.Kuhinja = false;
    }
}
#pragma warning restore CS8981
