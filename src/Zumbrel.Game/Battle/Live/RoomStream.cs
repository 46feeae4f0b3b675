namespace Zumbrel.Game.Battle.Live;

/// <summary>
/// The order of the messages that each side of a duel writes to its <c>live</c> node: which of those heard are new, and which of
/// those sent to write again when the other side has fallen silent. A message has no number of its own, so its place in the
/// stream tells it: a unit that follows a fall comes after the choice of the turn in which the fall happened, and a side places
/// at most one such unit a turn. A move carries its clock and is the only message whose text alone gives its place.
/// </summary>
public sealed class RoomStream
{
    readonly List<(string Text, int Turn, bool IsChoice, bool IsMove)> sent = [];
    readonly List<string> theirChoices = [];
    readonly HashSet<int> theirUnitTurns = [];
    int ownChoices;

    /// <summary>How many of the other side's choices have come before the message last heard.</summary>
    int position;

    /// <summary>How many choices of the other side have been heard.</summary>
    public int TheirChoices => theirChoices.Count;

    /// <summary>Records a message of kind <paramref name="kind"/> that this side writes.</summary>
    public void Sent(int kind, string text)
    {
        bool choice = kind is RoomMessage.Move or RoomMessage.Switch;
        ownChoices += choice ? 1 : 0;
        sent.Add((text, choice ? ownChoices : ownChoices + 1, choice, kind == RoomMessage.Move));
    }

    /// <summary>Whether a message of the other side's is new, rather than one heard before and written again.</summary>
    public bool Heard(RoomMessage message)
    {
        switch (message)
        {
            case UnitMessage { Kind: RoomMessage.First }:
                position = 0;
                return theirUnitTurns.Add(1);
            case UnitMessage { Kind: RoomMessage.AfterFall }:
                return theirUnitTurns.Add(position + 1);
            case MoveMessage when theirChoices.IndexOf(message.Text) is var index and >= 0:
                position = index + 1;
                return false;
            case UnitMessage { Kind: RoomMessage.Switch } when position < theirChoices.Count && theirChoices[position] == message.Text:
                position++;
                return false;
            case MoveMessage or UnitMessage { Kind: RoomMessage.Switch }:
                theirChoices.Add(message.Text);
                position = theirChoices.Count;
                return true;
            default:
                return true;
        }
    }

    /// <summary>A choice that was taken as new, and then found to have arrived without the unit ahead of it.</summary>
    public void Forget(RoomMessage orphan)
    {
        theirChoices.Remove(orphan.Text);
        position = theirChoices.Count;
    }

    /// <summary>
    /// What the other side may lack, in order. Its n-th choice came after it had this side's choices before n and the unit that
    /// opens turn n, so what it may lack starts there. The replay starts a little earlier, at a move or at the first unit, so
    /// that the other side can tell the place of each message that follows.
    /// </summary>
    public IEnumerable<string> Resend()
    {
        int lacking = sent.FindIndex(message => message.IsChoice ? message.Turn >= TheirChoices : message.Turn > TheirChoices);
        if (lacking < 0)
            return [];

        int from = sent.FindLastIndex(lacking, message => message.IsMove);
        return sent.Skip(Math.Max(from, 0)).Select(message => message.Text);
    }
}
