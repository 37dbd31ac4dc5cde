/*
 * Holds helpers for weapon tables, arcs and paths, widget fades, random draws and lists. Chance
 * comes from Rng; RandomWithBias builds on NextGaussian, which uses the NormalDraws object of the
 * current world. The draws of enum values and keys end in GetRandomValue, which needs at least one
 * item. Callers' lists keep their order, except that Shuffle rearranges its argument, and
 * FullyContainedIn overwrites the counts it is given.
 */
namespace Cinderframe.Game.Core;

/// <summary>The formulas, draws, fades and colours that several parts of the game share.</summary>
public static class Utilities
{
    public const string UnitsLayer = Layers.Units;
    public const string Targetables = Layers.Targetables;
    public const string WallsLayer = Layers.Obstacles;
    public const string PropsLayer = Layers.Props;

    private const int MostPathCorners = 30;
    private const float SpherecastReach = 7;
    private const float SpherecastHeight = 1.3f;

    /// <summary>A relative arc height is given per this much of the arc's span.</summary>
    private const float ArcSpanUnit = 10;

    public static readonly Color LightYellow = Color.FromBytes(213, 207, 157);
    public static readonly Color VividYellow = Color.FromBytes(248, 222, 117);
    public static readonly Color TextSelectionColor = Color.FromBytes(99, 221, 216);
    public static readonly Color LightRed = new(1, 0.438679f, 0.438679f);
    public static readonly Color Orange = new(1, 0.5f, 0);
    public static readonly Color LightGreen = new(0.5f, 1, 0);
    public static readonly Color BlueGreen = new(0, 1, 0.25f);

    /// <summary>
    /// A weapon that is not listed counts as LightKinetic, so a new type of another kind needs its
    /// own entry here.
    /// </summary>
    public static DamageType GetDamageTypeForWeapon(WeaponType weapon) => weapon switch
    {
        WeaponType.Laser_1 or WeaponType.ParticlesCannon_1 => DamageType.Energy,
        WeaponType.Blaster_1 or WeaponType.LaserTurret_1 => DamageType.Energy,
        WeaponType.StreamRocket_1 or WeaponType.StreamAimRocket_1 or WeaponType.Mortar_1 => DamageType.Rocket,
        WeaponType.Canon_1 or WeaponType.Gauss_1 => DamageType.HeavyKinetic,
        WeaponType.VolleyMissiles_1 or WeaponType.StreamMissiles_1 => DamageType.Missiles,
        WeaponType.VolleyAimMissiles_1 or WeaponType.StreamAimMissiles_1 => DamageType.Missiles,
        _ => DamageType.LightKinetic,
    };

    /// <summary>
    /// Level 3 and everything above it share the longest sight.
    /// </summary>
    public static float GetLenghtsOfLaserSight(byte level) => level switch
    {
        0 => 2,
        1 => 5,
        2 => 10,
        _ => 35,
    };

    /// <summary>One more point than <paramref name="points"/>, from the start to the finish.</summary>
    public static Vector3[] GetPointsOfArc(Vector3 start, Vector3 finish, float height, int points, bool isAbsoluteHeight)
    {
        // A relative height grows with the span: a height of 3 over a distance of 20 lifts by 6.
        var lift = isAbsoluteHeight ? height : Vector3.Distance(start, finish) * height / ArcSpanUnit;
        // This is the control point, which the curve does not reach. Halfway along, the curve has
        // risen by half the lift: a lift of 6 puts that point 3 above the straight line.
        var middle = (start + finish) / 2 + Vector3.Up * lift;
        var arc = new Vector3[points + 1];
        for (var i = 0; i <= points; i++)
            arc[i] = GetPointOfBezierCurveByIndex(i, start, finish, middle, points);

        return arc;
    }

    /// <summary>
    /// Here points is the number of steps, not of points: index 0 gives the start and index equal
    /// to points gives the finish. It must not be 0, since 0 / 0 makes t not a number.
    /// </summary>
    public static Vector3 GetPointOfBezierCurveByIndex(int index, Vector3 start, Vector3 finish, Vector3 middle, int points)
    {
        var t = (float)index / points;
        return (1 - t) * (1 - t) * start + 2 * t * (1 - t) * middle + t * t * finish;
    }

