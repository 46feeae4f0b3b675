namespace Zumbrel.Online;

/// <summary>The six database instances. An instance's address is its name on the backend.</summary>
public static class Instances
{
    public const string Main = "main";
    public const string Index = "index";
    public const string User1 = "user1";
    public const string User2 = "user2";
    public const string Pvp = "pvp";
    public const string Versus = "versus";

    public static IReadOnlyList<string> All { get; } = [Main, Index, User1, User2, Pvp, Versus];
}
