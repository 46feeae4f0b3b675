namespace Zumbrel.Game;

/// <summary>Where a host finds the content, which the build puts beside the program.</summary>
public static class ContentFolders
{
    public static string Art => Below("art");
    public static string Fonts => Below("fonts");
    public static string Sound => Below("sound");

    static string Below(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
