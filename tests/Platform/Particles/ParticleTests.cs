/*
 * Checks how long particle effects live, where their particles start and how they move. Each test
 * makes its own game and sets whether the view is watched, since an unwatched emitter makes no
 * particles. Time is advanced in runs that stop just before and just after the moment of interest.
 */
namespace Cinderframe.Tests.Platform;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectLastsAsLongAndLeavesChanceAloneWhetherOrNotItIsWatched(bool isWatched)
    {
        using var game = new TestGame(seed: 5);
        game.World.View.IsWatched = isWatched;
        var effect = game.Create("""
            Effect: {}
            ParticleEmitter: { Burst: 5, Life: [0.1, 0.2] }
            smoke: { ParticleEmitter: { Delay: 0.5, Rate: 30, Duration: 1, Life: [0.1, 0.5] } }
            """);
        for (var use = 0; use < 2; use++)
        {
            effect.IsActive = true;
            game.Step();
            Assert.Equal(isWatched ? 5 : 0, effect.Require<ParticleEmitter>().Particles.Count);
            // The smoke can last 0.5 + 1 + 0.5 = 2 seconds, so the effect is still active just
            // before that and over just after. The second round shows that it can be used again.
            game.Run(1.95f);
            Assert.True(effect.IsActive);
            game.Run(0.1f);
            Assert.False(effect.IsActive);
        }

        // The shared generator must still give its first value for seed 5, so particles may not
        // draw from it, or play would differ between watched and unwatched games.
        Assert.Equal(new RandomSource(5).Value, Rng.Value);
    }

    [Fact]
    public void APooledTrailStartsWhereItIsPutAndOutlivesItsStop()
    {
        using var game = new TestGame();
        game.World.View.IsWatched = true;
        var trail = game.Create("ParticleEmitter: { Burst: 1, PerUnit: 2, Loops: true, Life: 1 }").Require<ParticleEmitter>();
        // Moved before the first step, so the jump from the origin must leave no particles behind.
        trail.Node.Position = Vector3.Right * 5;
        game.Step();
        trail.Node.Position = Vector3.Right * 8;
        game.Step();
        trail.Stop();
        game.Run(0.9f);

        // One particle comes from the burst at 5, and the 3 units travelled at 2 per unit add six
        // more, 0.5 apart. They are sorted because their order in the list is not what is tested.
        Assert.Equal([5, 5.5f, 6, 6.5f, 7, 7.5f, 8], trail.Particles.Select(particle => particle.Origin.X).Order());
        Assert.True(trail.IsAlive);
        game.Run(0.2f);
        Assert.False(trail.IsAlive);
        Assert.Empty(trail.Particles);
    }

    [Fact]
    public void DebrisSlowsAndComesToRestOnTheFloor()
    {
        using var game = new TestGame();
        game.World.View.IsWatched = true;
        var debris = game.Create("""
            at: [0, 2, 0]
            ParticleEmitter: { Burst: 1, From: Cone, Spread: 0, Speed: 12, Drag: 3, Gravity: 30, Life: 5 }
            """).Require<ParticleEmitter>();
        game.Run(3);
        var position = debris.PoseOf(debris.Particles[0]).Position;

        // Under drag the path has a limit of speed / drag = 12 / 3 = 4, which is practically
        // reached after 3 seconds.
        Assert.Equal(4, position.Z, 0.01f);
        Assert.InRange(position.Y, 0, 0.2f);
    }
}
