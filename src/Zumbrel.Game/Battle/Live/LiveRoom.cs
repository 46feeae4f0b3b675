using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle.Live;

/// <summary>
/// The other player of a duel, heard and told through the room <c>Rooms/&lt;host uid&gt;</c> of the versus database. What arrives
/// waits in order until the battle asks for it, and a message written again is taken once (<see cref="RoomStream"/>).
/// </summary>
public sealed partial class LiveRoom : GameBehaviour, ILivePeer
{
    const double Beat = 3, AbsentAfter = 20, ResendAfter = 30;

    readonly Queue<RoomMessage> inbox = [];
    readonly RoomStream stream = new();
    readonly List<IDisposable> listeners = [];
    int outages;
    bool ready, returnedfrombg, wasReachable = true, checking, surrendered;
    double lastClock, lastHeard;

    public required Opponent Foe { get; init; }

    public required bool Host { get; init; }

    public required RatedLedger Ledger { get; init; }

    /// <summary>Shows the opponent's emoji by its number; 0 hides it.</summary>
    public Action<int>? EmojiHeard { get; set; }

    public bool IsReady => ready;

    public int Skin => Foe.skin;

    public bool PlayerIsHost => Host;

    public long MatchClock => Puntos.nettime;

    public bool IsOutOfTouch => returnedfrombg || !Game.Online.Reachable;

    /// <summary>The joiner found the room gone or taken, and left it as it was.</summary>
    public bool enteredwrongly { get; private set; }

    Reference Room => Game.Online.Database(Instances.Versus).Child("Rooms").Child(Host ? Puntos.fbid : Foe.id);

    Reference Mine => Room.Child(Puntos.fbid);

    Reference Theirs => Room.Child(Foe.id);

    PlayerManager Battle => Scene.Get<PlayerManager>();

    bool Over => Battle.matchover;

    public Creatures? NextUnit()
    {
        // A choice ahead of the unit that it needs was sent after a unit message that was lost; the resend brings both again.
        while (inbox.TryPeek(out var head) && head is not UnitMessage { Kind: RoomMessage.First or RoomMessage.AfterFall })
        {
            inbox.Dequeue();
            stream.Forget(head);
        }

        return inbox.TryDequeue(out var next) ? ((UnitMessage)next).Unit : null;
    }

    public TurnChoice? NextChoice()
    {
        if (!inbox.TryPeek(out var head))
            return null;

        TurnChoice? choice = head switch
        {
            MoveMessage move => move.Choice,
            UnitMessage { Kind: RoomMessage.Switch } change => new SwitchChoice(change.Unit) { HeardAt = change.HeardAt },
            _ => null,
        };
        if (choice is not null)
            inbox.Dequeue();
        return choice;
    }

    public void PlayerPlaced(Creatures unit, bool afterFall)
    {
        int kind = afterFall ? RoomMessage.AfterFall : RoomMessage.First;
        Send(kind, RoomMessage.Of(kind, unit));
    }

    public void PlayerChose(TurnChoice choice)
    {
        if (choice is SwitchChoice change)
            Send(RoomMessage.Switch, RoomMessage.Of(RoomMessage.Switch, change.Unit));
        else
            Send(RoomMessage.Move, RoomMessage.Of((MoveChoice)choice));
    }

    /// <summary>
    /// Two surrenders can cross. The room takes one after the other and tells each side of the other's before it confirms a later
    /// write, so the side that hears the opponent's first has won, and the other has given up.
    /// </summary>
    public void PlayerSurrendered()
    {
        surrendered = true;
        Mine.Child("live").Set(RoomMessage.SurrenderText, WhileAlive<OnlineError?>(_ =>
        {
            if (!Over)
                Battle.ShowResult(false, Lang.yousurrender);
        }));
    }

    /// <summary>Sends an emoji, by its number from 1.</summary>
    public void DBSendEmoji(int emo)
    {
        if (!Over && !returnedfrombg)
            Mine.Child("emoji").Set(RecordText.Join(emo, MatchClock));
    }

    /// <summary>Stops listening to the room.</summary>
    public void Unsusc()
    {
        listeners.ForEach(listener => listener.Dispose());
        listeners.Clear();
    }

    /// <summary>The continue step: the room goes, unless this joiner never got into it.</summary>
    public void Leave()
    {
        Unsusc();
        if (!enteredwrongly)
            Room.Remove();
    }

    protected override void OnStart()
    {
        if (Host)
            LoadDBData();
        else
            CheckIfEnteredWrongly();
    }

