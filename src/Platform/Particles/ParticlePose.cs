namespace Cinderframe.Platform.Particles;

/// <summary>A particle as it is to be drawn now, in world space.</summary>
/// <param name="Roll">In radians.</param>
public readonly record struct ParticlePose(Vector3 Position, Vector3 Velocity, float Size, float Roll, Color Color);
