/*
 * Supplies a component that tests place in templates to see what the engine does with it. The
 * lifecycle overrides append to Steps in the order they are called, so a test can compare the
 * whole sequence, while the init members receive authored values.
 */
namespace Cinderframe.Tests.Platform;

/// <summary>Writes down every step it takes, and carries one authored member of each kind.</summary>
public sealed class Diary : Component
{
    public List<string> Steps { get; } = [];
    public int Number { get; init; }
    public string Text { get; init; } = "";
    public Diary? Other { get; init; }
    public List<Node> Nodes { get; init; } = [];
    public Action? Handler { get; init; }
    public Template? Spawn { get; init; }
    public bool Throws { get; init; }

    /// <summary>
    /// Public, so that a handler written in a template can call it by name.
    /// </summary>
    public void Note(string text) => Steps.Add(text);

    protected override void OnCreated() => Steps.Add($"created {Number}");

    protected override void OnEnabled() => Steps.Add("enabled");

    protected override void OnFirstFrame() => Steps.Add($"first in {World.Scenes.Active.Name}");

    /// <summary>
    /// The throw happens before Add is called, so a frame that fails leaves no step behind.
    /// </summary>
    protected override void OnFrame() => Steps.Add(Throws ? throw new InvalidOperationException("broken") : "frame");

    protected override void OnAfterFrame() => Steps.Add("after");

    protected override void OnDisabled() => Steps.Add("disabled");

    protected override void OnDestroyed() => Steps.Add("destroyed");
}
