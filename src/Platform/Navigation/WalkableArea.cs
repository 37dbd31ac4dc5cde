namespace Cinderframe.Platform.Navigation;

/// <summary>Floor that agents may walk on. The mesh is baked from all enabled areas, less their blocks.</summary>
public sealed class WalkableArea : Component
{
    public List<Footprint> Floors { get; init; } = [];
    public List<Footprint> Blocks { get; init; } = [];

    protected override void OnEnabled() => World.Navigation.Add(this);

    protected override void OnDisabled() => World.Navigation.Remove(this);
}
