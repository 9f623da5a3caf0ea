using Lumbrix.Engine;
using static Lumbrix.Game.shell.SceneParts;

namespace Lumbrix.Game.shell;

/// <summary>
/// The first-run tutorial's steps: each room change and each finished task runs the step of its
/// number. Steps 0 to 4 clear the columns, bubbles and hands, then show the frame of the branch
/// the flags choose and bring on the bar's buttons one by one; step 10 ends the tutorial, the
/// other steps only keep it running.
/// </summary>
internal sealed class TutorialSteps(glavniEkran house)
{
    /// <summary>What one branch shows: bar buttons with their highlights, column buttons, a bubble, a hand, the pet-me hint.</summary>
    internal sealed record Frame(int[] Bar, int[] Left, int[] Right, int Bubble, int Hand = -1, int HighlightOff = -1, bool? PetMe = null);

    // Bubbles and hands by index; the hands point at the bathroom (0), bedroom (1), kitchen (2)
    // and play-room (3) buttons and at the light switch (5).
    internal static readonly Frame ToKitchen = new([1], [], [], Bubble: 0, Hand: 2, HighlightOff: 0);
    internal static readonly Frame Stroke = new([0], [5], [0], Bubble: 7, PetMe: true);
    internal static readonly Frame BackToPlayRoom = new([0], [5], [0], Bubble: 6, Hand: 3, HighlightOff: 2);
    internal static readonly Frame LightOff = new([3], [5], [0, 3], Bubble: 9, Hand: 5, PetMe: false);
    internal static readonly Frame ToBedroom = new([3], [5], [0, 3], Bubble: 8, Hand: 1, PetMe: false);
    internal static readonly Frame WardrobeAgain = new([1], [5], [0], Bubble: 5);
    internal static readonly Frame WardrobeFirst = new([1], [5], [0], Bubble: 4, Hand: 2);
    internal static readonly Frame Feed = new([1], [], [], Bubble: 1);
    internal static readonly Frame Wash = new([2], [], [], Bubble: 3);
    internal static readonly Frame ToBathroom = new([2], [], [], Bubble: 2, Hand: 0);

    private const int EndingStep = 10;

    public void Run(int step)
    {
        if (house.TutorialDone) return;
        Show(house.dugmeSkipTutorijal, true);
        house.aktivantutorijal = true;
        if (step == EndingStep)
        {
            house.KrajTutorijala();
            return;
        }
        if (Choose(step) is not { } frame) return;
        Reset();
        Apply(frame);
    }

    /// <summary>The branch of step 0 to 4 that the flags choose, with its effects; null for the other steps.</summary>
    private Frame? Choose(int step)
    {
        switch (step)
        {
            case 0:
                if (!house.nijeTutorijal)
                {
                    house.nijeTutorijal = true;
                    return ToKitchen;
                }
                if (house.prvaSobaTutorijal)
                {
                    PetFlags.stomakZaTutorijal = true;
                    PetFlags.DaliHoceDaSeIgra = true;
                    PetFlags.SpavaJojSe = false;
                    return Stroke;
                }
                house.prvaSobaTutorijal = true;
                return BackToPlayRoom;
            case 1:
                if (house.spavacasobaTutorijal)
                {
                    house.krajTutorijala = true;
                    return LightOff;
                }
                house.kontrolaEner?.PodesiDaTiSeSpava();
                house.spavacasobaTutorijal = true;
                PetFlags.SpavaJojSe = true;
                house.kontrolaEner?.PodesiDaTiSeSpava();
                return ToBedroom;
            case 2:
                if (house.dressUpTutorijal) return WardrobeAgain;
                house.dressUpTutorijal = true;
                return WardrobeFirst;
            case 3:
                Behaviour.SendMessage(ObjectNames.KontrolaMacke, "PodesiKuhinjuZaTutorijal");
                return Feed;
            case 4:
                if (house.kupatiloTutorijal) return Wash;
                house.kupatiloTutorijal = true;
                return ToBathroom;
            default:
                return null;
        }
    }

    private void Reset()
    {
        HideAll(house.DugmiciLevo);
        HideAll(house.DugmiciDesno);
        HideAll(house.SobeTutorijali);
        HideAll(house.rukaPokazivac);
    }

    private void Apply(Frame frame)
    {
        foreach (int i in frame.Bar)
        {
            Show(At(house.DugmiciDole, i), true);
            Show(At(house.DugmiciDoleIznad, i), true);
        }
        if (frame.HighlightOff >= 0) Show(At(house.DugmiciDoleIznad, frame.HighlightOff), false);
        foreach (int i in frame.Left) Show(At(house.DugmiciLevo, i), true);
        foreach (int i in frame.Right) Show(At(house.DugmiciDesno, i), true);
        Show(At(house.SobeTutorijali, frame.Bubble), true);
        if (frame.Hand >= 0) Show(At(house.rukaPokazivac, frame.Hand), true);
        if (frame.PetMe is { } petMe) Show(house.PetMe, petMe);
    }
}
