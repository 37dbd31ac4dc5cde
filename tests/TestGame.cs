using System.Runtime.CompilerServices;

namespace Cinderframe.Tests;

/// <summary>A headless game for one test. Disposing of it fails the test if an error was logged that it did not expect.</summary>
public sealed class TestGame(int seed = 1, ContentLibrary? content = null, DataFolder? files = null)
    : Sandbox(seed, content ?? Content, files)
{
    /// <summary>The game's content, in which the public components of the tests can be named too.</summary>
    public static ContentLibrary Content { get; } =
        new(ContentLibrary.FindRoot(), typeof(GameLauncher).Assembly, typeof(TestGame).Assembly);

    /// <summary>Creates a template written in place, in the active scene.</summary>
    public Node Create(string yaml) => World.Content.ParseTemplate(yaml).Create();

    public T Find<T>()
        where T : class => World.Scenes.FindFirst<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(
            TryRunUntil(condition, seconds), $"Not within {seconds} s: {what}\n{string.Join('\n', Errors.Distinct().Take(3))}");

    /// <summary>Asserts that such an error was logged, and forgives it.</summary>
    public void ExpectError(string part) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(part)) > 0, $"No error with \"{part}\" was logged.");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }
}
