using System.Reflection;

namespace Cinderframe.Platform.Storage;

/// <summary>A field of a saved class, under the name that it has in the stream.</summary>
internal readonly record struct NrbfMember(string Name, FieldInfo Field);
