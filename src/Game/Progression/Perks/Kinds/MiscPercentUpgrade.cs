namespace Cinderframe.Game.Progression;

/// <summary>A percentage that some rule looks up by key.</summary>
public sealed class MiscPercentUpgrade : Upgrade
{
    public float percentBonus { get; init; }

    public float PercentBonus => Share(percentBonus);

    public override string GetDescription() => Describe(percentBonus);
}
