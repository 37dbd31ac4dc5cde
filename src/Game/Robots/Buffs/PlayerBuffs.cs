namespace Cinderframe.Game.Robots;

/// <summary>Keeps the player's timed effects, so that they can overlap and none outlives the robot.</summary>
public sealed class PlayerBuffs(PlayerController player)
{
    private readonly List<Buff> running = [];
    private readonly List<float> repairRates = [];
    private int protections;
    private int speedResets;

    /// <summary>Starts a buff, listed on the HUD if it has a type. It is undone exactly once, however it ends.</summary>
    public Buff Grant(BuffType? type, float seconds, Action undo)
    {
        var buff = new Buff(seconds, type is { } listed ? player.buffsSet.Add(listed, seconds) : null, undo);
        running.Add(buff);
        return buff;
    }

    public bool Has(BuffType type)
    {
        foreach (var buff in running)
        {
            if (buff.Info?.BuffType == type)
                return true;
        }

        return false;
    }

    public void End(Buff buff)
    {
        if (!running.Remove(buff))
            return;

        if (buff.Info is not null)
            player.buffsSet.RemoveFromList(buff.Info);
        buff.Undo();
    }

    public void EndAll()
    {
        while (running.Count > 0)
            End(running[^1]);
    }

    public void Step()
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            running[i].SecondsLeft -= Clock.Delta;
            if (running[i].SecondsLeft <= 0)
                End(running[i]);
        }
    }

    /// <summary>Speeds the robot up and returns the way to take it back.</summary>
    public Action AddSpeed(float share, float absolute)
    {
        var resetsAtStart = speedResets;
        player.SpeedMod += share;
        player.SpeedBonus += absolute;
        return () =>
        {
            if (speedResets == resetsAtStart)
                player.SpeedMod -= share;
            player.SpeedBonus -= absolute;
        };
    }

    /// <summary>Overwrites the speed multiplier. The shares of running buffs go with it, and are not taken back.</summary>
    public void ResetSpeedMod(float value)
    {
        player.SpeedMod = value;
        speedResets++;
    }

    public void Protect(BuffType? type, float seconds)
    {
        protections++;
        player.MyTarget.IsInvulnerable = true;
        Grant(type, seconds, OnColmplete);
    }

    public void Repair(float healthPerSecond, float seconds)
    {
        repairRates.Add(healthPerSecond);
        ApplyRepairs();
        Grant(BuffType.Regeneration, seconds, () => OnComplete(healthPerSecond));
    }

    /// <summary>Ends one protection.</summary>
    private void OnColmplete() => player.MyTarget.IsInvulnerable = --protections > 0;

    /// <summary>Ends one repair.</summary>
    private void OnComplete(float healthPerSecond)
    {
        repairRates.Remove(healthPerSecond);
        ApplyRepairs();
    }

    private void ApplyRepairs() => player.MyTarget.SetRegeneration(repairRates.Count > 0, repairRates.Sum());
}
