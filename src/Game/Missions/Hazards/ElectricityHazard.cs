namespace Cinderframe.Game.Missions;

/// <summary>Keeps every robot that stands in it disabled.</summary>
public sealed class ElectricityHazard : Hazard
{
    // Each shock outlasts the tick a little, so that there is no gap between two.
    private const float Overlap = 1.1f;

    protected override void OnEnter(Controller ctrl) => Afflict(ctrl);

    protected override void Afflict(Controller ctrl) => ctrl.EMP(CustomUpdateInterval * Overlap, true);
}
