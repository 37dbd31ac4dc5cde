namespace Cinderframe.Game.Core;

/// <summary>
/// Moves the scene's baked light towards a colour by a factor t: 0 is the light as baked, 1 the colour. The bake itself is never
/// written; the renderer mixes the tint into its own copy, for floors and probes alike.
/// </summary>
public sealed class LightController : Singleton<LightController>
{
    private const float GunFlashRange = 10;
    private const float GunFlashSeconds = 0.2f;

    private Routine? activeCoroutine;
    private StaticGeometry? tinted;

    public bool IsInitialized { get; private set; }

    /// <summary>The factor last applied.</summary>
    public float CurrentT { get; private set; }

    /// <summary>Runs on real time, so that a dialogue which stops the game does not hold the level in the dark.</summary>
    public void TweenColor(Color color, float startT, float endT, float time) => Start(Fade(color, startT, endT, time));

    /// <summary>Comes from where it is to <paramref name="startT"/>, and then swings between the two without end.</summary>
    public void OscilateColor(Color color, float startT, float endT, float time) => Start(Swing(color, startT, endT, time));

    public void SetColor(Color color, float t)
    {
        activeCoroutine?.Stop();
        if (!IsInitialized && World.Find<StaticGeometry>() is null)
            throw new InvalidOperationException("Light Controller Is Not Initialized");

        IsInitialized = true;
        Apply(color, t);
    }

    public void ColorToning(Color color, float t)
    {
        tinted = World.Find<StaticGeometry>();
        tinted?.TintColor = color;
        tinted?.TintAmount = t;
    }

    public void GunFlash(Node muzzle, Color color)
    {
        var flash = new Node(nameof(GunFlash), Node) { Position = muzzle.Position };
        flash.Add(new Light { Color = color, Range = GunFlashRange, Seconds = GunFlashSeconds });
        flash.Destroy(GunFlashSeconds);
    }

    protected override void OnFirstFrame() => IsInitialized = true;

    protected override void OnDestroyed() => tinted?.TintAmount = 0;

    private static float SpeedOf(float startT, float endT, float time) => MathF.Abs(startT - endT) / MathF.Max(time, 1e-6f);

    private void Start(IEnumerable<Wait> tint)
    {
        activeCoroutine?.Stop();
        activeCoroutine = Run(tint);
    }

    private void Apply(Color color, float t)
    {
        CurrentT = t;
        ColorToning(color, t);
    }

    private IEnumerable<Wait> Fade(Color color, float startT, float endT, float time)
    {
        Apply(color, startT);
        while (CurrentT != endT)
        {
            yield return Wait.NextFrame;
            Apply(color, Maths.MoveTowards(CurrentT, endT, SpeedOf(startT, endT, time) * Clock.RealDelta));
        }
    }

    private IEnumerable<Wait> Swing(Color color, float startT, float endT, float time)
    {
        var goal = startT;
        while (true)
        {
            yield return Wait.NextFrame;
            if (CurrentT == goal)
                goal = goal == startT ? endT : startT;
            Apply(color, Maths.MoveTowards(CurrentT, goal, SpeedOf(startT, endT, time) * Clock.Delta));
        }
    }
}
