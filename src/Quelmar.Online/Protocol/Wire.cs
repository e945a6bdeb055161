using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quelmar.Online.Protocol;

/// <summary>The JSON of requests and answers, in which every member is required and nothing is null.</summary>
public static class Wire
{
    /// <summary>The path, below the server's address, to which an operation's name is added.</summary>
    public const string PathPrefix = "v1/";

    public const string MediaType = "application/json";
    public const string TicketScheme = "Bearer";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = WireJson.Default,
    };

    internal static byte[] Write(object message) =>
        JsonSerializer.SerializeToUtf8Bytes(message, Options.GetTypeInfo(message.GetType()));

    internal static bool TryRead<T>(byte[] json, [NotNullWhen(true)] out T? message) where T : class
    {
        try
        {
            message = HoldsNull(json) ? null : JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)));
        }
        catch (JsonException)
        {
            message = null;
        }

        return message is not null;
    }

    // The serializer's own null checks do not reach into lists and dictionaries.
    private static bool HoldsNull(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null) return true;
        }

        return false;
    }
}
