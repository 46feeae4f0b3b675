using System.Text;

namespace Zumbrel.Online;

/// <summary>Files that hold keys and tokens, which only their owner may read.</summary>
public static class PrivateFile
{
    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>The file appears whole or not at all.</summary>
    public static void Write(string path, string text, bool overwrite)
    {
        string draft = path + ".new";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite);
    }
}
