namespace Cinderframe.Platform.Particles;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmissionVolume
{
    /// <summary>Within the radius, in every direction.</summary>
    Sphere,

    /// <summary>Within the radius, upwards and outwards.</summary>
    Dome,

    /// <summary>Along the node's z, within the spread.</summary>
    Cone,

    /// <summary>On a level disc, straight up within the spread.</summary>
    Column,

    /// <summary>On the edge of a level circle, outwards.</summary>
    Circle,

    /// <summary>Anywhere in the emitter's box, along the node's z within the spread.</summary>
    Box,
}
