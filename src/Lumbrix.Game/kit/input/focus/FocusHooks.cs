using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The keys a room adds while it is shown: a key that presses one of its buttons, a key held to
/// rub a tool over something, things that are dragged onto a point instead of tapped. Rooms add
/// theirs as components, which stand here while active; the focus ring reads them. One per world.
/// </summary>
public sealed class FocusHooks
{
    private readonly List<KeyPress> presses = new();
    private readonly List<KeyScrub> scrubs = new();
    private readonly List<KeyDrag> drags = new();

    public static FocusHooks Of(World world)
    {
        var hooks = world.Services.Get<FocusHooks>();
        if (hooks == null) world.Services.Register(hooks = new FocusHooks());
        return hooks;
    }

    internal IReadOnlyList<KeyPress> Presses => presses;
    internal IReadOnlyList<KeyScrub> Scrubs => scrubs;
    internal IReadOnlyList<KeyDrag> Drags => drags;

    internal void Add(KeyPress press) => presses.Add(press);
    internal void Remove(KeyPress press) => presses.Remove(press);
    internal void Add(KeyScrub scrub) => scrubs.Add(scrub);
    internal void Remove(KeyScrub scrub) => scrubs.Remove(scrub);
    internal void Add(KeyDrag drag) => drags.Add(drag);
    internal void Remove(KeyDrag drag) => drags.Remove(drag);

    /// <summary>The drag that an object is pressed with, when a shown room drags it.</summary>
    internal KeyDrag? DragFor(GameObject target)
    {
        for (int i = 0; i < drags.Count; i++)
            if (drags[i].Carries(target)) return drags[i];
        return null;
    }
}
