namespace Cinderframe.Platform.Particles;

/// <summary>A particle as it was born. Where it is at any later time follows from this, so nothing steps it.</summary>
/// <param name="Seed">Between 0 and 1; varies whatever else differs from one particle to the next.</param>
public readonly record struct Particle(
    float BornAt, float Life, Vector3 Origin, Vector3 Velocity, Quaternion Rotation,
    float Size, float Spin, Color Tint, float Seed);
