namespace Lumbrix.Game.pet;

/// <summary>
/// Where feeding joins the touch handling. The kitchen's part of this class gives these their
/// bodies; until then a food item can never be held, so touches go on as if there were none.
/// </summary>
public partial class KontrolaMacke
{
    /// <summary>A food item is held.</summary>
    public bool PoceoHrana;

    /// <summary>Touch-down on a name that contains "Hrana" (<see cref="rez"/>): pick the item up.</summary>
    partial void PocniHrana();

    /// <summary>Touch-up while an item is held: eat it or let it slide back.</summary>
    partial void PustiHranu();

    /// <summary>Every frame: the held item follows the finger; a dropped one slides back.</summary>
    partial void PomeriHranu();

    /// <summary>The pet lies down to sleep: it forgets what it ate and is hungry again.</summary>
    partial void ZaboraviObroke();

    /// <summary>At start: the food belt after the tutorial.</summary>
    partial void PripremiHranu();
}
