namespace Cinderframe.Game.Missions;

/// <summary>A wait in real time that a routine can wind up again and again.</summary>
public sealed class RealtimeSecondsWait(float aWaitTime)
{
    private float m_Time = aWaitTime;

    public RealtimeSecondsWait NewTime(float aTime)
    {
        m_Time = aTime;
        return this;
    }

    /// <summary>Asked once a frame.</summary>
    public bool IsOver()
    {
        m_Time -= Clock.RealDelta;
        return m_Time <= 0;
    }
}
