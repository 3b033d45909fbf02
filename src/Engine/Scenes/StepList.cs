/*
 * Add only queues a component; Run admits the queue first, so one added during a pass takes its
 * first step in the next. Run then steps the ordered list and compacts it in the same loop.
 */
namespace Engine.Scenes;

/// <summary>The running components that take one kind of step, by execution order and then by arrival.</summary>
sealed class StepList(StepKinds kind, Action<Component> step)
{
    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        if ((component.Listed & kind) != 0)
            return;
        component.Listed |= kind;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsStepped)
                component.Call(step);
            // Checked after the step, so a component that stopped during it leaves now, and its
            // cleared bit lets Add take it again.
            if (component.IsRunning)
                members[kept++] = component;
            else
                component.Listed &= ~kind;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void AdmitNewcomers()
    {
        foreach (var component in newcomers)
        {
            var index = members.Count;
            // Strictly greater keeps arrival order among equals: 5 joining 0, 5, 10 goes in at
            // index 2.
            while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
                index--;
            members.Insert(index, component);
        }
        newcomers.Clear();
    }
}
