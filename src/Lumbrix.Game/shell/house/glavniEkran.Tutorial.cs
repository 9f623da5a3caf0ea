namespace Lumbrix.Game.shell;

/// <summary>
/// The first-run tutorial's hooks: a step per room change and the end. Their bodies belong to the
/// tutorial; until it is present a first run simply has no guided steps.
/// </summary>
public partial class glavniEkran
{
    partial void ProveriTutorijal(int step);

    partial void KrajTutorijala();

    internal void TutorialStep(int room) => ProveriTutorijal(room);

    internal void EndTutorial() => KrajTutorijala();
}
