namespace Cinderframe.Platform.Animation;

/// <summary>Plays an animation state machine on the joints below its node. It freezes while disabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationParameter> parameters = [];
    private AnimationRig? rig;

    public required AnimationMachine Machine { get; init; }

    /// <summary>Multiplies the pace of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>It plays on while game time stands still.</summary>
    public bool InRealTime { get; init; }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        var trigger = Parameter(name);
        trigger.IsTrigger = true;
        trigger.Value = 1;
    }

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetFloat(string name, float value) => Parameter(name).Value = value;

    public float GetFloat(string name) => Parameter(name).Value;

    /// <summary>Jumps to the start of a state, without a fade.</summary>
    public void Play(string state)
    {
        if (rig?.Play(state) == false)
            Log.Error($"The animation of {Node.Path} has no state '{state}'.");
    }

    protected override void OnCreated() => rig = new AnimationRig(Machine, Node, Parameter);

    protected override void OnFrame() => rig?.Step((InRealTime ? Clock.RealDelta : Clock.Delta) * Speed);

    private AnimationParameter Parameter(string name) =>
        parameters.TryGetValue(name, out var parameter) ? parameter : AddParameter(name);

    private AnimationParameter AddParameter(string name)
    {
        var owner = Machine.WithLayers().FirstOrDefault(machine => machine.Parameters.ContainsKey(name));
        return parameters[name] = new AnimationParameter { Value = owner?.Parameters[name] ?? 0 };
    }
}
