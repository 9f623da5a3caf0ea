namespace Lumbrix.Game.kit;

/// <summary>What the level controller asks the main screen directly: whether the first-run tutorial is in progress.</summary>
public interface ITutorialState
{
    bool ProveriDaLiJeTutorijal();
}
