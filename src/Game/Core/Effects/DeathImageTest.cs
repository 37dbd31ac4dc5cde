namespace Cinderframe.Game.Core;

/// <summary>Lets a debug button show an assault robot's death mark.</summary>
public sealed class DeathImageTest : Component
{
    public ACSController? aCSController { get; init; }

    public void Show() => aCSController?.ShowDeathImage();
}
