namespace Cinderframe.Platform.Particles;

/// <summary>The built-in pictures of particles, ribbons and world sprites.</summary>
public enum ParticleShape
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A white-hot point; stretched, a streak.</summary>
    Spark,
    Smoke,
    Flame,

    /// <summary>A thin bright circle.</summary>
    Ring,

    /// <summary>A circle that is sharp outside and fades inwards.</summary>
    Shockwave,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A ragged flash with many rays.</summary>
    Burst,

    /// <summary>A tongue of fire that points the way the particle flies.</summary>
    Muzzle,

    /// <summary>An angular scrap of metal.</summary>
    Debris,

    /// <summary>A forked electric arc.</summary>
    Bolt,

    /// <summary>A ragged blot, for soot and puddles.</summary>
    Scorch,
    Disc,
    Square,

    /// <summary>A band with a white-hot core.</summary>
    Beam,
    Plus,
}
