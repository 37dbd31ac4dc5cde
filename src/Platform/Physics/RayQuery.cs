namespace Cinderframe.Platform.Physics;

/// <summary>One ray of a batch.</summary>
public readonly record struct RayQuery(Vector3 Origin, Vector3 Direction, float Distance, LayerMask Mask);
