namespace Zumbrel.Game.Services;

/// <summary>What the save tree reader made of a save tree: a banned account, or the load error code of the last damaged area.</summary>
public readonly record struct TreeLoad(bool Banned, int? ErrorCode)
{
    public static TreeLoad Loaded => new(false, null);

    public static TreeLoad Ban => new(true, null);

    /// <summary>Every area was read, so the main scene may be entered.</summary>
    public bool Succeeded => !Banned && ErrorCode is null;
}
