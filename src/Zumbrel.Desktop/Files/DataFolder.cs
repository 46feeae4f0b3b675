namespace Zumbrel.Desktop.Files;

/// <summary>The folder that holds all that one installation of the game keeps.</summary>
public sealed class DataFolder(string path)
{
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zumbrel");

    public string Root { get; } = Path.GetFullPath(path);

    public string this[string fileName] => Path.Combine(Root, fileName);

    /// <summary>Makes the folder if need be, and keeps other games out of it until the result is disposed.</summary>
    public IDisposable Claim()
    {
        try
        {
            Directory.CreateDirectory(Root);
            return FileLock.TryTake(this["zumbrel.lock"]) ?? throw new StartupException($"another game is already running on {Root}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write to the data folder {Root}: {error.Message}", error);
        }
    }
}
