/*
 * Turns data into JSON text and back through one shared set of options. The serializer asks
 * FieldConverter about each type it meets: a type with [Stored] fields, its own or inherited, is
 * handled field by field through reflection, and other types get the serializer's usual treatment.
 * The converter hands each field's value back to the serializer with the same options, so stored
 * objects may be nested.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternFair.Framework;

/// <summary>Data as JSON, in which an object with <see cref="StoredAttribute"/> fields is those fields and no more.</summary>
/// <remarks>Such an object comes back without a constructor being run: its other fields are at their defaults.</remarks>
public static class StoredFields
{
    /// <summary>
    /// DeclaredOnly makes each class in the chain give just its own fields. Asking the derived type
    /// alone would miss the private fields of its base classes, such as those of SerializableTuple.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// IncludeFields serves the types without [Stored] fields, whose public fields would otherwise
    /// be left out. The number handling lets NaN and the infinities be written, as strings.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new FieldConverter() },
    };

    public static string Write<T>(T data) => JsonSerializer.Serialize(data, Options);

    /// <exception cref="JsonException">The text is not a stored <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Recurses to the root first, so base class fields come before those of the derived class.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(type.GetFields(Declared).Where(field => field.IsDefined(typeof(StoredAttribute))));

    private sealed class FieldConverter : JsonConverter<object>
    {
        public override bool CanConvert(Type type) => FieldsOf(type).Any();

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            // Uses the value's runtime type, so fields that a subclass adds are written too.
            foreach (var field in FieldsOf(value.GetType()))
            {
                writer.WritePropertyName(field.Name);
                // Passes the field's declared type, the same one that Read uses to restore it.
                JsonSerializer.Serialize(writer, field.GetValue(value), field.FieldType, options);
            }
            writer.WriteEndObject();
        }

        public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Consumes the whole value, as the serializer requires of a converter, and lets the
            // fields be found by name in whatever order they were written.
            var stored = JsonElement.ParseValue(ref reader);
            // Needs no parameterless constructor, but field initializers do not run either.
            var restored = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in FieldsOf(type))
            {
                // A field missing from the JSON keeps its type's default, and properties without a
                // matching field are ignored. Reflection can set readonly instance fields, which
                // the stored tuples rely on.
                if (stored.TryGetProperty(field.Name, out var value))
                    field.SetValue(restored, value.Deserialize(field.FieldType, options));
            }
            return restored;
        }
    }
}
