/*
 * Ties a name, a component list and a Transform to the world that was current at construction.
 * Activity is kept twice: activeSelf is the object's own switch, ActiveInHierarchy is that switch
 * combined with its ancestors'. SetActive and reparenting both go through UpdateHierarchyActive,
 * which marks the subtree and then has the world run the hooks. The tree itself lives in the
 * Transform, so searches below an object walk its child list.
 */
namespace Lumbrix.Engine;

/// <summary>A named object of a scene: a transform, components and children.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new(4);
    private string name;
    private bool activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        this.name = name ?? "";
        World = World.Current;
        // Taken from the world's scene manager, not from the parent.
        SceneNumber = World.Scenes.SceneForNewObjects;
        Transform = new Transform();
        // The transform must be attached before SetParent, which reads its GameObject and World.
        Transform.Attach(this);
        components.Add(Transform);
        // The object is not registered yet, so SetParent skips the activity update; the next line
        // sets that state directly and no hook runs.
        if (parent != null) Transform.SetParent(parent.Transform, false);
        ActiveInHierarchy = parent == null || parent.ActiveInHierarchy;
        World.Register(this);
    }

    public World World { get; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer 0–31, used by cameras' culling masks.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that owns the object, or <see cref="SceneManager.Persistent"/> once it survives loads.</summary>
    public int SceneNumber { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    public string Name
    {
        get => name;
        set
        {
            // The name is the key of the world's name index, so a change moves the object between
            // lists; an equal name returns early and keeps its place.
            value ??= "";
            if (value == name) return;
            World.Rename(this, name, value);
            name = value;
        }
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public GameObject? Parent => Transform.Parent?.GameObject;
    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        // Under an inactive parent only activeSelf flips: the combined state stays false, no hook
        // runs, and the new value counts once the parent is active.
        bool parentActive = Parent?.ActiveInHierarchy ?? true;
        UpdateHierarchyActive(parentActive);
    }

    internal void UpdateHierarchyActive(bool parentActive)
    {
        bool now = parentActive && activeSelf && !IsDestroyed;
        if (now == ActiveInHierarchy) return;
        // The whole subtree changes first, so each OnEnable or OnDisable sees every object in its new state.
        var changed = World.RentObjectList();
        MarkHierarchyActive(now, changed);
        // A hook may toggle an object later in the list. That nested call rents its own list and
        // notifies the object itself, so entries that no longer match are skipped here.
        for (int i = 0; i < changed.Count; i++)
            if (changed[i].ActiveInHierarchy == now) World.OnActiveChanged(changed[i], now);
        World.ReturnObjectList(changed);
    }

    private void MarkHierarchyActive(bool now, List<GameObject> changed)
    {
        ActiveInHierarchy = now;
        changed.Add(this);
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child switched off itself stays false when its parent turns on, and the walk stops
            // there because everything below it is already in the right state.
            bool childNow = now && child.activeSelf && !child.IsDestroyed;
            if (childNow != child.ActiveInHierarchy) child.MarkHierarchyActive(childNow, changed);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{name}\" is destroyed.");
        // Attach comes first because the hooks read GameObject. With the object active and no
        // batch open, OnComponentAdded runs Awake and OnEnable before this method returns, so
        // fields the caller sets afterwards come too late for them.
        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Returns the first match in the order added. Destroyed components are checked for because
    /// tearing down an object flags them but leaves them in the list.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsDestroyed) into.Add(match);
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Descendants of an inactive object are inactive too, so the whole branch can be dropped
        // here.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>
    /// Only takes the entry out of the list; World.DestroyComponentNow runs the hooks before
    /// calling it.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>The active object of that name, or null. Inactive objects are not found.</summary>
    public static GameObject? Find(string name) => World.Current.FindActive(name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindActiveWithTag(tag);

    public void SendMessage(string operation) => Messages.Send(this, operation, MessageArg.None);
    public void SendMessage(string operation, int value) => Messages.Send(this, operation, MessageArg.Of(value));
    public void SendMessage(string operation, float value) => Messages.Send(this, operation, MessageArg.Of(value));
    public void SendMessage(string operation, string value) => Messages.Send(this, operation, MessageArg.Of(value));

    public override string ToString() => name;
}
