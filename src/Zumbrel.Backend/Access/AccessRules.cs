using static Zumbrel.Backend.Access.BattleWrites;

namespace Zumbrel.Backend.Access;

/// <summary>What a signed-in player may read and write. Whatever is not listed is the operator's alone.</summary>
internal static class AccessRules
{
    static readonly string[] BanMark = ["pInfo", "Bned"];
    static readonly PathPattern SaveTrees = new("user1|user2/users/*/**");

    static readonly ReadRule[] Reads =
    [
        new("main/MyVars/**"),
        new("main/BanDevices|nicks/*/**"),
        new("index|user1|user2/users/*/**", ownerOnly: true),
        new("index/RankNew/**"),
        new("pvp/PVP/*/**"),
        new("pvp/Match/**"),
        new("versus/Search/**"),
        new("versus/Rooms/*/**"),
    ];

    // The first rule that matches decides. Another player's records change only as far as one battle or one duel changes them.
    static readonly WriteRule[] Writes =
    [
        new("user1|user2/users/*/pInfo/Bned/**", Acts.Both, _ => false),
        new("user1|user2/users/*/**", Acts.Both, write => Owner(write) && KeepsBanMark(write)),

        new("main/BanDevices/*/*", Acts.Set, write => write is { ScopeBefore: not null, Before: null } && HoldsOwnId(write.After, write)),
        new("main/nicks/*", Acts.Set, write =>
            HoldsOwnId(write.After, write) && FreeOrOwn(write.Before, write) && !ClaimNotes.HoldsAnother(write)),
        new("main/nicks/*", Acts.Remove, write => FreeOrOwn(write.Before, write)),

        new("index/users/*/**", Acts.Both, Owner),
        new("index/RankNew/*/elo", Acts.Set, write => (NicknameOwn(write) && Rating(write.After)) || MovedByBattle(write)),
        new("index/RankNew/*/elo|wins|day", Acts.Both, NicknameFreeOrOwn),
        new("index/RankNew/*", Acts.Remove, NicknameFreeOrOwn),

        new("pvp/PVP/*/**", Acts.Remove, Owner),
        new("pvp/PVP/*/Def|Nick", Acts.Set, Owner),
        new("pvp/PVP/*/elo", Acts.Set, write => (Owner(write) && Rating(write.After)) || MovedByBattle(write)),
        new("pvp/PVP/*/PendAttacks/*/Enemy|Elo|EloChanged", Acts.Set, PendingAttack.Allows),
        new("pvp/Match/*/log|pvps", Acts.Set, write => Owner(write) && Whole(write)),
        new("pvp/Match/*/elo", Acts.Set, write => Owner(write) ? Rating(write.After) : MadeByOwner(write) && MovedByBattle(write)),
        new("pvp/Match/*/sh|uat", Acts.Set, write => Owner(write) ? Whole(write) : MadeByOwner(write) && NowOrNever(write)),
        new("pvp/Match/*/shpr", Acts.Set, write => Owner(write) ? Whole(write) : MadeByOwner(write) && write.After?.Number == 0),
        new("pvp/Match/*/**", Acts.Remove, Owner),

        new("versus/Search/*/*", Acts.Both, Owner),
        new("versus/Search/*", Acts.Remove, write => Owner(write) || Room.Joined(write) || Room.Abandoned(write)),
        new("versus/Rooms/*/op", Acts.Set, Room.Joins),
        new("versus/Rooms/*/time", Acts.Both, write => (Owner(write) || Room.Seated(write)) && Room.ServerClock(write.After, write)),
        new("versus/Rooms/*/*/*", Acts.Both, Room.OwnPart),

        // Both sides remove the room as they leave, so the second finds nothing there.
        new("versus/Rooms/*", Acts.Remove, write =>
            Owner(write) || write.Before is null || Room.Joiner(write.Before["op"]) == write.UserId),
    ];

    [Flags]
    enum Acts
    {
        Set = 1,
        Remove = 2,
        Both = Set | Remove,
    }

    public static bool MayRead(string userId, TreePath path)
    {
        foreach (var rule in Reads)
        {
            if (rule.Pattern.Matches(path.Segments))
                return !rule.OwnerOnly || path.Segments[TreePath.RecordDepth - 1] == userId;
        }
        return false;
    }

    /// <param name="value">What the player sent, which for a removal differs from what remains when something survives it.</param>
    public static bool MayWrite(WriteAttempt write, TreeNode? value)
    {
        var act = value is null ? Acts.Remove : Acts.Set;
        bool branch = value is { Scalar: null };
        foreach (var rule in Writes)
        {
            if ((rule.Acts & act) != 0 && (!branch || rule.Pattern.CoversSubtree) && rule.Pattern.Matches(write.Path.Segments))
                return rule.Allows(write);
        }

        // Above the listed paths: a single value is neither stored nor replaced here, and every part of the write must pass.
        if (value?.Scalar is not null || write.Before?.Scalar is not null)
            return false;

        var parts = TreeNode.Pair(write.Before, value).ToList();
        if (!TreeNode.Same(write.Before, value))
            parts.RemoveAll(part => TreeNode.Same(part.Before, part.After));
        return parts.Count > 0 && parts.TrueForAll(part => MayWrite(write.At(part.Key), part.After));
    }

    /// <summary>What a player's removal of the path leaves there: the ban mark, which resetting one's progress does not lift.</summary>
    public static TreeNode? Survivor(TreePath path, TreeNode? scope) =>
        SaveTrees.Matches(path.Segments) && BanMark.StartsWith(path.InScope)
            ? TreeNode.With(null, BanMark.AsSpan(path.InScope.Length), TreeNode.At(scope, BanMark))
            : null;

    static bool Owner(WriteAttempt write) => write.Record == write.UserId;

    /// <summary>Offline matchmaking reads every field of a match entry as a whole number, and stops at one that is not.</summary>
    static bool Whole(WriteAttempt write) => write.After?.Number is not null;

    static bool KeepsBanMark(WriteAttempt write) =>
        TreeNode.Same(TreeNode.At(write.ScopeBefore, BanMark), TreeNode.At(write.ScopeAfter, BanMark));

    static bool HoldsOwnId(TreeNode? value, WriteAttempt write) => value?.Text == write.UserId;

    static bool FreeOrOwn(TreeNode? claim, WriteAttempt write) => claim is null || HoldsOwnId(claim, write);

    static TreeNode? NicknameClaim(WriteAttempt write) => write.Tree.Get(new TreePath($"main/nicks/{write.Record.ToLowerInvariant()}"));

    static bool NicknameFreeOrOwn(WriteAttempt write) => FreeOrOwn(NicknameClaim(write), write);

    static bool NicknameOwn(WriteAttempt write) => HoldsOwnId(NicknameClaim(write), write);

    sealed class ReadRule(string pattern, bool ownerOnly = false)
    {
        public PathPattern Pattern { get; } = new(pattern);

        public bool OwnerOnly => ownerOnly;
    }

    sealed class WriteRule(string pattern, Acts acts, Func<WriteAttempt, bool> allows)
    {
        public PathPattern Pattern { get; } = new(pattern);

        public Acts Acts => acts;

        public Func<WriteAttempt, bool> Allows => allows;
    }
}
