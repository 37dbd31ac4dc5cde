namespace Cinderframe.Game.Combat;

/// <summary>Who made a part. Each maker's weapons have a character of their own.</summary>
[Flags]
public enum Manufacturer
{
    common = 1,
    accuracy = 2,
    hitech = 4,
    jammed = 8,
    manual = 16,
    powerful = 32,
    reliable = 64,
}
