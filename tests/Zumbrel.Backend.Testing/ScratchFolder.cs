namespace Zumbrel.Backend.Testing;

/// <summary>A temporary folder that goes with this object.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zumbrel-").FullName;

    /// <summary>A folder inside this one, made if need be.</summary>
    public string Sub(string name) => Directory.CreateDirectory(System.IO.Path.Combine(Path, name)).FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
