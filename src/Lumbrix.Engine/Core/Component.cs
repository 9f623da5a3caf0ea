namespace Lumbrix.Engine;

/// <summary>A part attached to one game object.</summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public bool IsDestroyed { get; internal set; }

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called when the component joins its object; systems register it here.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    internal virtual void OnDetached() { }

    /// <summary>Called when the object's active-in-hierarchy state changes.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public override string ToString() => $"{owner?.Name ?? "?"} ({GetType().Name})";
}
