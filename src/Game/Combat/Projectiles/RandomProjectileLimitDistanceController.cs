namespace Cinderframe.Game.Combat;

/// <summary>A rocket that wobbles on every axis and has no fuse: it flies until it hits or its flight time is up.</summary>
public sealed class RandomProjectileLimitDistanceController : WobblingRocket
{
    public RandomProjectileLimitDistanceController()
    {
        randomizeX = true;
        randomizeZ = true;
    }
}
