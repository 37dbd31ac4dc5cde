// PENDING
namespace Cinderframe.Game.Menu;

/// <summary>
/// One shared window, which callers such as UpgradeWindow reach through Instance.
/// </summary>
public sealed class GiftWindow : Singleton<GiftWindow>
{
    public void Show(List<Pair<DamageType, int>> ammo) { }
}
