/*
 * Turns records into JSON files and back, with one set of options for both directions so that what
 * is written can be read again. While reading, the options refuse missing or null values,
 * RefuseGapsInLists checks the lists, and Floats checks each vector and rotation. Unusable content
 * ends in a JsonException, while file errors pass through unchanged.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BranchLine.Game;

/// <summary>The form of the kit's saved game. A record that is read is whole and usable; anything less throws.</summary>
static class KitJson
{
    /// <summary>
    /// The nullable check does not reach the elements of a list, which is why the modifier is
    /// needed as well.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseGapsInLists } },
        Converters =
        {
            new Floats<Vector2>(2, it => [it.X, it.Y], it => new(it)),
            new Floats<Vector3>(3, it => [it.X, it.Y, it.Z], it => new(it)),
            new Floats<Quaternion>(4, it => [it.X, it.Y, it.Z, it.W], RotationOf),
        },
    };

    public static T Read<T>(string path) where T : class =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException("It holds no record.");

    public static void Write<T>(string path, T record) => SafeFile.Write(path, JsonSerializer.Serialize(record, Options));

    /// <summary>
    /// Normalizing divides by the length, so all zeros would give NaN. Any other length is
    /// accepted: 0, 0, 0, 2 becomes 0, 0, 0, 1.
    /// </summary>
    static Quaternion RotationOf(float[] parts) => new Vector4(parts) is var all && all.LengthSquared() > 0
        ? Quaternion.Normalize(all.AsQuaternion())
        : throw new JsonException("A rotation is all zeros.");

    static void RefuseGapsInLists(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;
        // Runs once the list has been filled, when its entries can be checked.
        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("A list has an empty entry.");
        };
    }

    sealed class Floats<T>(int count, Func<T, float[]> split, Func<float[], T> join) : JsonConverter<T>
    {
        /// <summary>Beyond any room and any angle. Larger numbers would overflow in the physics.</summary>
        const float Largest = 1e6f;

        /// <summary>
        /// The comparison is false for NaN and infinity too, so a number such as 1e40, which reads
        /// as infinity, is refused. So is an array of two for a Vector3.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } parts
            && parts.Length == count && parts.All(part => MathF.Abs(part) <= Largest)
                ? join(parts)
                : throw new JsonException($"Expected {count} numbers of a sensible size.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
