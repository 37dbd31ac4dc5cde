namespace Cinderframe.Platform.Content;

/// <summary>Content spells this class's members with a small first letter, as the keys of a format of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LowerCaseKeysAttribute : Attribute;
