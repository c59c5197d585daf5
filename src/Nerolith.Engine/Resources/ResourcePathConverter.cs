/*
 * Turns path strings in JSON into loaded content: the factory claims scene object and resource
 * types, and closes PathOf over each to load through Resources.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith.Engine;

/// <summary>Reads a path in JSON as the template or resource that it names; the empty path names none.</summary>
internal sealed class ResourcePathConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(IResource));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(PathOf<>).MakeGenericType(type))!;

    private sealed class PathOf<T> : JsonConverter<T>
        where T : class
    {
        /// <summary>
        /// A missing or malformed resource is logged by Load and gives null, so the rest of the
        /// record still reads.
        /// </summary>
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } path ? Resources.Load<T>(path) : null;

        /// <summary>
        /// Null fields still serialize, as the serializer writes null without calling this.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException($"A record that holds a {typeof(T).Name} can only be read.");
    }
}