    protected override void OnUpdate()
    {
        bool reachable = Game.Online.Reachable;
        if (!reachable && wasReachable)
            outages++;
        if (reachable && !wasReachable && ready)
            CheckIfBattleEnded();
        wasReachable = reachable;
    }

    protected override void OnFocus(bool focused)
    {
        if (!ready)
            return;

        outages++;
        if (focused)
            CheckIfBattleEnded();
        else
            returnedfrombg = true;
    }

    protected override void OnDestroy() => Unsusc();

    /// <summary>The joiner's look at the room before it takes the place in it. A failed look is tried again.</summary>
    void CheckIfEnteredWrongly() => Room.Get(
        WhileAlive<Snapshot>(room =>
        {
            if (!room.Exists || !room.HasChild(Foe.id) || room.HasChild("op"))
            {
                EnteredWrongly();
                return;
            }

            Mine.Child("time").Set(Puntos.ClockSecond);
            Room.Child("time").SetServerTime();
            Room.Child("op").Set(JoinMessage(), WhileAlive<OnlineError?>(refused =>
            {
                // The rules refuse a second joiner, and let only the one that got in take the host's search entry away. The host
                // loads the battle when it hears of the join, after the same wait as the joiner did before it, so the joiner waits
                // once more and the two begin together.
                if (refused is null)
                {
                    Game.Online.Database(Instances.Versus).Child("Search").Child(Foe.id).Remove();
                    After(Wait.RealSeconds(FindBattle.SceneDelay), LoadDBData);
                }
                else
                    EnteredWrongly();
            }));
        }),
        WhileAlive<OnlineError>(_ => After(Wait.RealSeconds(Beat), CheckIfEnteredWrongly)));

    string JoinMessage() => RecordText.Join(
        Puntos.nickname.Replace('_', '-'), Puntos.fbid!, Puntos[Counter.Rating].ToText(), Puntos.pvpscore.ToText(), Puntos.skinsel.ToText());

    void EnteredWrongly()
    {
        enteredwrongly = true;
        Ledger.GiveBack();
    }

    /// <summary>Takes up the room; not after a surrender in the meantime, whose result has booked the battle already.</summary>
    void LoadDBData()
    {
        if (Over)
            return;

        ready = true;
        (lastClock, lastHeard) = (Clock.Real, Clock.Real);
        listeners.Add(Theirs.Child("live").OnValue(WhileAlive<Snapshot>(GetOpLive)));
        listeners.Add(Theirs.Child("emoji").OnValue(WhileAlive<Snapshot>(GetEmojiLive)));
        listeners.Add(Room.Child("time").OnValue(WhileAlive<Snapshot>(CheckUpdates2)));
        Ledger.DBSaveTempElo();
        Run(StillOnline());
        Run(AntiStuck());
    }

    void GetOpLive(Snapshot value)
    {
        if (Over || RoomMessage.Read(value.Text) is not { } message)
            return;

        switch (message)
        {
            case SurrenderMessage:
                Battle.ShowResult(true, Lang.opsur);
                return;
            case AbsentMessage:
                Unsusc();
                Battle.ShowResult(false, Lang.youafk);
                return;
        }

        if (!stream.Heard(message))
            return;

        lastHeard = Clock.Real;
        inbox.Enqueue(message is UnitMessage unit ? unit with { HeardAt = lastHeard } : message);
    }

    void GetEmojiLive(Snapshot value)
    {
        if (value.Text is { } text && int.TryParse(text.Split('_')[0], out int number) && number >= 0)
            EmojiHeard?.Invoke(number);
    }

    void CheckUpdates2(Snapshot value)
    {
        if (returnedfrombg || value.Number is not { } serverTime)
            return;

        Puntos.SetClock(serverTime);
        lastClock = Clock.Real;
    }

    void Send(int kind, string text)
    {
        stream.Sent(kind, text);
        Write(text);
    }

    void Write(string text) => Mine.Child("live").Set(text);

    /// <summary>After 30 s without a word from the opponent, what it has not answered yet is written again, in order.</summary>
    IEnumerator<Wait> AntiStuck()
    {
        while (!Over)
        {
            yield return Wait.RealSeconds(1);
            if (Over || IsOutOfTouch || Clock.Real - lastHeard < ResendAfter)
                continue;

            lastHeard = Clock.Real;
            foreach (string text in stream.Resend())
                Write(text);
        }
    }
}
