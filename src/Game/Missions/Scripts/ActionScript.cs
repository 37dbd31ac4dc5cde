namespace Cinderframe.Game.Missions;

/// <summary>One step of a level's script. Whoever starts it may first say what follows it.</summary>
public abstract class ActionScript : Component
{
    public Action? OnCompliteAction { get; set; }

    /// <summary>Runs the steps one after another, and then <paramref name="end"/>.</summary>
    public static void Chain(IReadOnlyList<ActionScript> steps, Action end)
    {
        var next = end;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].OnCompliteAction = next;
            next = steps[i].StartAction;
        }

        next();
    }

    /// <summary>Begins the step. Unless it has a presentation of its own, it takes effect and completes at once.</summary>
    public virtual void StartAction()
    {
        OnStartAction();
        Complete();
    }

    /// <summary>The step's effect, apart from its presentation.</summary>
    public virtual void OnStartAction()
    {
    }

    protected void Complete() => OnCompliteAction?.Invoke();
}
