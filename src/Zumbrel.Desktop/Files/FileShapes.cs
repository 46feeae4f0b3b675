using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zumbrel.Desktop.Files;

/// <summary>The JSON files' readers and writers, generated at build time so that starting needs no reflection.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(List<Notification>))]
[JsonSerializable(typeof(Dictionary<string, double>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
sealed partial class FileShapes : JsonSerializerContext;
