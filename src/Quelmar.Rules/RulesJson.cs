using System.Text.Json.Serialization;

namespace Quelmar.Rules;

/// <summary>The JSON readers and writers, generated at build time so that the start does not pay for them.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "StoredValues")]
internal sealed partial class RulesJson : JsonSerializerContext;
