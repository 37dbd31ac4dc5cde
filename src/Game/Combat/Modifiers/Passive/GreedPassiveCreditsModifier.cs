namespace Cinderframe.Game.Combat;

/// <summary>Every mission won with the weapon mounted pays extra gold.</summary>
[Serializable]
public sealed class GreedPassiveCreditsModifier(int perWin) : WeaponModifier
{
    public int CreditsPerWin = perWin;
    public int LifetimeReward;

    public override string GetDescription() => Describe("Desc", CreditsPerWin, LifetimeReward);
}
