namespace Cinderframe.Game.Progression;

/// <summary>Generates launchers of homing volleys.</summary>
public sealed class VoleyAimRocketGeneratorStats : AimRocketGeneratorStats
{
    protected override bool FiresVolleys => true;
}
