namespace Cinderframe.Game.Core;

/// <summary>A mark that slams down over a destroyed unit. It runs on real time, so it plays out in slow motion too.</summary>
public sealed class DeathImage : Component
{
    private const float Height = 2.5f;
    private const float maxSize = 8;
    private const float minSize = 1;
    private const float animationTime = 0.3f;
    private const float shakeTime = 0.8f;

    public void Show(Vector3 position)
    {
        Node.Position = position + Vector3.Up * Height;
        Node.LocalScale = new Vector3(maxSize);
        Node.IsActive = true;
        Billboard.Face(Node);
        Node.TweenScale(new Vector3(minSize, minSize, maxSize), animationTime).InRealTime();
        Node.TweenShake(Vector3.One, shakeTime).Eased(Ease.Linear).InRealTime().Then(() => Node.IsActive = false);
    }

    protected override void OnFrame() => Billboard.Face(Node);
}
