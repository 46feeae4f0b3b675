using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

/// <summary>
/// The ranking tab: the 100 best-rated players, the players within 100 points of the player, and the player's statistics. Each
/// list is read once in the life of the game; an entry that cannot be read is left out.
/// </summary>
public sealed class Ranking : MainBehaviour
{
    const int ListLength = 100, Around = 100;

    /// <summary>The rows are looked over every so many frames, and count as in sight this far beyond the list's edges, which a fast
    /// scroll does not cross in that time.</summary>
    const int CullEvery = 10;

    const float Slack = 220;

    bool rankloaded, showingself;

    /// <summary>Counts the frames between two looks over the rows.</summary>
    int frames;

    /// <summary>The rows of the list on show.</summary>
    public required Widget rankcontainer { get; init; }

    /// <summary>The list's scroll view.</summary>
    public required ScrollList scroll { get; init; }

    /// <summary>Makes a row: the player, the place in the top list, and whether it is the player's own.</summary>
    public required Func<Ranker, int?, bool, Widget> firstrank { get; init; }

    /// <summary>Says why a guest sees no list.</summary>
    public required Label notice { get; init; }

    public required Widget statsPanel { get; init; }

    /// <summary>The twelve lines of the statistics.</summary>
    public required IReadOnlyList<Label> stattx { get; init; }

    Reference Entries => Game.Online.Database(Instances.Index).Child("RankNew");

    /// <summary>The tab opens. A guest has no place on the board, and no query is made.</summary>
    public void LoadRanking()
    {
        if (Puntos.guest)
        {
            notice.Text = Lang.guestmode;
            return;
        }

        if (rankloaded)
            return;

        rankloaded = true;
        if (Puntos.rankers.Count == 0)
            LoadData();
        else
            ShowRanking();
    }

    public void ClickGlobal()
    {
        SoundFX.MenuClick1();
        if (!showingself || Puntos.guest)
            return;

        showingself = false;
        ShowRanking();
    }

    /// <summary>The list around the player, once they have fought an offline battle.</summary>
    public void ClickSelf()
    {
        SoundFX.MenuClick1();
        if (Puntos.guest || Puntos.pvpoffwins + Puntos.pvpoffloses == 0 || showingself)
            return;

        showingself = true;
        if (Puntos.selfrankers.Count == 0)
            LoadSelfData();
        else
            ShowSelfRanking();
    }

    public void ClickStats()
    {
        SoundFX.MenuClick1();
        if (statsPanel.Active)
        {
            (statsPanel.Active, notice.Active) = (false, true);
            return;
        }

        int[] numbers =
        [
            Puntos.playerdeaths, Puntos.workerslost, Puntos.guardsdeaths, Puntos.creaturesdefeated, Puntos.waspskilled, Puntos.bumbskilled,
            Puntos.pvpwins + Puntos.pvploses + Puntos.pvpoffwins + Puntos.pvpoffloses, Puntos.RatedWins, Puntos.pvploses + Puntos.pvpoffloses,
            Puntos.redworkerskilled, Puntos.redguardskilled, Puntos.redqueenskilled,
        ];
        string[] keys =
        [
            Lang.playerdeaths, Lang.workerdeaths, Lang.guardsdeaths, Lang.creaturesdefeated, Lang.waspkilled, Lang.bumbkilled, Lang.pvpbattles,
            Lang.pvpwins, Lang.pvploses, Lang.redwkilled, Lang.redskilled, Lang.redqkilled,
        ];
        for (int i = 0; i < stattx.Count; i++)
            stattx[i].Text = keys[i] + numbers[i].ToText();
        (statsPanel.Active, notice.Active) = (true, false);
    }

    /// <summary>
    /// Up to a hundred rows are made, but only those within sight of the list show anything. A row out of sight keeps its place,
    /// so the list keeps its length.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!rankloaded || !rankcontainer.IsLive || ++frames % CullEvery != 0)
            return;

        var band = ((Widget)rankcontainer.Parent!).ScreenBounds.Grow(Slack);
        foreach (var row in rankcontainer.Children)
        {
            bool seen = ((Widget)row).ScreenBounds.Overlaps(band);
            foreach (var part in row.Children)
                part.Active = seen;
        }
    }

    /// <summary>The entries, highest rating first; one that cannot be read is skipped.</summary>
    public static List<Ranker> Read(Snapshot entries)
    {
        var rows = new List<Ranker>();
        foreach (var entry in entries.Children)
        {
            try
            {
                string elo = (entry.Child("elo").Json ?? throw new FormatException()).Trim('"', '!');
                int wins = entry.Child("wins").Exists ? NumberText.ParseInt(entry.Child("wins").Json!.Trim('"')) : 0;
                rows.Add(new(State.Puntos.Decoder(entry.Key), NumberText.ParseInt(elo), wins));
            }
            catch (FormatException)
            {
            }
        }

        return [.. rows.OrderByDescending(row => row.elo)];
    }

    void LoadData() => Entries.OrderBy("elo").Last(ListLength).Get(WhileAlive<Snapshot>(entries =>
    {
        Puntos.rankers.Clear();
        Puntos.rankers.AddRange(Read(entries));
        if (!showingself)
            ShowRanking();
    }));

    void LoadSelfData()
    {
        int rating = Puntos[Counter.Rating];
        Entries.OrderBy("elo").From(rating - Around).To(rating + Around).Last(ListLength).Get(WhileAlive<Snapshot>(entries =>
        {
            Puntos.selfrankers.Clear();
            Puntos.selfrankers.AddRange(Read(entries));
            if (showingself)
                ShowSelfRanking();
        }));
    }

    void ShowRanking() => Draw(Puntos.rankers, places: true);

    void ShowSelfRanking() => Draw(Puntos.selfrankers, places: false);

    void Draw(IReadOnlyList<Ranker> rows, bool places)
    {
        notice.Text = "";
        rankcontainer.Children.DestroyAll();
        Widget? own = null;
        for (int i = 0; i < rows.Count; i++)
        {
            bool mine = rows[i].nick == Puntos.nickname;
            var row = firstrank(rows[i], places ? i + 1 : null, mine);
            rankcontainer.Children.Add(row);
            own = mine ? row : own;
        }

        // The top list opens at its top, the list around the player at the player's own row.
        if (places)
            scroll.Offset = 0;
        else if (own is not null)
            scroll.Reveal(own);
    }
}
