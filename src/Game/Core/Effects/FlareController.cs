namespace Cinderframe.Game.Core;

/// <summary>The glint that warns of an enemy shot. It shows in the second half of the charge.</summary>
public sealed class FlareController : Component
{
    private const float minChargePercent = 0.5f;

    public float MaxScale { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; }

    /// <summary>0 to 1.</summary>
    public float ChargePercentage { get; set; }

    public float modifiedChargePercent => MathF.Max(0, (ChargePercentage - minChargePercent) / (1 - minChargePercent));

    protected override void OnFrame()
    {
        Billboard.Face(Node);
        Node.LocalScale = new Vector3(MaxScale * modifiedChargePercent);
        Node.Rotate(new Vector3(0, 0, RotationSpeed * Clock.Time));
    }
}
