namespace Cinderframe.Platform.Animation;

/// <summary>A transition, tied to the parameters of one animator.</summary>
internal sealed class BoundTransition(Transition definition, BoundState target, (AnimationParameter, ParameterTest)[] tests)
{
    public BoundState Target => target;
    public float Blend => definition.Blend;

    /// <summary>Uses up the transition's triggers when it applies.</summary>
    public bool TryTake(BoundState from, float cyclesPlayed)
    {
        if (cyclesPlayed < definition.After)
            return false;

        var isTriggered = false;
        foreach (var (parameter, test) in tests)
        {
            if (!test.Passes(parameter.Value))
                return false;
            isTriggered |= parameter is { IsTrigger: true, Value: > 0 };
        }

        // A lasting condition would otherwise restart its own state every frame.
        if (from == target && definition.From is null && !isTriggered)
            return false;

        foreach (var (parameter, _) in tests)
        {
            if (parameter.IsTrigger)
                parameter.Value = 0;
        }

        return true;
    }
}
