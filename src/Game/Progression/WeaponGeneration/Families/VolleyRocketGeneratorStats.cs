namespace Cinderframe.Game.Progression;

/// <summary>Generates launchers of unguided volleys.</summary>
public sealed class VolleyRocketGeneratorStats : StreamRocketGeneratorStats
{
    protected override bool FiresVolleys => true;
}
