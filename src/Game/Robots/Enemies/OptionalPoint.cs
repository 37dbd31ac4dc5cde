namespace Cinderframe.Game.Robots;

/// <summary>Enemies and their tasks pass the zero vector to mean that no point is given.</summary>
internal static class OptionalPoint
{
    private const float ZeroSquared = 1e-10f;

    extension(Vector3 point)
    {
        public bool IsNoPoint => point.LengthSquared() < ZeroSquared;
    }
}
