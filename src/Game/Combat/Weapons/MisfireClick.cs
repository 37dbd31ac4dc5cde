namespace Cinderframe.Game.Combat;

/// <summary>The dry click of an empty or jammed weapon: one a second, however many weapons try.</summary>
public sealed class MisfireClick
{
    private const string MisFireSound = "misfire";
    private const float minTimeBetweenMisFire = 1;

    private float lastMisfireSound = float.NegativeInfinity;

    public void Play(Node weapon)
    {
        if (Clock.Time - lastMisfireSound <= minTimeBetweenMisFire)
            return;

        lastMisfireSound = Clock.Time;
        World.Current.Audio.PlayAt(MisFireSound, weapon.Position);
    }
}
