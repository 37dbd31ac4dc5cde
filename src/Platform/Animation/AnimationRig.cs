/*
 * Resolves the names in an animation definition while the rig is built, so that stepping needs no
 * search for nodes or methods. Binding fills one list of joints that the machine and its layers
 * share, and the pose of each layer is indexed like that list. A step advances the layers, adds up
 * their poses joint by joint and shows each sum. A missing state, joint or method throws during
 * construction.
 */
using System.Reflection;

namespace Cinderframe.Platform.Animation;

/// <summary>Ties a machine and its layers to the joints and components of one node, and poses the joints.</summary>
internal sealed class AnimationRig
{
    private readonly Node root;
    private readonly Func<string, AnimationParameter> parameter;
    private readonly List<AnimatedJoint> joints = [];
    private readonly AnimationLayer[] layers;

    public AnimationRig(AnimationMachine machine, Node root, Func<string, AnimationParameter> parameter)
    {
        this.root = root;
        this.parameter = parameter;
        // ToList binds all machines before the next line reads the joint count. Left lazy, an
        // early layer would be created without room for joints that only a later one names.
        var machines = machine.WithLayers().Where(layer => layer.States.Count > 0).Select(Bind).ToList();
        layers = [.. machines.Select(states => new AnimationLayer(states, joints.Count))];
    }

    public bool Play(string state)
    {
        var isKnown = false;
        // There is no early exit, because several layers may have a state of this name and each
        // has to jump.
        foreach (var layer in layers)
            isKnown |= layer.Play(state);
        return isKnown;
    }

    public void Step(float seconds)
    {
        foreach (var layer in layers)
            layer.Step(seconds);

        for (var i = 0; i < joints.Count; i++)
        {
            var pose = default(JointPose);
            foreach (var layer in layers)
                pose += layer.Pose[i];
            joints[i].Show(pose);
        }
    }

    private Dictionary<string, BoundState> Bind(AnimationMachine machine)
    {
        // The states must all exist before any name is resolved, since one may lead to another
        // that is listed later.
        var states = machine.States.ToDictionary(state => state.Key, state => Bind(state.Value));
        foreach (var state in states.Values)
            state.Next = state.Definition.Then is { } next ? Named(next) : null;

        foreach (var transition in machine.Transitions)
        {
            var tests = Array.ConvertAll(transition.When.Tests, test => (parameter(test.Parameter), test));
            var bound = new BoundTransition(transition, Named(transition.To), tests);
            foreach (var state in transition.From is { } from ? Words(from).Select(Named) : states.Values)
                state.Exits.Add(bound);
        }

        return states;

        BoundState Named(string name) => states.GetValueOrDefault(name) ?? throw Missing($"state '{name}'");
    }

    /// <summary>
    /// A joint key such as "left right" becomes two tracks with the same motion, at places 0 and 1
    /// of the row.
    /// </summary>
    private BoundState Bind(AnimationState state) => new(state)
    {
        Speed = state.Speed is null ? null : parameter(state.Speed),
        Weight = state.Weight is null ? null : parameter(state.Weight),
        Tracks = [.. state.Joints.SelectMany(row => Words(row.Key).Select((id, place) => (JointIndex(id), row.Value, place)))],
        Events = Array.ConvertAll(state.Events, clipEvent => (clipEvent.At, FindMethod(clipEvent.Method))),
    };

    private int JointIndex(string id)
    {
        var node = id == "self" ? root : root.FindDescendant(id) ?? throw Missing($"joint '{id}'");
        // A node named by several rows or layers keeps one index, so its motions meet in one sum.
        if (!joints.Exists(joint => joint.Node == node))
            joints.Add(new AnimatedJoint(node));
        return joints.FindIndex(joint => joint.Node == node);
    }

    private Action FindMethod(string name)
    {
        foreach (var component in root.Components)
        {
            // The empty type list selects the overload without parameters. The first component
            // that has one wins, and the method must return void to fit an Action.
            if (component.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, []) is { } method)
                return method.CreateDelegate<Action>(component);
        }

        throw Missing($"method '{name}'");
    }

    private InvalidOperationException Missing(string what) => new($"The animation of {root.Path} finds no {what}.");

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
