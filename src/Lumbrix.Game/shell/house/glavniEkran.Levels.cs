namespace Lumbrix.Game.shell;

/// <summary>The level controller asks the main screen whether the tutorial runs, through the kit's contract.</summary>
public partial class glavniEkran : ITutorialState
{
}
