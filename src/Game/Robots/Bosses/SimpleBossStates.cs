namespace Cinderframe.Game.Robots;

/// <summary>The states of the last boss. <see cref="State4"/> is the repair between any two of the others.</summary>
public enum SimpleBossStates
{
    State1,
    State2,
    State3,
    State4,
    State5,
    State6,
}
