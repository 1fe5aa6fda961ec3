using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BranchLine.Game;

/// <summary>How saved records are spelled: public fields by name, and the members of colours and vectors in lower case.</summary>
static class SaveJson
{
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseMembers } },
    };

    public static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    static void LowerCaseMembers(JsonTypeInfo info)
    {
        if (info.Type != typeof(Color) && info.Type != typeof(Vector3) && info.Type != typeof(Quaternion))
            return;
        foreach (var member in info.Properties)
            member.Name = member.Name.ToLowerInvariant();
    }
}
