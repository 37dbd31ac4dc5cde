/*
 * Creates Count spark widgets under its own node and sends them outwards in a ring, each with its
 * own random size, distance and duration. Every spark destroys itself once it has faded.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Throws sparks out from behind a popup. They are widgets: particles would lie under the interface.</summary>
public sealed class SparkleBurst : Component
{
    private readonly RandomSource chance = new(1);

    public required Template<Image> Spark { get; init; }
    public int Count { get; init; } = 36;
    public required Vector2 Reach { get; init; }

    public void Play()
    {
        for (var i = 0; i < Count; i++)
        {
            var spark = Spark.Create(Node);
            // Divides the full circle evenly: with 36 sparks the step is 10 degrees, and spark 9
            // flies straight up.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            var seconds = chance.Range(0.7f, 1.5f);
            spark.Node.LocalScale = new Vector3(chance.Range(0.5f, 1.3f));
            spark.Node.TweenLocalPosition(new Vector3(new Vector2(cos, sin) * Reach * chance.Range(0.7f, 1.3f), 0), seconds);
            spark.TweenAlpha(0, seconds).Eased(Ease.InQuint).Then(() => spark.Node.Destroy());
        }
    }
}
