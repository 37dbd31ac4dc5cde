namespace Cinderframe.Game.Menu;

/// <summary>Four corners that spread round the selected cell.</summary>
public sealed class QuadSelection : Component
{
    private const float animationTime = 0.5f;

    private Tween? tweener;

    public required Widget mainWidget { get; init; }
    public required Node[] corners { get; init; }

    /// <summary>How far each corner travels outwards, along both axes.</summary>
    public float Delta { get; init; } = 8;

    /// <summary>From 0, unseen and at rest, to 1, opaque and spread.</summary>
    public float SuperValue
    {
        get => mainWidget.Alpha;
        set
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var start = cornersStartPosition[i];
                corners[i].LocalPosition = start + new Vector3(MathF.Sign(start.X), MathF.Sign(start.Y), 0) * Delta * value;
            }

            mainWidget.Alpha = value;
        }
    }

    private Vector3[] cornersStartPosition => field ??= Array.ConvertAll(corners, corner => corner.LocalPosition);

    public void SetSelected(bool select)
    {
        tweener?.Kill();
        SuperValue = 0;
        if (select)
            tweener = Tween.Value(this, () => SuperValue, value => SuperValue = value, 1, animationTime);
    }
}
