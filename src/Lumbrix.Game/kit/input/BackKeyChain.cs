using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>How deep an open thing sits: a press of the back key goes to the innermost first.</summary>
public enum BackLayer
{
    /// <summary>The scene itself: leaving the game from the house, or a mini-game back to the house.</summary>
    Scene,
    /// <summary>A room of the house, which the back key leaves for the play room.</summary>
    Room,
    /// <summary>A screen over the rooms: settings, dress-up, a game's pause screen.</summary>
    Screen,
    /// <summary>A screen opened over another screen.</summary>
    Overlay,
    /// <summary>A question or message the player must answer.</summary>
    Dialog,
    /// <summary>A full-screen advert.</summary>
    Advert,
}

/// <summary>Something the back key can close while it is open.</summary>
public interface IBackKeyHandler
{
    /// <summary>Closes one thing and returns true; false when it has nothing to close right now.</summary>
    bool OnBack();
}

/// <summary>
/// One back press does exactly one thing: the open things register here, and a press goes to the
/// innermost of them (the highest layer, the latest within a layer) that takes it. One per world.
/// </summary>
public sealed class BackKeyChain
{
    private readonly List<(IBackKeyHandler Handler, BackLayer Layer, long Order)> handlers = new();
    private long registrations;
    private int lastFrame = -1;

    public static BackKeyChain Of(World world)
    {
        var chain = world.Services.Get<BackKeyChain>();
        if (chain == null) world.Services.Register(chain = new BackKeyChain());
        return chain;
    }

    public int Count => handlers.Count;

    public void Register(IBackKeyHandler handler, BackLayer layer)
    {
        Unregister(handler);
        handlers.Add((handler, layer, registrations++));
    }

    public void Unregister(IBackKeyHandler handler) => handlers.RemoveAll(h => ReferenceEquals(h.Handler, handler));

    /// <summary>Hands one press to the innermost handler that takes it; at most one press per frame.</summary>
    public bool Dispatch(int frame)
    {
        if (frame == lastFrame) return false;
        lastFrame = frame;
        foreach (var (handler, _, _) in handlers.OrderByDescending(h => h.Layer).ThenByDescending(h => h.Order).ToList())
            if (handlers.Exists(h => ReferenceEquals(h.Handler, handler)) && handler.OnBack()) return true;
        return false;
    }
}
