/*
 * Finds by reflection what content may set on a type, and wraps each property, field or event in
 * one uniform setter. AllOf builds the table once for a type and keeps it for the life of the
 * process. Setting an event adds a handler instead of replacing a value.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderframe.Platform.Content;

/// <summary>A public property, field or event that content may set.</summary>
internal sealed record AuthoredMember(string Name, Type Type, bool IsRequired, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> MembersByType = new();

    /// <summary>
    /// Names are lowered before duplicates are dropped, since a repeated key would make
    /// ToDictionary throw. A type marked for lower case has WallLamp under wallLamp.
    /// </summary>
    public static IReadOnlyDictionary<string, AuthoredMember> AllOf(Type type) => MembersByType.GetOrAdd(type, static type => type
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Select(From)
        .OfType<AuthoredMember>()
        .Select(member => type.IsDefined(typeof(LowerCaseKeysAttribute)) ? member.InLowerCase() : member)
        .DistinctBy(member => member.Name)
        .ToDictionary(member => member.Name));

    private AuthoredMember InLowerCase() => this with { Name = char.ToLowerInvariant(Name[0]) + Name[1..] };

    private static AuthoredMember? From(MemberInfo member)
    {
        var isRequired = member.IsDefined(typeof(RequiredMemberAttribute));
        // Init accessors count as public setters here; readonly fields and properties without a
        // public setter are left out.
        return member switch
        {
            PropertyInfo { SetMethod.IsPublic: true } property =>
                new(member.Name, property.PropertyType, isRequired, property.SetValue),
            FieldInfo { IsInitOnly: false } field => new(member.Name, field.FieldType, isRequired, field.SetValue),
            EventInfo { EventHandlerType: { } handler } signal =>
                new(member.Name, handler, false, (owner, value) => signal.AddEventHandler(owner, (Delegate?)value)),
            _ => null,
        };
    }
}
