/*
 * Runs the life cycle of objects and behaviours and keeps the index of objects by name. A new
 * behaviour is listed under the steps it overrides, then goes through Wake, EnableBehaviour and
 * the start queue, which RunStarts empties; flags on the behaviour keep each stage from repeating.
 * Destruction runs hooks and sets IsDestroyed at once, but entries stay in the world's lists until
 * Compact. Exceptions from behaviour hooks are caught one by one and handed to ReportError.
 */
namespace Lumbrix.Engine;

public sealed partial class World
{
    /// <summary>
    /// False for an object still under construction. Looking up the name first limits the linear
    /// search to objects sharing it.
    /// </summary>
    internal bool IsRegistered(GameObject o) => !o.IsDestroyed && byName.TryGetValue(o.Name, out var l) && l.Contains(o);

    internal void Register(GameObject o)
    {
        objects.Add(o);
        NameList(o.Name).Add(o);
    }

    internal void Rename(GameObject o, string oldName, string newName)
    {
        if (byName.TryGetValue(oldName, out var list)) list.Remove(o);
        // A destroyed object has left the index and must not return to it through a rename.
        if (!o.IsDestroyed) NameList(newName).Add(o);
    }

    /// <summary>
    /// Counts parentless objects in list order: in [A, B under A, C], C has index 1. Gives -1 if
    /// the object is not found as a root.
    /// </summary>
    internal int RootIndex(GameObject o)
    {
        int index = 0;
        foreach (var other in objects)
        {
            if (other.Parent != null) continue;
            if (other == o) return index;
            index++;
        }
        return -1;
    }

    internal void OnParentChanged(GameObject o) => Rendering.MarkOrderDirty();

    /// <summary>Scratch lists for hierarchy walks, reused so toggling objects allocates nothing once warm.</summary>
    internal List<GameObject> RentObjectList() => spareObjectLists.Count > 0 ? spareObjectLists.Pop() : new List<GameObject>(8);

    internal void ReturnObjectList(List<GameObject> list)
    {
        // Cleared so the pool does not keep objects alive; the caller must not use the list
        // afterwards.
        list.Clear();
        spareObjectLists.Push(list);
    }

    private List<GameObject> NameList(string name)
    {
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<GameObject>(1);
        return list;
    }

    /// <summary>Objects made until <see cref="EndBatch"/> wake together, after the builder set their fields.</summary>
    internal void BeginBatch() => batch = new List<Behaviour>(64);

    internal void EndBatch()
    {
        var woken = batch;
        // Closed before waking, so components added by an Awake wake at once instead of growing
        // the list being walked.
        batch = null;
        if (woken == null) return;
        // Behaviours on inactive objects are passed over here; OnActiveChanged wakes them when
        // their object is first activated.
        foreach (var b in woken)
            if (!b.IsDestroyed && b.GameObject.ActiveInHierarchy) Wake(b);
    }

    internal void OnComponentAdded(Component component)
    {
        if (component is not Behaviour b) return;
        behaviours.Add(b);
        if (b.Hooks.Update) updates.Add(b);
        if (b.Hooks.FixedUpdate) fixedUpdates.Add(b);
        if (b.Hooks.LateUpdate) lateUpdates.Add(b);
        if (batch != null) batch.Add(b);
        else if (b.GameObject.ActiveInHierarchy) Wake(b);
    }

