namespace Cinderframe.Game.Combat;

/// <summary>The one sound that all the player's lasers share, from the first beam lit to the last put out.</summary>
public sealed class PlayerLaserHum
{
    private Voice? beamSound;

    public int PlayerLaserCount { get; private set; }

    public void Join(string? sound, Node robot)
    {
        if (++PlayerLaserCount == 1 && sound is not null)
            beamSound = World.Current.Audio.PlayOn(sound, robot);
    }

    public void Leave()
    {
        if (--PlayerLaserCount > 0)
            return;

        beamSound?.Stop();
        beamSound = null;
    }
}
