namespace Cinderframe.Game.Core;

/// <summary>Starts the game in a world, with or without a window.</summary>
public static class GameLauncher
{
    public const string Title = "Cinderframe";
    public const string FirstScene = "LoadingScene";

    public static ContentLibrary OpenContent() => new(ContentLibrary.FindRoot(), typeof(GameLauncher).Assembly);

    /// <summary>A player always starts in the loading scene; developers and tests may start in any.</summary>
    public static void Start(World world, string scene = FirstScene)
    {
        world.MakeCurrent();
        PlayerDataHolder.Init();
        LoadingWindow.UpdateSoundConfig();
        world.Scenes.Load(scene);
    }
}
