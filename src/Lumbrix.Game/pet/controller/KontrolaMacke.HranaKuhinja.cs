namespace Lumbrix.Game.pet;

/// <summary>What the tutorial, the start and sleep ask of feeding.</summary>
public partial class KontrolaMacke
{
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

    /// <summary>The pet lies down to sleep: it forgets what it ate and that it was full.</summary>
    private void ForgetMeals()
    {
        pojedenaHrana = 0;
        necevisedaJede = false;
    }

    /// <summary>At start: nothing is in the hand (the flag outlives the scene), and once the tutorial is done the belt replaces eaten items.</summary>
    private void PrepareFeeding()
    {
        PetFlags.PodigoHranu = false;
        if (GameObject.World.Store.HasKey("tutorijal")) trakaSaHranom = false;
    }
}
