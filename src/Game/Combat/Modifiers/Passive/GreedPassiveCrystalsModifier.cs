namespace Cinderframe.Game.Combat;

/// <summary>Every mission won with the weapon mounted pays extra crystals.</summary>
[Serializable]
public sealed class GreedPassiveCrystalsModifier(int perWin) : WeaponModifier
{
    public int CrystalsPerWin = perWin;
    public int LifetimeReward;

    public override string GetDescription() => Describe("Desc", CrystalsPerWin, LifetimeReward);
}
