/*
 * Sorts what a camera sees into lists by how it is drawn: scenery chunks, opaque lit meshes,
 * lights, blended effects and visuals on top. Gather empties and refills them on each call, so
 * they hold one camera's view at a time. Only the effects and the visuals on top are sorted; the
 * other lists keep the order in which things were found.
 */
using System.Runtime.InteropServices;

namespace Cinderframe.Desktop;

/// <summary>What one camera sees, sorted into the order of drawing.</summary>
public sealed class DrawList
{
    /// <summary>Shadows and halos reach a little beyond a mesh.</summary>
    private const float Overhang = 2;

    /// <summary>
    /// Order counts only within a stage: a shadow of Order 9 still precedes smoke of Order 0.
    /// Arrival settles ties, which List.Sort may otherwise shuffle.
    /// </summary>
    private static readonly Comparison<Visual> InDrawingOrder = (a, b) =>
        (StageOf(a), a.Order, a.Arrival).CompareTo((StageOf(b), b.Order, b.Arrival));

    private enum Stage
    {
        Shadows,
        Stains,
        Markings,
        Smoke,
        Lights,
        OnTop,
    }

    public List<Mesh> Props { get; } = [];
    public List<Mesh> Ground { get; } = [];
    public List<MeshVisual> Solids { get; } = [];
    public List<MeshVisual> Outlined { get; } = [];
    public List<Light> Lights { get; } = [];

    /// <summary>Whatever is seen through and hidden by solids.</summary>
    public List<Visual> Effects { get; } = [];

    /// <summary>Bars and texts that nothing hides.</summary>
    public List<Visual> OnTop { get; } = [];

    public void Gather(Camera camera, in Frustum frustum, Scenery? scenery)
    {
        Cull(scenery?.Props, frustum, Props);
        Cull(scenery?.Ground, frustum, Ground);
        Solids.Clear();
        Outlined.Clear();
        Lights.Clear();
        Effects.Clear();
        OnTop.Clear();
        var visuals = camera.World.View.Visuals;
        for (var i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            if (!camera.Draws(visual.Node.Layer) || visual.Tint.A <= 0)
                continue;
            // An emitter with live particles is kept without a frustum test, so its Bounds play no
            // part here.
            if (visual is ParticleEmitter emitter ? emitter.Particles.Count > 0 : frustum.Touches(visual.Bounds.Grown(Overhang)))
                Add(visual, camera.IsInset);
        }

        Effects.Sort(InDrawingOrder);
        OnTop.Sort(InDrawingOrder);
    }

    private static void Cull(List<Mesh>? chunks, in Frustum frustum, List<Mesh> seen)
    {
        seen.Clear();
        // A null list gives an empty span, so without scenery nothing is seen.
        foreach (var chunk in CollectionsMarshal.AsSpan(chunks))
        {
            if (frustum.Touches(chunk.Bounds))
                seen.Add(chunk);
        }
    }

    private void Add(Visual visual, bool isInset)
    {
        // An outlined mesh also goes on to one of the lists below.
        if (visual is MeshVisual { Outline.A: > 0 } outlined)
            Outlined.Add(outlined);
        if (visual is Light light)
        {
            if (!light.Baked && light.CurrentIntensity > 0)
                Lights.Add(light);
        }
        else if (isInset || StageOf(visual) == Stage.OnTop)
            OnTop.Add(visual);
        else if (visual is MeshVisual { Style: MeshStyle.Lit, Tint.A: >= 1 } solid)
            Solids.Add(solid);
        else
            Effects.Add(visual);
    }

    /// <summary>
    /// The first match wins, so a ground-facing flat visual with OnTop set is not among the
    /// markings. A lit mesh with a Tint.A of 0.5 is no solid and sorts as a marking.
    /// </summary>
    private static Stage StageOf(Visual visual) => visual switch
    {
        FlatVisual { OnTop: true } => Stage.OnTop,
        BlobShadow => Stage.Shadows,
        ParticleEmitter { OnGround: true, Additive: false } => Stage.Stains,
        FlatVisual { Facing: Facing.Ground } or MeshVisual { Style: MeshStyle.Flat or MeshStyle.Lit } => Stage.Markings,
        ParticleEmitter { Additive: false } or RibbonVisual { Additive: false } => Stage.Smoke,
        _ => Stage.Lights,
    };
}
