/*
 * Creates an object and fills it in two separate steps, so that AssetSet can register an asset
 * before its members refer back to it. OnLoaded runs after the last member is set.
 */
namespace Cinderframe.Platform.Content;

/// <summary>How to make one object and set its authored members.</summary>
internal sealed class ObjectRecipe(Type type, SourceLine source, (AuthoredMember Member, Maker Make)[] members)
{
    public Type Type { get; } = type;

    public object Construct() => Activator.CreateInstance(Type)!;

    public object Fill(object instance, TemplateCopy copy)
    {
        foreach (var (member, make) in members)
        {
            try
            {
                member.Set(instance, make(copy));
            }
            catch (System.Reflection.TargetInvocationException exception)
            {
                // Reflection wraps what a setter throws, so the inner message is reported, with
                // the member's name.
                throw new ContentException(source, $"{Type.Name}.{member.Name}: {exception.InnerException?.Message}");
            }
        }

        (instance as DataAsset)?.OnLoaded();
        return instance;
    }
}
