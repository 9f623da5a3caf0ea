namespace Lumbrix.Game.shell;

/// <summary>The first-run tutorial's operations: a step per room change and per finished task, and the end (<see cref="TutorialSteps"/>, <see cref="TutorialEnd"/>).</summary>
public partial class glavniEkran
{
    private TutorialSteps? tutorialSteps;
    private TutorialEnd? tutorialEnd;

    /// <summary>Runs step <paramref name="step"/>: the room number on a room change, or what a room sends when its task is done.</summary>
    public void ProveriTutorijal(int step) => (tutorialSteps ??= new TutorialSteps(this)).Run(step);

    public void KrajTutorijala() => (tutorialEnd ??= new TutorialEnd(this)).Run();

    internal void TutorialStep(int room) => ProveriTutorijal(room);

    internal void EndTutorial() => KrajTutorijala();
}