    internal void OnActiveChanged(GameObject o, bool active)
    {
        var components = o.Components;
        // Indexes the live list, so a component added by a hook may be met here again; the Awoken
        // and EnabledCalled flags make that harmless.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            c.OnHierarchyActiveChanged(active);
            if (c is not Behaviour b) continue;
            if (active)
            {
                // While a batch is open its behaviours wait for EndBatch, even if their object is
                // toggled meanwhile.
                if (batch != null && !b.Awoken) continue;
                if (!b.Awoken) Wake(b);
                else if (b.Enabled) EnableBehaviour(b);
            }
            else DisableBehaviour(b);
        }
        if (!active) Routines.StopAllOf(o);
    }

    private void Wake(Behaviour b)
    {
        if (b.Awoken) return;
        // Set before the call, so toggling the object inside Awake cannot run Awake twice.
        b.Awoken = true;
        try { b.Awake(); } catch (Exception e) { ReportError(e, b, nameof(b.Awake)); }
        // Tested after Awake, which may have switched off the behaviour or its object.
        if (b.Enabled && b.IsActiveAndEnabled) EnableBehaviour(b);
    }

    internal void EnableBehaviour(Behaviour b)
    {
        // EnabledCalled pairs the hooks: OnEnable cannot run twice without an OnDisable between,
        // and OnDisable runs only after an OnEnable.
        if (b.EnabledCalled || b.IsDestroyed) return;
        b.EnabledCalled = true;
        try { b.OnEnable(); } catch (Exception e) { ReportError(e, b, nameof(b.OnEnable)); }
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
    }

    internal void DisableBehaviour(Behaviour b)
    {
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        try { b.OnDisable(); } catch (Exception e) { ReportError(e, b, nameof(b.OnDisable)); }
    }

    private void CallOnDestroy(Behaviour b)
    {
        try { b.OnDestroy(); } catch (Exception e) { ReportError(e, b, nameof(b.OnDestroy)); }
    }

    private void RunStarts()
    {
        // Starts may enable further behaviours; those start in the same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            // Cleared before the test, so a behaviour skipped as inactive can queue again at its
            // next OnEnable.
            b.StartQueued = false;
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            try { b.Start(); } catch (Exception e) { ReportError(e, b, nameof(b.Start)); }
        }
        startQueue.Clear();
    }

    private void RunFixedSteps()
    {
        // Carries the remainder between frames: with a step of 0.02, a frame of 0.05 runs two
        // steps and leaves 0.01 for the next. At time scale 0 nothing is added.
        fixedAccumulator += Clock.DeltaTime;
        float step = Clock.FixedDeltaTime;
        // The small tolerance keeps rounding from delaying a step that is due.
        while (fixedAccumulator >= step - 1e-7)
        {
            fixedAccumulator -= step;
            // Makes Time.DeltaTime report the fixed step; the finally block restores it even if
            // physics or a routine throws.
            Clock.InFixedStep = true;
            try
            {
                // The count is taken once, so behaviours added during the pass wait for a later
                // step.
                for (int i = 0, n = fixedUpdates.Count; i < n; i++)
                {
                    var b = fixedUpdates[i];
                    if (!b.Started || !b.IsActiveAndEnabled) continue;
                    try { b.FixedUpdate(); } catch (Exception e) { ReportError(e, b, nameof(b.FixedUpdate)); }
                }
                Physics.Step(step);
                Clock.FixedTime += step;
                Routines.RunFixedPass();
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }
    }

    private void FlushDestroyed()
    {
        // Count is read on each turn, so entries queued by a hook during the loop are handled in
        // the same pass.
        for (int i = 0; i < componentDestroyQueue.Count; i++) DestroyComponentNow(componentDestroyQueue[i]);
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    /// <summary>
    /// Destroys every root object of the current scene; kept objects stay, and so do destructions
    /// still queued for them. Inside a frame the lists being walked are compacted at its end.
    /// </summary>
    internal void DestroySceneObjects()
    {
        // Collected first because destroying runs hooks that may create objects and change the
        // list being walked. Children go with their root, whatever their own scene number.
        var doomed = new List<GameObject>();
        foreach (var o in objects)
            if (o.Parent == null && o.SceneNumber != SceneManager.Persistent && !o.IsDestroyed) doomed.Add(o);
        foreach (var o in doomed) DestroyNow(o);
        if (!inFrame) Compact();
    }

    private void DestroyNow(GameObject root)
    {
        if (root.IsDestroyed) return;
        // Set first, so hooks can no longer reactivate the root or add components to it. OnDisable
        // then runs across the active subtree before any OnDestroy, and the parent link is cut
        // last so hooks can still read it.
        root.IsDestroyed = true;
        root.UpdateHierarchyActive(false);
        TearDown(root);
        root.Transform.SetParentOnDestroy();
        needsCompaction = true;
    }

    private void TearDown(GameObject o)
    {
        var children = o.Transform.ChildList;
        // Children go before their parent, last child first.
        for (int i = children.Count - 1; i >= 0; i--) TearDown(children[i].GameObject);
        o.IsDestroyed = true;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c is Behaviour b)
            {
                // A behaviour that never woke gets no OnDestroy.
                if (b.Awoken) CallOnDestroy(b);
                Routines.CancelAll(b);
            }
            c.IsDestroyed = true;
            c.OnDetached();
        }
        if (byName.TryGetValue(o.Name, out var list)) list.Remove(o);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            // Unlike TearDown, no activity change came before this, so OnDisable has to be called
            // here.
            DisableBehaviour(b);
            if (b.Awoken) CallOnDestroy(b);
            Routines.CancelAll(b);
        }
        c.IsDestroyed = true;
        c.OnDetached();
        c.GameObject.RemoveComponent(c);
        needsCompaction = true;
    }

    /// <summary>
    /// Removal shifts indexes, so this must not run while one of these lists is being walked.
    /// </summary>
    private void Compact()
    {
        needsCompaction = false;
        objects.RemoveAll(o => o.IsDestroyed);
        behaviours.RemoveAll(b => b.IsDestroyed);
        updates.RemoveAll(b => b.IsDestroyed);
        fixedUpdates.RemoveAll(b => b.IsDestroyed);
        lateUpdates.RemoveAll(b => b.IsDestroyed);
        Rendering.MarkOrderDirty();
    }
}
