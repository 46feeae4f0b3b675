using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Zumbrel.Desktop.Files;

/// <summary>A small JSON file that is replaced whole or not at all, and set aside when found damaged.</summary>
sealed class JsonFile<T>(string path, JsonTypeInfo<T> shape, ILogger log)
    where T : class
{
    /// <summary>The file's contents, or null if there are none to use.</summary>
    public T? Read()
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), shape) ?? throw new JsonException("The file holds only null.");
        }
        catch (JsonException error)
        {
            string aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            log.LogWarning("{File} was damaged and is set aside as {Aside}: {Reason}", path, aside, error.Message);
            return null;
        }
    }

    /// <summary>A full disk is logged and leaves the former contents; it is no reason to stop playing.</summary>
    public void Write(T contents)
    {
        string draft = path + ".new";
        try
        {
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, contents, shape);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("{File} could not be written: {Reason}", path, error.Message);
        }
    }
}
