/*
 * Builds the game in a property initialiser, which runs before the constructor body loads the
 * player data into it.
 */
namespace Cinderframe.Tests.Game;

/// <summary>A test that starts from a new profile, with no scene loaded.</summary>
public abstract class ProfileTest : IDisposable
{
    protected ProfileTest() => PlayerDataHolder.Init();

    protected TestGame Game { get; } = new();
    protected static PlayerDataHolder Player => PlayerDataHolder.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static WeaponStats Generate(WeaponType type, int price = 1000) =>
        WeaponGenerator.Instance.GenerateWeaponForSell(type, price, GeneratorStats.AnyQuality, withModifier: false);

    /// <summary>
    /// Loads the profile anew from its files, so a test sees what was saved and not what was in
    /// memory.
    /// </summary>
    protected void Restart()
    {
        Game.Relaunch();
        PlayerDataHolder.Init();
    }
}
