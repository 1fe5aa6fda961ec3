using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BranchLine.Game;

/// <summary>
/// How saved records are spelled: public fields by name, and the members of colours and vectors in lower case. A null
/// where a record holds none (a list, a name, an element of a list) makes the value unreadable, as a wrong type does,
/// so that a file mended by hand cannot hand a component what it never expects.
/// </summary>
static class SaveJson
{
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseMembers, RefuseEmptyElements } },
    };

    public static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    static void LowerCaseMembers(JsonTypeInfo info)
    {
        if (info.Type != typeof(Color) && info.Type != typeof(Vector3) && info.Type != typeof(Quaternion))
            return;
        foreach (var member in info.Properties)
            member.Name = member.Name.ToLowerInvariant();
    }

    // The annotations say nothing of a list's elements, so a record checks its lists once it is read.
    static void RefuseEmptyElements(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type == typeof(GameData))
            return;
        var lists = info.Properties
            .Where(member => member.Get is not null && typeof(IList).IsAssignableFrom(member.PropertyType)
                && member.PropertyType.GetGenericArguments() is [{ IsValueType: false }])
            .ToArray();
        if (lists.Length == 0)
            return;
        info.OnDeserialized = record =>
        {
            foreach (var member in lists)
            {
                if (member.Get!(record) is IList list && list.Contains(null))
                    throw new JsonException($"The list '{member.Name}' holds an empty element.");
            }
        };
    }
}
