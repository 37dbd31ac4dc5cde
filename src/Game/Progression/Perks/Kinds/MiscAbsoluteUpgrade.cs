namespace Cinderframe.Game.Progression;

/// <summary>An amount that some rule looks up by key.</summary>
public sealed class MiscAbsoluteUpgrade : Upgrade
{
    public required float AbsoluteBonus { get; init; }

    public override string GetDescription() => Describe(AbsoluteBonus);
}
