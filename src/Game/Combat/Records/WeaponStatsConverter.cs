using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderframe.Game.Combat;

/// <summary>Refuses to put a weapon record into JSON, which would quietly lose its id, its family and its modifiers.</summary>
public sealed class WeaponStatsConverter : JsonConverter<WeaponStats>
{
    private static NotSupportedException Refusal => new("Weapon records are kept in the save files, never as JSON.");

    public override bool CanConvert(Type typeToConvert) => throw Refusal;

    public override WeaponStats Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw Refusal;

    public override void Write(Utf8JsonWriter writer, WeaponStats value, JsonSerializerOptions options) => throw Refusal;
}
