namespace Cinderframe.Platform.Mathematics;

/// <summary>The current world's generator. All chance that affects play comes from here, so a seed replays a run.</summary>
public static class Rng
{
    public static float Value => World.Current.Random.Value;

    public static int Range(int bottom, int top) => World.Current.Random.Range(bottom, top);

    public static float Range(float bottom, float top) => World.Current.Random.Range(bottom, top);

    public static Vector2 InsideCircle() => World.Current.Random.InsideCircle();

    public static Vector3 InsideSphere() => World.Current.Random.InsideSphere();

    public static Vector3 OnSphere() => World.Current.Random.OnSphere();
}
