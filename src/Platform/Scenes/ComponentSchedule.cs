/*
 * Keeps a list of components for each step and walks it when that step's turn comes. Queue fills
 * the lists as components start running, and QueuedFor mirrors the membership in flags, so that
 * none is listed twice. One that stops is not taken off at once; the next walk drops it. Doomed
 * entities wait in a list of their own until DestroyDoomed finds their time reached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cinderframe.Platform.Scenes;

/// <summary>Calls the running components in the order they were enabled, and destroys things at the end of the frame.</summary>
internal sealed class ComponentSchedule(GameClock clock)
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> StepsByType = new();

    private readonly List<Component> firstFrame = [];
    private readonly List<Component> frame = [];
    private readonly List<Component> afterFrame = [];
    private readonly List<(Entity Entity, float Time)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    public void Queue(Component component)
    {
        var steps = StepsByType.GetOrAdd(component.GetType(), OverriddenSteps);
        if (!component.HadFirstFrame)
            steps |= ComponentSteps.FirstFrame;

        // A component that stopped and started again between two walks is still listed, so its set
        // bits are masked out and it keeps its old place.
        steps &= ~component.QueuedFor;
        component.QueuedFor |= steps;
        if ((steps & ComponentSteps.FirstFrame) != 0)
            firstFrame.Add(component);
        if ((steps & ComponentSteps.Frame) != 0)
            frame.Add(component);
        if ((steps & ComponentSteps.AfterFrame) != 0)
            afterFrame.Add(component);
    }

    public void RunFirstFrames()
    {
        // The list grows while it is walked when a first-frame step creates further nodes.
        for (var i = 0; i < firstFrame.Count; i++)
        {
            var component = firstFrame[i];
            // Cleared even for a component that is not running now. If a later first-frame step
            // enables it, Queue can append it again and this same walk still reaches it.
            component.QueuedFor &= ~ComponentSteps.FirstFrame;
            if (component is { IsRunning: true, HadFirstFrame: false })
                component.Take(ComponentSteps.FirstFrame);
        }

        firstFrame.Clear();
    }

    public void RunFrames() => Run(frame, ComponentSteps.Frame);

    public void RunAfterFrames() => Run(afterFrame, ComponentSteps.AfterFrame);

    public void DestroyLater(Entity entity, float delay) => doomed.Add((entity, clock.Time + delay));

    public void DestroyDoomed()
    {
        var kept = 0;
        // Count is read afresh, so an entity doomed without delay by another's destruction goes in
        // this same walk.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (entity, time) = doomed[i];
            if (time <= clock.Time)
                entity.DestroyNow();
            else if (!entity.IsDestroyed)
                doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>A scratch list. Activations nest, so one shared list would not do.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private static void Run(List<Component> components, ComponentSteps step)
    {
        // Components queued during the walk land beyond count and wait for the next one. With five
        // entries, two of them stopped, and one added meanwhile, kept ends at 3, entries 3 and 4
        // are removed, and the newcomer moves to index 3.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.QueuedFor &= ~step;
                continue;
            }

            components[kept++] = component;
            if (component.HadFirstFrame)
                component.Take(step);
        }

        components.RemoveRange(kept, count - kept);
    }

    private static ComponentSteps OverriddenSteps(Type type) =>
        (Overrides(type, "OnFrame") ? ComponentSteps.Frame : ComponentSteps.None) |
        (Overrides(type, "OnAfterFrame") ? ComponentSteps.AfterFrame : ComponentSteps.None);

    /// <summary>
    /// GetMethod finds the most derived declaration, so Component as the declaring type means that
    /// the step was not overridden.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
