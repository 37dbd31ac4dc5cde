/*
 * Adds a share of the body's base speed, not of its current one, so two perks of 10 percent give
 * 20 and not 21. Without a body visual it does nothing.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The body turns so many percent faster.</summary>
public sealed class RotationSpeedUpgrade : Upgrade
{
    public required float rotationSpeedBonus { get; init; }

    public override void CalculateBonuses(RobotBuild robot)
    {
        if (robot.playerController.MyBodyVisual is { } body)
            body.RotationSpeed += body.BodyStats.RotationSpeed * Share(rotationSpeedBonus);
    }

    public override string GetDescription() => Describe(rotationSpeedBonus);
}