    /// <summary>
    /// Adds up the straight pieces between corners. A path with fewer than two corners gives 0, and
    /// corners after the thirtieth are not counted.
    /// </summary>
    public static float PathDistance(NavPath path)
    {
        var distance = 0f;
        for (var i = 1; i < Math.Min(path.Corners.Count, MostPathCorners); i++)
            distance += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);

        return distance;
    }

    /// <summary>The distance from the centre is uniform, not the area.</summary>
    public static Vector3 GetPointInsideTheCircle(float outerRadius, float innerRadius, float height)
    {
        // Turns a fixed direction by a random angle and scales it by a random radius. With radii 0
        // and 10, half of the points fall within 5, which is only a quarter of the area.
        var direction = Quaternion.Euler(0, Rng.Range(0, 360), 0) * Vector3.Right;
        return (direction * Rng.Range(innerRadius, outerRadius)).WithY(height);
    }

    public static Vector3 GetPointInsideTheCircle(Vector3 centre, float outerRadius, float innerRadius, float height) =>
        centre.Flat + GetPointInsideTheCircle(outerRadius, innerRadius, height);

    public static Vector3 GetSpherecastPositionFromTargetPoint(Node point) =>
        (point.Position + point.Forward * SpherecastReach).WithY(SpherecastHeight);

    /// <summary>
    /// Looks for T upwards from each collider found. The set keeps an object with several colliders
    /// from appearing twice, and OfType drops colliders that have no T above them.
    /// </summary>
    public static HashSet<T> GetInSphere<T>(Vector3 centre, float radius, LayerMask mask)
        where T : class
    {
        var colliders = new List<Collider>();
        World.Current.Physics.Overlap(centre, radius, mask, colliders);
        return [.. colliders.Select(collider => collider.Node.GetInParents<T>()).OfType<T>()];
    }

    public static Tween DoTransparancy(Widget widget, float alpha, float duration, Action? onComplete = null) =>
        widget.TweenAlpha(alpha, duration).Eased(Ease.Linear).Then(onComplete);

    /// <summary>Also switches the widget on first, and off once it has faded to nothing.</summary>
    public static Tween DoSmartTransparancy(Widget widget, float alpha, float duration, Action? onComplete = null)
    {
        widget.Node.IsActive = true;
        var fade = DoTransparancy(widget, alpha, duration, onComplete);
        // Only an alpha of exactly 0 switches the widget off; a fade to 0.01 leaves it active.
        return alpha == 0 ? fade.Then(() => widget.Node.IsActive = false) : fade;
    }

    public static Tween DoColor(Widget widget, Color color, float duration) => widget.TweenColor(color, duration);

    /// <summary>
    /// The spare draw is kept by the current world's object rather than in a static field, so a
    /// current world must exist.
    /// </summary>
    public static float NextGaussian() => World.Current.Get<NormalDraws>().Next();

    public static float NextGaussian(float mean, float deviation) => mean + NextGaussian() * deviation;

    /// <summary>A normal draw about <paramref name="share"/> of the range; the spread is a share of the range too.</summary>
    public static float RandomWithBias(float share, float min, float max, float spread) =>
        Maths.Clamp(min + (max - min) * share + (max - min) * spread * NextGaussian(), min, max);

    /// <summary>
    /// X is the minimum and Y the maximum. For 10 to 20 with share 0.5 and spread 0.1, draws centre
    /// on 15 with a deviation of 1; those beyond an end are set to that end.
    /// </summary>
    public static float RandomWithBias(float share, Vector2 range, float spread) =>
        RandomWithBias(share, range.X, range.Y, spread);

    /// <summary>Maps one range onto another. Despite the name, a value outside the range is not clamped.</summary>
    public static float GetValueClampedIn(float lower, float upper, float value, float lowest, float highest) =>
        upper - (upper - lower) * (highest - value) / (highest - lowest);

    public static float GetTwoSignificantDigits(float value)
    {
        // Small values keep one decimal instead of two digits: 3.14 gives 3.1 and 0.04 gives 0.
        // This branch also keeps 0 away from the logarithm below.
        if (MathF.Abs(value) < 10)
            return (float)Math.Round((double)value, 1);

        // The power of ten at or below the value: for 1234 it is 1000, so 1.234 is rounded to 1.2
        // and the result is 1200.
        var scale = Math.Pow(10, (int)Math.Log10(Math.Abs(value)));
        return (float)Math.Round(scale * Math.Round(value / scale, 1));
    }

    public static T GetRandomEnum<T>(T[] values) => GetRandomValue(values);

    /// <summary>
    /// The list must not be empty, as there would be no item at any index.
    /// </summary>
    public static T GetRandomValue<T>(IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <summary>With <paramref name="mayBeNone"/>, the default value is as likely as each item.</summary>
    public static T? GetRandomValue<T>(IReadOnlyList<T> items, bool mayBeNone)
    {
        if (!mayBeNone)
            return GetRandomValue(items);

        // The extra index stands for none: three items give 0 to 3, and 3 returns the default. An
        // empty list therefore works here and returns the default.
        var index = Rng.Range(0, items.Count + 1);
        return index < items.Count ? items[index] : default;
    }

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomEnum(Enum.GetValues<T>());

    /// <summary>
    /// HasFlag is true for a member with value 0, so such a member is in every draw. A combined
    /// member takes part only if the mask has all its bits. If no member fits, the draw fails on an
    /// empty array.
    /// </summary>
    public static T GetRandomValueFromMask<T>(T mask)
        where T : struct, Enum => GetRandomEnum(Array.FindAll(Enum.GetValues<T>(), member => mask.HasFlag(member)));

    /// <summary>
    /// Draws without putting back, from a copy, so no position is taken twice. If count covers the
    /// whole list, the copy is returned in its old order, not shuffled.
    /// </summary>
    public static List<T> GetRandomValues<T>(IReadOnlyList<T> items, int count)
    {
        var remaining = items.ToList();
        if (count >= items.Count)
            return remaining;

        var drawn = new List<T>();
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, remaining.Count);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>
    /// Copies the keys into a list on each call, because a plain collection cannot be indexed.
    /// </summary>
    public static T? GetRandomKey<T>(IReadOnlyCollection<T> keys) => keys.Count == 0 ? default : GetRandomValue(keys.ToList());

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            // The range includes last itself, so an item may stay where it is; without that, some
            // orders could never come up.
            var other = Rng.Range(0, last + 1);
            (items[other], items[last]) = (items[last], items[other]);
        }
    }

    /// <summary>
    /// The copies are as deep as each item's own Clone makes them, and Clone must return a T.
    /// </summary>
    public static List<T> Clone<T>(IEnumerable<T> items)
        where T : ICloneable => [.. items.Select(item => (T)item.Clone())];

    /// <summary>Whether both hold the same items equally often. <paramref name="counts"/> is scratch space.</summary>
    public static bool FullyContainedIn<T>(IReadOnlyList<T>? smaller, IReadOnlyList<T>? bigger, Dictionary<T, int> counts)
        where T : notnull
    {
        // Equal lengths let the single pass below prove equality in both directions. Two nulls do
        // not count as equal.
        if (smaller is null || bigger is null || smaller.Count != bigger.Count)
            return false;

        counts.Clear();
        foreach (var item in smaller)
            counts[item] = counts.GetValueOrDefault(item) + 1;

        // Each item uses up one of its count: for a, a, b against a, b, b the second b falls to -1
        // and fails. ContainsKey comes first because reading a missing key would throw.
        return bigger.All(item => counts.ContainsKey(item) && --counts[item] >= 0);
    }

    /// <summary>The polar method yields two draws at a time, and keeps the second for the next call.</summary>
    private sealed class NormalDraws
    {
        private float? spare;

        public float Next()
        {
            if (spare is { } kept)
            {
                spare = null;
                return kept;
            }

            Vector2 point;
            do
                point = new Vector2(2 * Rng.Value - 1, 2 * Rng.Value - 1);
            while (point.LengthSquared() is >= 1 or 0);

            // Both lengths are read before the point changes. A squared length of 0.5 gives a
            // factor of about 1.67, and the two scaled coordinates are independent normal draws.
            point *= MathF.Sqrt(-2 * MathF.Log(point.LengthSquared()) / point.LengthSquared());
            spare = point.Y;
            return point.X;
        }
    }
}
