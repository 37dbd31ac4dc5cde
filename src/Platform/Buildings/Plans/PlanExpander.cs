/*
 * Replaces the plan with ordinary node data: PlanDrawing supplies the marked nodes, and a
 * FloorPlan entry is added to the same map, carrying the layout already read, the kit and a seed
 * that defaults to 0.
 */
namespace Cinderframe.Platform.Buildings;

/// <summary>The <c>plan</c> key of a node: a level drawn in characters.</summary>
public sealed class PlanExpander : INodeExpander
{
    public string Key => "plan";

    public DataMap Expand(Data value, ContentLibrary content)
    {
        var plan = value.AsMap().Allow("kit", "seed", "grid", "legend");
        var drawing = new PlanDrawing(plan);
        var node = drawing.Nodes();
        node[nameof(FloorPlan)] = new DataMap(value.Source)
        {
            { nameof(FloorPlan.Layout), drawing.Layout },
            { nameof(FloorPlan.Kit), plan["kit"] },
            { nameof(FloorPlan.Seed), plan.Find("seed")?.AsInt() ?? 0 },
        };
        return node;
    }
}
