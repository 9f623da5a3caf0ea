using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>A prompt over the house that the back key closes: while its object shows, one press hides the objects listed, itself among them.</summary>
public sealed class CloseOnBack : Behaviour, IBackKeyHandler
{
    public GameObject?[] hides = [];

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        foreach (var o in hides) o?.SetActive(false);
        return true;
    }
}
