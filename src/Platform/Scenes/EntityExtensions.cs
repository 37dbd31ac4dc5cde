using System.Diagnostics.CodeAnalysis;

namespace Cinderframe.Platform.Scenes;

/// <summary>Tests that treat a destroyed thing as absent.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
