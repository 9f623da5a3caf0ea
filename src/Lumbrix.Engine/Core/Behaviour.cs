using System.Collections;

namespace Lumbrix.Engine;

/// <summary>
/// A scripted component. The world calls its life-cycle steps in a fixed order: Awake and OnEnable
/// when it first becomes active, Start before its first frame, then FixedUpdate, Update and
/// LateUpdate each frame, OnDisable and OnDestroy at the end.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    internal bool EnabledCalled;
    internal readonly LifeCycleHooks Hooks;
    internal readonly OperationTable Operations;

    protected Behaviour()
    {
        Hooks = LifeCycleHooks.For(GetType());
        Operations = OperationTable.For(GetType());
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || !Awoken) return;
            if (value && GameObject.ActiveInHierarchy) GameObject.World.EnableBehaviour(this);
            else if (!value) GameObject.World.DisableBehaviour(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Runs the routine at once up to its first wait; it then resumes on later frames.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.World.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => GameObject.World.Routines.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => GameObject.World.Routines.Stop(this, routine);
    public void StopAllCoroutines() => GameObject.World.Routines.StopAll(this);

    /// <summary>Calls the named operation of this behaviour after a delay in scaled seconds.</summary>
    public void Invoke(string operation, float delay) => GameObject.World.Routines.Invoke(this, operation, delay, 0f);

    /// <summary>Calls the named operation after a delay, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string operation, float delay, float rate) =>
        GameObject.World.Routines.Invoke(this, operation, delay, rate > 0 ? rate : throw new ArgumentOutOfRangeException(nameof(rate)));

    public void CancelInvoke() => GameObject.World.Routines.CancelInvoke(this, null);
    public void CancelInvoke(string operation) => GameObject.World.Routines.CancelInvoke(this, operation);
    public bool IsInvoking(string operation) => GameObject.World.Routines.IsInvoking(this, operation);

    /// <summary>Sends to the active object of that name; a missing object or operation does nothing.</summary>
    public static void SendMessage(string objectName, string operation) => Messages.Send(objectName, operation);
    public static void SendMessage(string objectName, string operation, int value) => Messages.Send(objectName, operation, value);
    public static void SendMessage(string objectName, string operation, float value) => Messages.Send(objectName, operation, value);
    public static void SendMessage(string objectName, string operation, string value) => Messages.Send(objectName, operation, value);

    public static void Destroy(GameObject? target) => target?.World.Destroy(target);
    public static void Destroy(Component? target) => target?.GameObject.World.Destroy(target);
    public static void DontDestroyOnLoad(GameObject target) => target.World.Scenes.KeepAcrossLoads(target);
}
