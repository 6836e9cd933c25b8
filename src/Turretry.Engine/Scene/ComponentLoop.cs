/*
 * Sorts enabled components into one list per callback kind and runs each list on request.
 * Component.Refresh calls Add at each enabling; a component that has not started waits in a queue
 * until RunStarts marks it and adds it again, this time to the lists. Each Run first merges the
 * additions, then calls back and compacts in one pass.
 */
namespace Turretry.Engine;

/// <summary>Calls the per-frame callbacks of the enabled components.</summary>
sealed class ComponentLoop
{
    readonly Queue<Component> unstarted = new();
    readonly CallbackList fixedUpdates = new(Callbacks.FixedUpdate, static c => c.OnFixedUpdate());
    readonly CallbackList updates = new(Callbacks.Update, static c => c.OnUpdate());
    readonly CallbackList lateUpdates = new(Callbacks.LateUpdate, static c => c.OnLateUpdate());
    readonly CallbackList overlayDraws = new(Callbacks.OverlayDraw, static c => c.OnOverlayDraw());

    public void Add(Component component)
    {
        if (component.Overridden == Callbacks.None) return;
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }
        fixedUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
        overlayDraws.Add(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            // A component switched off and on before its start is queued twice; one that is off
            // now is queued again when next enabled.
            if (component.HasStarted || !component.IsActiveAndEnabled) continue;
            // Must come before Add, which would otherwise put the component back in the queue.
            component.HasStarted = true;
            Add(component);
            component.Guarded(static c => c.OnStart());
        }
    }

    public void RunFixedUpdates() => fixedUpdates.Run();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    public void RunOverlayDraws() => overlayDraws.Run();

    /// <summary>Additions wait for the next pass and disabled components drop out before it, so callbacks may do either.</summary>
    sealed class CallbackList(Callbacks kind, Action<Component> call)
    {
        readonly List<Component> live = [];
        readonly List<Component> added = [];

        public void Add(Component component)
        {
            // Passes only when the class overrides this callback and is not yet listed for it, so
            // re-enabling between passes adds no duplicate.
            if ((component.Overridden & ~component.Listed & kind) == 0) return;
            component.Listed |= kind;
            added.Add(component);
        }

        public void Run()
        {
            foreach (Component component in added)
            {
                // Steps back past higher orders only, so equals keep their arrival order: 5
                // joining 0, 5, 10 lands at index 2.
                int index = live.Count;
                while (index > 0 && live[index - 1].UpdateOrder > component.UpdateOrder) index--;
                live.Insert(index, component);
            }
            added.Clear();

            int kept = 0;
            for (int i = 0; i < live.Count; i++)
            {
                Component component = live[i];
                if (!component.IsActiveAndEnabled)
                {
                    component.Listed &= ~kind;
                    continue;
                }
                // Closes gaps in place: if the second of three is disabled, the third moves to
                // index 1 and the tail is cut.
                live[kept++] = component;
                component.Guarded(call);
            }
            live.RemoveRange(kept, live.Count - kept);
        }
    }
}
