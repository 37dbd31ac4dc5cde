/*
 * Keeps one pooled label per target in step with the scores last passed to Show. A target seen for
 * the first time takes a label, a known one has its label rewritten, and one missing from the
 * scores gives its label back.
 */
namespace Cinderframe.Game.Core;

/// <summary>A developer's view of target choice: each target's score, written beside it.</summary>
public sealed class TargetingDebug(EffectPool texts, float fontSize)
{
    private static readonly Vector3 Offset = new(0, 0, 5);
    private static readonly Color Blue = new(0, 0, 1, 1);

    private readonly Dictionary<Target, FloatingText> targetsValues = [];

    public void Show(IReadOnlyDictionary<Target, float> scores)
    {
        foreach (var (target, score) in scores)
        {
            var point = target.TargetPoint;
            if (!targetsValues.TryGetValue(target, out var label))
                targetsValues[target] = label = texts.Take(point.ToWorld(Offset), point).Require<FloatingText>();
            label.Write(Math.Round((double)score, 2).ToString(), Blue, fontSize);
        }

        foreach (var (target, label) in targetsValues)
        {
            if (scores.ContainsKey(target))
                continue;

            if (label.Exists())
                texts.Release(label.Node);
            // A Dictionary allows removal while it is being enumerated; adding a key in this loop
            // would throw.
            targetsValues.Remove(target);
        }
    }
}
