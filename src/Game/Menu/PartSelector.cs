// PENDING
namespace Cinderframe.Game.Menu;

public class PartSelector : Component
{
    /// <summary>
    /// Cases are tried from the top, so the pair must come before Energy alone. It needs both
    /// flags: Energy with Missiles falls through to "Energy".
    /// </summary>
    public static string GetSpriteForDamageType(DamageType type) => type switch
    {
        _ when type.HasFlag(DamageType.Energy | DamageType.LightKinetic) => "All",
        _ when type.HasFlag(DamageType.Energy) => "Energy",
        _ when type.HasFlag(DamageType.HeavyKinetic) => "HeavyKinetic",
        _ when type.HasFlag(DamageType.LightKinetic) => "LightKinetic",
        _ when type.HasFlag(DamageType.Missiles) => "LightRocket",
        _ when type.HasFlag(DamageType.Rocket) => "HeavyRocket",
        _ => "none",
    };
}
