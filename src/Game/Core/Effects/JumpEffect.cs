namespace Cinderframe.Game.Core;

/// <summary>The after-images that a dash leaves behind.</summary>
public sealed class JumpEffect : Component
{
    public const string JumpSound = "Jump";

    private const float MoveSeconds = 0.2f;
    private const float LingerSeconds = 1.5f;

    private static readonly Vector3 StumbleStrength = new(2, 0, 2);

    public required ParticleEmitter psr { get; init; }

    /// <summary>Shown for a robot that brings no shape of its own.</summary>
    public required MeshVisual defaultMesh { get; init; }

    public void SetMesh(Mesh? mesh) => psr.Mesh = mesh ?? defaultMesh.Mesh;

    public void Leap(Vector3 end)
    {
        Node.LookAt(end.WithY(Node.Position.Y));
        Play(Node.TweenPosition(end, MoveSeconds));
    }

    /// <summary>For a dash that had nowhere to go.</summary>
    public void Stumble() => Play(Node.TweenShake(StumbleStrength, MoveSeconds));

    private void Play(Tween move)
    {
        World.Audio.PlayAt(JumpSound, Node.Position);
        move.Then(() => After(LingerSeconds, () => Node.IsActive = false));
    }
}
