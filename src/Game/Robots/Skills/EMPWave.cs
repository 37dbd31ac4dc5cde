namespace Cinderframe.Game.Robots;

/// <summary>An expanding sphere that puts every robot it reaches under EMP, whatever its side.</summary>
public sealed class EMPWave : Component
{
    private const float Seconds = 0.3f;
    private const float StartRadius = 0.01f;

    // The ring is drawn a little inside the edge of its picture.
    private const float PictureSizePerRadius = 2.6f;

    private readonly List<Controller> alreadyDisabledTargets = [];
    private float timeToDisable;

    public required SphereCollider myCollider { get; init; }

    /// <summary>The flash and sparks at the centre. They outlast the wave, so they are an effect of their own.</summary>
    public required Template effect { get; init; }

    /// <summary>The ring, one unit across at scale 1.</summary>
    public required Visual wave { get; init; }

    public required string sound { get; init; }

    public void Init(Vector3 position, float timeToDisable, float radius, Controller? targetToIgnore)
    {
        this.timeToDisable = timeToDisable;
        alreadyDisabledTargets.Clear();
        if (targetToIgnore is not null)
            alreadyDisabledTargets.Add(targetToIgnore);

        Node.Position = position;
        EffectsVisualManager.Instance.GetFreeWeaponEffect(effect, position);
        World.Audio.PlayAt(sound, position);
        Run(Expand(radius));
    }

    protected override void OnCreated() => Require<Trigger>().Entered += Disable;

    private IEnumerable<Wait> Expand(float radius)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
        {
            Resize(radius, elapsed / Seconds);
            yield return Wait.NextFrame;
        }

        // One frame at full size, so that the trigger meets those at the very edge.
        Resize(radius, 1);
        yield return Wait.NextFrame;
        Node.Destroy();
    }

    private void Resize(float radius, float progress)
    {
        myCollider.Radius = Maths.Lerp(StartRadius, radius, progress);
        wave.Node.LocalScale = Vector3.One * (myCollider.Radius * PictureSizePerRadius);
        wave.Tint = wave.Tint.WithAlpha(1 - progress * progress * progress);
    }

    private void Disable(Collider collider)
    {
        if (collider.Node.GetInParents<Controller>() is not { } robot || alreadyDisabledTargets.Contains(robot))
            return;

        alreadyDisabledTargets.Add(robot);
        robot.EMP(timeToDisable, neddEmpAffected: true);
    }
}
