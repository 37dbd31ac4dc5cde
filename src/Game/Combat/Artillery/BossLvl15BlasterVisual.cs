namespace Cinderframe.Game.Combat;

/// <summary>A shotgun whose bolts fan out evenly, leaving gaps to slip through.</summary>
public sealed class BossLvl15BlasterVisual : Shotgun
{
    public override Quaternion GetBulletDirection(int index, float direction) =>
        FromMuzzle(currentPellets <= 1 ? 0 : MyStats.MaxAngleOfScatter * (index / (currentPellets - 1f) - 0.5f));
}
